namespace Game.Data.Config.Passives;

/// <summary>The level table of one passive, stored as "Collection/Passives/Passive_" plus its id.</summary>
public sealed class PassiveCollection : SingleRowTable<PassiveModel>
{
}

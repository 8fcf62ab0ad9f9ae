namespace Game.Data.Config.Features.Loadout;

/// <summary>The LoadoutConfig table.</summary>
public sealed class LoadoutConfigCollection : SingleRowTable<LoadoutConfigModel>
{
}

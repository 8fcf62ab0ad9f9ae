namespace Game.Data.Config.Features.Booster;

/// <summary>The BoosterItem table.</summary>
public sealed class BoosterItemCollection : ConfigTable<BoosterItemModel>
{
}

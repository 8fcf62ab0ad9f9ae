namespace Game.Data.Config.Features.Booster;

/// <summary>The BoosterData table.</summary>
public sealed class BoosterDataCollection : ConfigTable<BoosterDataModel>
{
}

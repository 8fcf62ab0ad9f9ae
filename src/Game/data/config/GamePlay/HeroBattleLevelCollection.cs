namespace Game.Data.Config.GamePlay;

/// <summary>The hero's battle level curve: the row at position L gives the experience needed while at level L.</summary>
public sealed class HeroBattleLevelCollection : ConfigTable<HeroBattleLevelModel>
{
    public HeroBattleLevelModel[] GetData() => dataGroups;
}

namespace Game.Data.Config.GamePlay;

/// <summary>The experience needed to pass a battle level; readers index the rows by level.</summary>
public struct HeroBattleLevelModel
{
    public int level;
    public int xpReq;
}

namespace Game.Heroes.StarRank;

/// <summary>The star-rank flag, one per host.</summary>
public sealed class StarRankState
{
    public bool HaveChangeState;
}

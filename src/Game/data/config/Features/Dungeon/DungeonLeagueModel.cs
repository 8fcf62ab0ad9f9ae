namespace Game.Data.Config.Features.Dungeon;

/// <summary>A dungeon league and its tiers.</summary>
/// <remarks>The mode addresses <c>details</c> by position: the entry at position n is tier n.</remarks>
public struct DungeonLeagueModel
{
    public int id;
    public DungeonLeagueDetailModel[]? details;
}

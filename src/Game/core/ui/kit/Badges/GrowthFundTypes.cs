namespace Game.Core.UI.Kit.Badges;

/// <summary>The growth funds, as stored.</summary>
public enum GrowthFundTypes
{
    ChapterNormal1 = 0,
    ChapterNormal2 = 1,
    Adventure = 2,
    Arena = 3,
    Dungeon = 4,
}

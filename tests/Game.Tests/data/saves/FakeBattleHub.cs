/*
 * Answers battle questions from properties a test sets, with health null until it is given, while
 * the hero ids are fixed and differ: 7 for adventure, 8 for dungeon.
 */
using Game.Data.Saves.Services;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Saves;

/// <summary>A battle in progress whose hero a test describes.</summary>
internal sealed class FakeBattleHub : IBattleHub
{
    public BattleModes BattleMode { get; set; } = BattleModes.Campaign;

    public float UltimatePoint { get; set; }

    public float? HeroHealth { get; set; }

    public int GetAdventureHeroId() => 7;

    public int GetDungeonHeroId() => 8;

    public float GetHeroUltimatePoint() => UltimatePoint;

    public float? GetHeroHealth() => HeroHealth;
}

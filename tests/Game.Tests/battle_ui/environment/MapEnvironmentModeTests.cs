/*
 * Checks that each battle mode takes its map environments from its own source. One number is
 * written to the arena stage, the dungeon league and the adventure battle alike, so only the mode
 * passed to InitData can decide which is used. The skills the controller then holds are compared
 * by type and order.
 */
using Game.Battle;
using Game.BattleUI.Environment;
using Game.Modes.Adventure;
using Game.Modes.Arena;
using Game.Skills.Framework;
using Game.Skills.Enemy;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.BattleUI.Environment;

/// <summary>Which environments a battle of each mode starts, over the shipped tables, for hero 1.</summary>
public sealed class MapEnvironmentModeTests : IDisposable
{
    private readonly HeroTestHost battle = new();

    public MapEnvironmentModeTests()
    {
        BattlePlayingInfoManager.BattleInfo = new BattlePlayingInfo();
        battle.Hero();
        AdventureManager.BattleTemplateId = 1;
        ArenaManager.TemplateId = 1;
    }

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// Reports a chosen league to the dungeon code, with no milestone skipped.
    /// </summary>
    private sealed class InLeague(int league) : IDungeonBattle
    {
        public int League { get; } = league;
        public int SkipMilestone => 0;
    }

    [Theory]
    // An arena stage, a dungeon league's map and an adventure battle name their own environments, as a campaign stage does.
    [InlineData(BattleModes.Arena, 4, new[] { typeof(Skill900) })]
    [InlineData(BattleModes.Arena, 8, new[] { typeof(Skill900), typeof(Skill901) })]
    [InlineData(BattleModes.Arena, 1, new Type[0])]
    [InlineData(BattleModes.Dungeon, 5, new[] { typeof(Skill901) })]
    [InlineData(BattleModes.Dungeon, 15, new[] { typeof(Skill900), typeof(Skill901) })]
    [InlineData(BattleModes.Dungeon, 1, new Type[0])]
    [InlineData(BattleModes.Adventure, 5, new[] { typeof(Skill900) })]
    [InlineData(BattleModes.Adventure, 4, new Type[0])]
    [InlineData(BattleModes.Trial, 1, new Type[0])]
    public void EachModeStartsTheEnvironmentsOfItsOwnBattleRow(BattleModes mode, int stageOrBattle, Type[] expected)
    {
        // All three sources are set whatever the mode, so reading the wrong one shows up: 5 gives
        // Skill901 in a dungeon but Skill900 in an adventure, and 4 gives Skill900 in the arena
        // but nothing in an adventure.
        ArenaManager.Data.CurrentStageId = stageOrBattle;
        DungeonBattle.Service = new InLeague(stageOrBattle);
        AdventureManager.SetBattleSelected(stageOrBattle);
        BattleManager.SetMode(mode);

        var environment = new MapEnvironmentController();
        environment.InitData(mode);

        // GetType makes the match exact: a derived skill or a different order would fail.
        Assert.Equal(expected, environment.Skills.Select(s => s.GetType()));
    }
}

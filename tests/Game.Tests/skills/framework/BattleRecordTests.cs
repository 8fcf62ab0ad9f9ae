/*
 * Checks the records behind a battle: default values, the gate on developer switches and the
 * counters of a run. The first test builds its records directly; the other two work through static
 * managers and start a HeadlessHost beforehand. The managers' state is shared, so the order of
 * calls decides the numbers read back.
 */
using Engine.Hosting;
using Game.Battle;
using Game.Core.Time;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Framework;

/// <summary>The records of the battle in progress: defaults, the run counters and who may set developer switches.</summary>
public sealed class BattleRecordTests
{
    [Fact]
    public void NewRecordsStartAliveWithTheBattleScreenShownAndACoinBonusOfOne()
    {
        var state = new BattleState();
        var cheat = new BattleCheatModel();
        var info = new BattlePlayingInfo();

        Assert.Equal((true, false, false, false, false, false, false, false),
            (state.Live, state.IsAllowAttack, state.IsAttacking, state.IsDashing, state.IsMoving, state.IsSkill, state.IsViewLeft, state.Jumping));
        Assert.Equal((false, false, false, false, true), (cheat.GodMode, cheat.EnemyGodMod, cheat.OneHit, cheat.NoExp, cheat.BattleUI));
        Assert.Equal((1f, false, 0, (float[]?)null), (info.CoinBonusRate, info.IsWin, info.EnemyKilled, info.MapSize));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void OnlyADeveloperBuildTakesDeveloperSwitches(bool developerBuild, bool kept)
    {
        using var host = new HeadlessHost();
        TimeManager.IsTestOffsetAllowed = developerBuild;

        BattleManager.Cheat = new BattleCheatModel { GodMode = true, BattleUI = false };

        // Without a developer build the assigned switches do not show: GodMode reads false and
        // BattleUI true, the same values a new model has.
        Assert.Equal(kept, BattleManager.Cheat.GodMode);
        Assert.Equal(!kept, BattleManager.Cheat.BattleUI);
    }

    [Fact]
    public void TheRunCountsFirstSkillTimesKillsAndAnEnemyCountThatNeverGoesBelowZero()
    {
        using var host = new HeadlessHost();
        var info = BattlePlayingInfoManager.BattleInfo;
        info.TotalPlayingTime = 4f;
        BattlePlayingInfoManager.InitSkill(6);
        info.TotalPlayingTime = 9f;
        // Starting skill 6 again at 9 s must leave its first start time, 4 s, in place.
        BattlePlayingInfoManager.InitSkill(6);
        BattlePlayingInfoManager.RemoveOneEnemy();
        BattlePlayingInfoManager.SetWaveType(MapWaveTypes.CoinBonus);
        BattlePlayingInfoManager.SetCoinBonusRate(2f);
        // The kill's 3 points are multiplied by the coin bonus rate of 2 set just before, giving 6
        // ranking points.
        BattlePlayingInfoManager.KillOneEnemy(3f);

        Assert.Equal(4f, info.SkillInitTime[6]);
        Assert.Equal(0, info.TotalEnemyInMap);
        Assert.Equal((1, 1, 6f), (info.EnemyKilled, info.CoinRushEnemyKilled, info.RankingPoints));
    }
}

/*
 * Tests the analytics screen of a paused battle, along with the calculations behind it. Open
 * starts the first battle, pauses it, lets the test write its own figures into the shared battle
 * info and only then opens the screen, which reads them. The two math theories and the title test
 * do without the screen and call the static methods directly.
 */
using Engine.Objects;
using Game.Battle;
using Game.Battle.Hud;
using Game.BattleUI.Analytics;
using Game.BattleUI.Pause;
using Game.Core.UI;
using Game.Data.Saves;
using Game.Skills.Framework;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.BattleUI.Analytics;

/// <summary>The battle analytics, opened from the pause of a running first battle, headless.</summary>
public sealed class BattleAnalyticsTests : IDisposable
{
    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    private BattleAnalyticsController Open(Action<BattlePlayingInfo> record)
    {
        game.BootToHome();
        game.StepSeconds(1);
        game.Tap(BattleScreenTemplate.PauseButtonName);
        game.StepSeconds(1);
        // Runs while the battle is paused, so play does not alter the figures before the screen
        // reads them. Values written after the next tap would come too late for its opening.
        record(BattlePlayingInfoManager.BattleInfo);
        game.Tap(BattlePauseTemplate.AnalyticsButtonName);
        game.StepSeconds(0.5f);
        return EngineObject.FindObjectOfType<BattleAnalyticsController>()!;
    }

    /// <summary>
    /// The percentage is the time since the start divided by the wave's time: (25 - 10) / 30 is
    /// 50%. 40 of 30 seconds is held to 100, -5 seconds to 0, and a wave time of 0 gives 0 instead
    /// of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(50f, 10f, 30f, 100)]   // past the wave's time
    [InlineData(5f, 10f, 30f, 0)]      // before the wave's start
    [InlineData(25f, 10f, 30f, 50)]
    [InlineData(25f, 10f, 0f, 0)]      // a wave without a time
    public void WaveProgressStaysBetweenNoneAndAll(float now, float start, float waveTime, int percent) =>
        Assert.Equal(percent, BattleAnalyticsMath.WaveProgressPercent(now, start, waveTime));

    /// <summary>
    /// Damage is divided by the seconds the skill has been held: 500 / (30 - 20) = 50. A result too
    /// large for a long is capped at long.MaxValue, and NaN becomes 0.
    /// </summary>
    [Theory]
    [InlineData(500f, 20f, 20f, 500L)]          // gained this very moment: one second
    [InlineData(500f, 20f, 20.5f, 500L)]        // a record that runs backwards counts one second too
    [InlineData(500f, 30f, 20f, 50L)]
    [InlineData(float.MaxValue, 1f, 0f, long.MaxValue)]
    [InlineData(float.NaN, 10f, 0f, 0L)]
    public void DamagePerSecondIsFiniteAndHeldToSixtyFourBits(float damage, float playing, float init, long dps) =>
        Assert.Equal(dps, BattleAnalyticsMath.DamagePerSecond(damage, playing, init));

    [Fact]
    public void SkillRowsRunStrongestFirstKeepTiesInRecordOrderAndLeaveOutSkillsNoLongerHeld()
    {
        var analytics = Open(info =>
        {
            // Skills 3 and 4 are added so that they count as held. Skill 6 gets a row without
            // being added, so the hero already has it, while 99 is never held.
            var skills = BattleManager.PlayerController!.Skills;
            skills.CreateOrUpgradeSkill(3, false);
            skills.CreateOrUpgradeSkill(4, false);
            // Drops the damage recorded since the battle began, leaving only the entries below.
            info.SkillTotalDamage.Clear();
            info.SkillTotalDamage[3] = 200f;
            info.SkillTotalDamage[99] = 900f;     // not held
            info.SkillTotalDamage[4] = 200f;
            info.SkillTotalDamage[6] = 1500f;
            // Acquired at this very moment, so the span is 0 and counts as one second. That makes
            // damage per second equal to total damage, and both texts read the same below.
            info.SkillInitTime[6] = info.TotalPlayingTime;
            info.SkillEnemyKilled[6] = 12;
        });

        // 1500 comes first, then the two skills tied at 200 in the order they were recorded, 3
        // before 4. Skill 99 would be second with 900 but is left out.
        Assert.Equal([6, 3, 4], analytics.SkillRows.Select(r => r.SkillId));
        var top = analytics.SkillRows[0];
        string short1500 = Game.Core.Util.Utils.MoneyConvert(1500);
        Assert.Equal((short1500, short1500, "12"), (top._dmgText!.text, top._dpsText!.text, top._killed!.text));
        // No kills were recorded for skill 3, and a missing entry shows as 0.
        Assert.Equal("0", analytics.SkillRows[1]._killed!.text);
    }

    [Fact]
    public void TheTopShowsTheHeroKillsWaveAndItsProgress()
    {
        var analytics = Open(info =>
        {
            info.EnemyKilled = 37;
            info.CurrentWave = 1;
            info.TotalWave = 3;
            // The wave began 100 seconds ago but lasts 30, so the raw progress of 333% must show
            // as 100%.
            info.TimeStartWave = Engine.Timing.Time.time - 100f;
            info.WaveTime = 30f;
        });

        Assert.Equal(("37", "1/3", "100%"), (analytics._enemiesKilled!.text, analytics._wave!.text, analytics._progress!.text));
        Assert.Equal(GameSystems.Localize("hero_1_name", Game.Data.Texts.LocalizeCategory.Hero), analytics._heroName!.text);
        Assert.Equal(GameSystems.Localize("level").Replace("{0}", "1"), analytics._heroLevel!.text);
        Assert.Equal(BattleManager.PlayerController!.Skills.PassivesController.Count, analytics.PassiveRows.Count);
        Assert.False(analytics._blessCurseLayout!.activeSelf);
    }

    /// <summary>
    /// Stage 2 is titled with 1 and stage 6 with 5, and both take the name of map 1.
    /// </summary>
    [Theory]
    [InlineData(2, "1 ")]
    [InlineData(6, "5 ")]
    public void TheCampaignTitleIsTheMapNameAfterTheStageNumberOneLower(int stage, string number)
    {
        game.BootToHome();
        PlayerDataManager.BattleData.SetStageIdSelected(stage);
        Assert.Equal(number + GameSystems.Localize("map_name_1", Game.Data.Texts.LocalizeCategory.Map),
            BattleAnalyticsController.TitleFor(BattleModes.Campaign));
    }
}

/*
 * Tests the cheat tools used in battle: the texts of BattleCheatTexts, the wave actions of
 * BattleCheatActions, one skill row and the spawn level field. The wave tests set the mode and the
 * shared BattleInfo first, run an action, step the host and then read the changed BattleInfo and
 * the data the result screen was opened with. The skill row works on the hero in
 * BattleManager.PlayerController, so that has to be set before the row is built. Controls are put
 * together in code, without the real panels.
 */
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Battle;
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.ArenaMode;
using Game.Online.Staff;
using Game.Tests.Battle.Characters;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Online.Staff;

/// <summary>The battle strip's texts and wave controls, and the battle tab's skill rows, on headless fixtures.</summary>
public sealed class BattleCheatTests
{
    /// <summary>
    /// A half goes to the even digit, so 0.25 gives 0.2. The float 0.35 lies just under 0.35 and
    /// gives 0.3. 1234.56 of 2000 is 61.728 percent, shown as 61.7, and a maximum of 0 gives 0%
    /// instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(1234.56f, 2000f, "hp: 1234.6 (61.7%)")]
    [InlineData(0.25f, 1f, "hp: 0.2 (25%)")]
    [InlineData(0.35f, 1f, "hp: 0.3 (35%)")]
    [InlineData(500f, 0f, "hp: 500 (0%)")]
    public void TheHealthTextRoundsToOneDecimalHalvesToEvenInEveryLanguage(float current, float max, string text)
    {
        var culture = Thread.CurrentThread.CurrentCulture;
        // German writes a decimal comma, so a point in the text proves that the current culture is
        // not used. The old culture is put back in the finally block, because other tests may run
        // on this thread.
        Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try
        {
            Assert.Equal(text, BattleCheatTexts.Health(current, max));
        }
        finally
        {
            Thread.CurrentThread.CurrentCulture = culture;
        }
    }

    [Fact]
    public void SpeedPressesRunOneThreeFiveSevenNineAndBackToOne()
    {
        var speeds = new List<float>();
        float speed = 1;
        // Each result is the input of the next press: 1, 3, 5, 7, 9 and back to 1.
        for (int i = 0; i < 5; i++) speeds.Add(speed = BattleCheatTexts.NextSpeed(speed));
        Assert.Equal([3f, 5f, 7f, 9f, 1f], speeds);
        Assert.Equal("X9", BattleCheatTexts.Speed(9));
    }

    /// <summary>
    /// In the campaign wave 5 of 5 ends the map, while wave 2 of 5 ends only the wave. The arena
    /// gives the map result at wave 1 of 3 already, so its wave number does not decide.
    /// </summary>
    [Theory]
    [InlineData(BattleModes.Campaign, 5, 5, BattleResultTypes.Map, Features.BattleResultCampaign)]
    [InlineData(BattleModes.Campaign, 2, 5, BattleResultTypes.Wave, Features.BattleResultCampaign)]
    [InlineData(BattleModes.Arena, 1, 3, BattleResultTypes.Map, Features.BattleResultArena)]
    public void EndWaveWinsAndOpensTheModesResultForTheMapOnTheLastWaveElseForTheWave(BattleModes mode, int wave, int total, BattleResultTypes result, Features screen)
    {
        using var t = new ScreenTestHost(templates =>
        {
            ScreenTestHost.Register(templates, Features.BattleResultCampaign);
            ScreenTestHost.Register(templates, Features.BattleResultArena);
        });
        TimeManager.IsTestOffsetAllowed = true;
        GameSystems.isCheat = true;
        BattleManager.SetMode(mode);
        var info = BattlePlayingInfoManager.BattleInfo;
        info.CurrentWave = wave;
        info.TotalWave = total;
        int exits = 0;
        t.Host.Context.Events.Subscribe(BattleCheatActions.ExitSceneEvent, () => exits++);

        BattleCheatActions.EndWave();
        t.Host.Step(5);

        Assert.Equal(1, exits);
        Assert.True(info.IsWin);
        // The registered screen is a TestScreen that records what it is opened with; a single
        // entry means it was opened once, with this result type.
        var shown = UIManager.Instance.GetAllFeatureActivating()[screen]!.GetComponent<TestScreen>()!;
        Assert.Equal(result, Assert.Single(shown.Data));
        // An arena win also needs its kill count, so the action fills it up to the goal from the
        // config.
        if (mode == BattleModes.Arena)
            Assert.Equal(DataManager.Get<ArenaGeneralConfigCollection>()!.GetData().enemyGoal, info.EnemyKilled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBossWaveButtonEndsTheWaveBeforeTheFirstBossAndEndMapWinsTheWholeMap(bool endMap)
    {
        using var t = new ScreenTestHost(templates => ScreenTestHost.Register(templates, Features.BattleResultCampaign));
        TimeManager.IsTestOffsetAllowed = true;
        GameSystems.isCheat = true;
        BattleManager.SetMode(BattleModes.Campaign);
        var info = BattlePlayingInfoManager.BattleInfo;
        // Takes the first stage whose boss comes after wave 1, as otherwise there would be no wave
        // before the boss to end. First throws if none of the 40 stages fits.
        int stage = Enumerable.Range(1, 40).First(s => BattleCheatActions.FirstBossWave(s) > 1);
        int boss = BattleCheatActions.FirstBossWave(stage);
        info.StageId = stage;
        // Starts beyond the boss, so boss - 1 afterwards can only have been set by the button and
        // is not left over.
        info.CurrentWave = boss + 1;
        info.TotalWave = 10;

        if (endMap) BattleCheatActions.EndMap();
        else BattleCheatActions.GotoBossWave();
        t.Host.Step(5);

        Assert.True(info.IsWin);
        Assert.Equal(endMap ? 10 : boss - 1, info.CurrentWave);
        // The saved progress must move to the same wave, not only the running battle.
        if (!endMap) Assert.Equal(boss - 1, Game.Data.Saves.PlayerDataManager.BattleData.GetWaveIdProcessing());
        var shown = UIManager.Instance.GetAllFeatureActivating()[Features.BattleResultCampaign]!.GetComponent<TestScreen>()!;
        Assert.Equal(endMap ? BattleResultTypes.Map : BattleResultTypes.Wave, Assert.Single(shown.Data));
    }

    /// <summary>
    /// The text and the toggle are assigned before InitData, which fills them from the hero's
    /// skill.
    /// </summary>
    private static CheatSkillItemController Row(SkillTypes type, int id)
    {
        var go = new GameObject("Row");
        var level = new GameObject("Level").AddComponent<Text>();
        level.transform.SetParent(go.transform);
        var evol = new GameObject("Evol").AddComponent<Toggle>();
        evol.transform.SetParent(go.transform);
        var row = go.AddComponent<CheatSkillItemController>();
        row.Level = level;
        row.EvolActive = evol;
        row.InitData(type, id);
        return row;
    }

    [Fact]
    public void ASkillRowLowersAndRaisesTheHerosSkillAndOnlyAPlusOneAddsAnAbsentOne()
    {
        using var battle = new HeroTestHost();
        var hero = battle.QuietHero();
        BattleManager.PlayerController = hero;
        hero.Skills.AddSkill(51, false, 1, false, false, null, false);
        var skill = hero.Skills.SkillsController[51];
        // Brings the skill to its top level and evolves it, the state in which the row shows the
        // toggle and has it switched on.
        skill.Level = skill.LevelMax;
        hero.Skills.SkillEvolution(51);
        var row = Row(SkillTypes.Physic, 51);
        Assert.Equal(skill.LevelMax.ToString(), row.Level!.text);
        Assert.True(row.EvolActive!.gameObject.activeSelf);
        Assert.True(row.EvolActive.isOn);

        // One level below the top the evolution cannot stand: it is switched off and its toggle
        // hidden. The raise that follows restores the level.
        row.BonusLevel(-1);
        Assert.Equal(skill.LevelMax - 1, skill.Level);
        Assert.False(skill.IsEvolActive);
        Assert.False(row.EvolActive.gameObject.activeSelf);
        row.BonusLevel(1);
        Assert.Equal(skill.LevelMax, skill.Level);

        // Looks for an active skill that has an evolution and that the hero lacks, so the row
        // starts from level 0.
        int absent = DataManager.SkillInfo!.GetByActive().First(s => s.skillEvolId != 0 && !hero.Skills.SkillsController.ContainsKey(s.id)).id;
        var other = Row(SkillTypes.Physic, absent);
        Assert.Equal("0", other.Level!.text);
        // For an absent skill +2 does nothing, while +1 adds it at level 1.
        other.BonusLevel(2);
        Assert.False(hero.Skills.SkillsController.ContainsKey(absent));
        other.BonusLevel(1);
        Assert.True(hero.Skills.SkillsController.ContainsKey(absent));
        Assert.Equal("1", other.Level.text);
    }

    /// <summary>
    /// Numbers are held between 1 and 100, so "-4" becomes 1 and "5000" becomes 100, and an empty
    /// field counts as 1. "ten" is no number: the result is false with level 0, and the typed text
    /// stays for the user to correct.
    /// </summary>
    [Theory]
    [InlineData("-4", true, 1, "1")]
    [InlineData("", true, 1, "1")]
    [InlineData("7", true, 7, "7")]
    [InlineData("5000", true, 100, "100")]
    [InlineData("ten", false, 0, "ten")]
    public void TheSpawnLevelFieldIsMadeSoundAndTextStopsTheSpawn(string typed, bool spawns, int level, string shown)
    {
        using var config = new Game.Tests.Data.Config.ConfigTestHost(Game.Tests.Data.Config.ShippedData.Assets);
        var panel = new GameObject("Panel").AddComponent<GameCheatController>();
        panel.EnemyInputFieldLevel = new GameObject("Level").AddComponent<InputField>();
        panel.EnemyInputFieldLevel.text = typed;

        // The level comes back through the out parameter and is also written into the field, so
        // the user sees the number that is really used.
        Assert.Equal(spawns, GameCheatBattleTab.TrySpawnLevel(panel, out int actual));
        Assert.Equal(level, actual);
        Assert.Equal(shown, panel.EnemyInputFieldLevel.text);
    }
}

using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Engine.Scenes;
using Game.Battle;
using Game.Battle.Characters;
using Game.Battle.Controllers;
using Game.Battle.Enemies;
using Game.Battle.Spawn;
using Game.BattleUI.Results;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Modes.Arena;
using Game.Tests.Data.Config;
using Game.Tests.Shell.Boot;
using Newtonsoft.Json.Linq;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Modes.Arena;

/// <summary>
/// An arena battle on the game, headless: it plays the ladder's current stage from that stage's spawn plan, its enemies
/// come in at the arena map's spawn points, and reaching the kill goal ends it in a won result that pays the stage,
/// fills the piggy bank and moves the ladder.
/// </summary>
/// <remarks>
/// The copied tables make stage 2 a plan of two phases, five slimes then five bats, against a goal of eight kills and
/// a clock long enough never to run out first. A guard on the hero kills each enemy a frame after it appears.
/// </remarks>
public sealed class ArenaBattleTests : IDisposable
{
    private const int Stage = 2;
    private const int Goal = 8;
    private const string Spawns = "Collection/Features/ArenaMode/ArenaMapSpawn";
    private const string Settings = "Collection/Features/ArenaMode/ArenaGeneralConfig";

    private readonly string assets = ShippedData.CopyOf(ShippedData.Assets);
    private readonly GameTestHost game;

    public ArenaBattleTests()
    {
        WriteFixtureStage();
        game = GameTestHost.OnAssets(assets, interruptible: true);
    }

    public void Dispose()
    {
        game.Dispose();
        TempFolder.Delete(assets);
    }

    [Fact]
    public void TheCurrentStagesPlanSpawnsAtTheArenasPointsAndTheGoalWinsTheStage()
    {
        var (token, tokens) = EnterStage();
        // The stage's blessing (damage +10%) and curse (health -10%) both change the hero's stats.
        var outside = BattleManager.GetStatsHeroSelected(false);
        var inBattle = BattleManager.PlayerController!.CharStatsOriginal!;
        foreach (var (stat, share) in new[] { (RPGStatType.Damage, 0.1f), (RPGStatType.Health, -0.1f) })
            Assert.Equal(outside.GetStat(stat)!.StatValue * (1 + share), inBattle.GetStat(stat)!.StatValue, 2);

        var codes = PlayToTheGoal();

        var info = BattlePlayingInfoManager.BattleInfo;
        Assert.Equal((Goal, Goal), (info.EnemySpawned, info.EnemyKilled));
        Assert.Equal(["slime", "slime", "slime", "slime", "slime", "bat", "bat", "bat"], codes);
        var result = EngineObject.FindObjectOfType<BattleResultArena>()!;
        game.StepSeconds(1);
        Assert.True(result.IsWon);

        game.Tap(BattleResultLayout.OpenChestButtonName);
        game.StepSeconds(1);
        game.Tap(BattleResultLayout.CollectButtonName);
        game.Settle();

        Assert.Equal(nameof(Scenes.HomeScene), GameTestHost.ActiveScene);
        Assert.Equal(Stage + 1, ArenaManager.GetCurrentStage());
        Assert.Contains(Stage, ArenaManager.StagePassed);
        Assert.Equal((long)(token * ArenaManager.Config.piggyBankBonusRate), ArenaManager.GetPiggyBankMilestone());
        Assert.Equal(tokens + token, PlayerResource.GetCurrencyValue((MoneyTypes)ArenaManager.SkillShardId));
        Assert.Empty(game.Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));
    }

    [Fact]
    public void TheWonStagesRewardsBankAndLadderMoveReachTheDiskInOneSave()
    {
        var (token, tokens) = EnterStage();
        PlayToTheGoal();
        game.StepSeconds(1);

        // The game stops right after the first save the chest makes: what it wrote is what the next start finds.
        game.Store!.KillAfterNextSave();
        game.Tap(BattleResultLayout.OpenChestButtonName);
        game.StepSeconds(1);
        Assert.True(game.Store.IsKilled, "opening the chest saved nothing");
        game.Kill();
        var splash = game.StartSplash();
        game.RunBoot(splash);
        Assert.True(splash.IsReady, splash.FailedLabel);

        Assert.Equal(tokens + token, PlayerResource.GetCurrencyValue(ArenaFixture.Token));
        Assert.Equal(Stage + 1, ArenaManager.GetCurrentStage());
        Assert.Contains(Stage, ArenaManager.StagePassed);
        Assert.Equal((long)(token * ArenaManager.Config.piggyBankBonusRate), ArenaManager.GetPiggyBankMilestone());
    }

    // Home past the first battle, an open season on stage 2, and the battle scene loaded; answers the stage's first
    // reward and the tokens held before.
    private (long Token, long Tokens) EnterStage()
    {
        game.BootToHomePastTheFirstBattle();
        ArenaFixture.OpenSeason("arena-battle");
        ArenaManager.SetStageSelected(Stage);
        long token = ArenaManager.GetStageRewards(Stage)[0].resNumber;
        long tokens = PlayerResource.GetCurrencyValue(ArenaFixture.Token);

        BattleManager.SetMode(BattleModes.Arena);
        SceneManager.LoadScene(nameof(Scenes.BattleScene));
        game.Settle();
        return (token, tokens);
    }

    // Plays the battle to its result, killing each enemy as it appears; answers the codes of the enemies in the order
    // they came, each checked to have entered at one of the arena map's spawn points.
    private List<string?> PlayToTheGoal()
    {
        var arena = Assert.IsType<BattleArenaController>(BattleManager.Controller);
        Assert.Equal(ArenaMapTemplate.SpawnPointCount, arena.SpawnPoints.Count);
        Assert.Equal(Stage, BattleSpawnManager.StageOfPlan);
        var points = arena.SpawnPoints.Select(p => new Vector2(p.position.X, p.position.Y)).ToList();

        // Each enemy is seen soon after it enters, then killed: within a unit of its point, plus its group's spread and a
        // few frames' walk (the first batch comes while the scene settles). The points lie 14 units out, 10 apart.
        // Pooled enemies come back as new ones, so an enemy counts as new whenever it was not in the list a frame before.
        var known = new HashSet<IEnemy>();
        var codes = new List<string?>();
        bool ended = false;
        for (int frame = 0; frame < 60 * 60 && !ended; frame++)
        {
            var living = new List<(IEnemy Enemy, Engine.Transforms.Transform At)>();
            foreach (var (enemy, at) in BattleSpawnManager.EnemiesList) living.Add((enemy, at));
            foreach (var (enemy, at) in living)
            {
                if (known.Contains(enemy)) continue;
                var where = new Vector2(at.position.X, at.position.Y);
                Assert.True(points.Any(p => Vector2.Distance(p, where) <= 2.5f), $"an enemy entered at {where}, away from every spawn point");
                codes.Add((enemy as EnemyBaseController)?.ThisData.enemyCode);
                if (enemy is ICharacterBase character && character.States.Live)
                    character.HealthChange(-character.GetMaxHealth() * 10f, false, HealChangeTypes.Normal);
            }
            known.Clear();
            foreach (var (enemy, _) in living) known.Add(enemy);
            if (frame == 90) AssertClockRowsApart();
            game.Host.Step(1);
            ended = UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.BattleResultArena);
        }
        Assert.True(ended, "the kill goal never ended the arena battle");
        return codes;
    }

    // The arena's clock shows the time and the kills still wanted at once, one clear of the other.
    private void AssertClockRowsApart()
    {
        var time = (Engine.Transforms.RectTransform)game.Host.Find(Game.Battle.Hud.BattleScreenTemplate.TimeLayoutName)!.transform;
        var wanted = (Engine.Transforms.RectTransform)game.Host.Find(Game.Battle.Hud.BattleScreenTemplate.EnemyLayoutName)!.transform;
        Assert.True(time.gameObject.activeInHierarchy && wanted.gameObject.activeInHierarchy);
        Assert.True(Math.Abs(time.anchoredPosition.Y - wanted.anchoredPosition.Y) >= time.rect.height
            || Math.Abs(time.anchoredPosition.X - wanted.anchoredPosition.X) >= time.rect.width, "the time and the enemy count overlap");
    }

    private void WriteFixtureStage()
    {
        var settingsFile = Path.Combine(assets, Settings + ".json");
        var settings = JObject.Parse(File.ReadAllText(settingsFile));
        settings["dataGroups"]!["enemyGoal"] = Goal;
        File.WriteAllText(settingsFile, settings.ToString());

        var planFile = Path.Combine(assets, Spawns + ".json");
        var plan = JObject.Parse(File.ReadAllText(planFile));
        var stage = (JObject)plan["dataGroups"]!.First(row => (int)row["id"]! == Stage);
        var wave = (JObject)stage["waves"]![0]!;
        wave["timeSurvival"] = 600;
        var phases = (JArray)wave["phaseDetails"]!;
        foreach (var phase in phases.Cast<JObject>())
        {
            phase["timeEnd"] = 5;
            phase["enemyNumber"] = 5;
            phase["timeInterval"] = 1;
        }
        Assert.Equal(["slime", "bat"], phases.Select(p => (string?)p["enemyCode"]));
        File.WriteAllText(planFile, plan.ToString());
    }
}

/*
 * Plays a rewritten first stage from boot to the home scene by stepping frames and tapping buttons
 * by name. The constructor edits a copy of the assets before the game is built on it, and each
 * wave is then guarded, stepped until its result screen opens, and carried on from there. Along
 * the way two sets fill up: the cards that the level-up screen offered and the enemies that the
 * aura killed. At the end both are compared with the collection saved in PlayerPrefs.
 */
using Engine.Logging;
using Engine.Objects;
using Game.Battle;
using Game.Battle.Characters;
using Game.Battle.Enemies;
using Game.Battle.Spawn;
using Game.BattleUI.LevelUp;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Heroes.Collection;
using Game.Tests.Data.Config;
using Game.Tests.Shell.Boot;
using Newtonsoft.Json.Linq;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Waves;

/// <summary>
/// A whole campaign run on the game, headless: a first stage of two five-second waves and a five-second coin rush,
/// the hero guarded by an aura that kills every enemy within two units. Each wave's result carries the run on with
/// the hero's level and experience; the rush's result pays the stage from its chest and goes home, and the stored
/// collection book holds what the run offered and met.
/// </summary>
public sealed class CampaignRunEndToEndTests : IDisposable
{
    /// <summary>
    /// Relative to the assets folder and without an extension; ".json" is added when the file is
    /// opened.
    /// </summary>
    private const string Plan = "Collection/GamePlay/Campaign/NormalMapSpawn";
    private const string Rush = "Collection/GamePlay/Campaign/NormalCoinRush";

    /// <summary>
    /// Field initialisers run before the constructor's body, so the copy exists by the time the
    /// stage is rewritten, and the shipped files stay untouched.
    /// </summary>
    private readonly string assets = ShippedData.CopyOf(ShippedData.Assets);
    private readonly GameTestHost game;
    private readonly HashSet<string> offered = new();
    private readonly HashSet<string> met = new();

    public CampaignRunEndToEndTests()
    {
        // Must come before the game is created, so that it loads the edited plans.
        WriteFixtureStage();
        game = GameTestHost.OnAssets(assets);
    }

    public void Dispose()
    {
        // The game goes first, so the folder is deleted only when nothing runs on it any more.
        game.Dispose();
        TempFolder.Delete(assets);
    }

    [Fact]
    public void TwoWavesAndTheCoinRushPlayThroughToHomeWithTheStageCleared()
    {
        // The boot ends in the battle scene here, not in the home scene, so the first wave can be
        // played at once.
        game.BootToHome();
        Assert.Equal(nameof(Scenes.BattleScene), GameTestHost.ActiveScene);

        PlayWave(expectedWave: 1);
        // Read before the result screen is left, to compare with what the next wave starts from.
        // Gaining a level can use up the experience, so either a higher level or some experience
        // proves that the gems counted.
        var (level, exp) = (BattleManager.PlayerController!.Level, BattleManager.ExpCurrent);
        Assert.True(level > 1 || exp > 0f, "the first wave's gems gave no experience");
        ContinueFromResult(BattleResultTypes.Wave);

        // Fetched again, because the next wave may run with another hero object. The experience is
        // compared with the stored value, not the live one.
        var hero = BattleManager.PlayerController!;
        Assert.Equal(2, BattlePlayingInfoManager.BattleInfo.CurrentWave);
        Assert.Equal((level, exp), (hero.Level, PlayerDataManager.BattleData.GetExp()));
        PlayWave(expectedWave: 2);
        ContinueFromResult(BattleResultTypes.Wave);

        Assert.Equal(MapWaveTypes.CoinBonus, BattlePlayingInfoManager.BattleInfo.WaveType);
        // The rush is stepped here and not through PlayWave, which would demand that every spawned
        // enemy was killed; one kill is enough for the rush.
        Guard();
        Assert.True(StepChoosingLevelUps(() => IsOpen(Features.BattleResultCampaign), 60 * 30), "the coin rush never ended");
        Assert.True(BattlePlayingInfoManager.BattleInfo.EnemyKilled > 0);
        ContinueFromResult(BattleResultTypes.Map);

        Assert.Equal(nameof(Scenes.HomeScene), GameTestHost.ActiveScene);
        Assert.Equal(1, PlayerDataManager.BattleData.GetCompleteStageHighestId());
        Assert.False(BattleManager.HaveWaveProgessing());
        // Comparing the messages instead of a count makes a failure print what was logged.
        Assert.Empty(game.Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));

        // The stored book holds every weapon and tome a card offered and every enemy the hero met.
        var stored = (JObject)JObject.Parse(Engine.Storage.PlayerPrefs.GetString(SaveKeys.PlayerCollection))["ItemCollectionDiscovery"]!;
        // Keeps the names of those entries that are objects with isDiscovery set; properties of
        // another shape are passed over.
        var discovered = stored.Properties().Where(p => p.Value is JObject record && (bool)record["isDiscovery"]!).Select(p => p.Name).ToHashSet();
        // An empty set is a subset of anything, so without these two checks the comparisons below
        // could pass with nothing recorded.
        Assert.NotEmpty(offered);
        Assert.NotEmpty(met);
        // The first argument is the larger set: each offered key must be among the discovered
        // ones, while the book may hold more.
        Assert.Subset(discovered, offered);
        Assert.Subset(discovered, met);
    }

    private void PlayWave(int expectedWave)
    {
        Assert.Equal(expectedWave, BattlePlayingInfoManager.BattleInfo.CurrentWave);
        Guard();
        // At most 2400 frames, so a wave that hangs fails with a message instead of looping for
        // ever.
        Assert.True(StepChoosingLevelUps(() => IsOpen(Features.BattleResultCampaign), 60 * 40), $"wave {expectedWave} never ended");
        var info = BattlePlayingInfoManager.BattleInfo;
        // Rules out a wave without enemies, for which the equality below would hold as 0 = 0.
        Assert.True(info.EnemySpawned > 0);
        Assert.Equal(info.EnemySpawned, info.EnemyKilled);
        Assert.True(BattlePlayingInfoManager.IsWin());
    }

    private void ContinueFromResult(BattleResultTypes expected)
    {
        var result = EngineObject.FindObjectOfType<Game.BattleUI.Results.BattleResultCampaign>()!;
        Assert.Equal(expected, result.Result);
        game.StepSeconds(1); // the screen finishes showing
        if (expected == BattleResultTypes.Map)
        {
            // The chest count is text, so it is compared with "0". Two taps at most open the
            // chests, with two seconds after each for the opening to play; a count still above
            // zero then fails the test.
            for (int taps = 0; taps < 2 && result.ChestCount != "0"; taps++)
            {
                game.Tap(Game.BattleUI.Results.BattleResultCampaignTemplate.OpenChestButtonName);
                game.StepSeconds(2);
            }
            Assert.Equal("0", result.ChestCount);
            game.Tap(Game.BattleUI.Results.BattleResultCampaignTemplate.ExitButtonName);
        }
        else game.Tap(Game.BattleUI.Results.BattleResultCampaignTemplate.ContinueButtonName);
        // Lets the change of scene finish and gives the new scene five frames, so the caller can
        // read the next wave's state at once.
        game.Settle();
        game.Host.Step(5);
    }

    // Steps the battle, taking the first card whenever the level-up screen waits for a choice.
    private bool StepChoosingLevelUps(Func<bool> done, int frames)
    {
        // The condition is tested before each step and once more after the last, so an end reached
        // on the final frame still counts.
        for (int i = 0; i < frames; i++)
        {
            if (done()) return true;
            var levelUp = EngineObject.FindObjectOfType<Game.BattleUI.LevelUp.BattleLevelUpController>();
            // Cards are noted on each frame they exist, and the set drops the repeats. Only skills
            // and passives are kept, under keys such as "weapon_6" or "tome_3".
            if (levelUp != null)
                foreach (var card in levelUp.Cards)
                    if (card.Kind is BattleLevelUpCardKind.Skill or BattleLevelUpCardKind.Passive)
                        offered.Add((card.Kind == BattleLevelUpCardKind.Skill ? "weapon_" : "tome_") + card.SkillId);
            // The tap waits until the first card is visible and touch is enabled; until then the
            // loop keeps stepping.
            if (levelUp != null && levelUp.Cards.Count > 0 && levelUp.Cards[0].gameObject.activeInHierarchy && UIManager.IsEnableTouch)
                game.Tap(levelUp.Cards[0].gameObject.name);
            game.Host.Step(1);
        }
        return done();
    }

    private static bool IsOpen(Features feature) => UIManager.Instance.GetAllFeatureActivating().ContainsKey(feature);

    private void Guard()
    {
        var hero = BattleManager.PlayerController!;
        // A hero that already has the aura keeps it, so calling this again does not double it. All
        // auras write to the same set, which therefore covers the whole run.
        if (hero.GetComponent<KillingAura>() == null) hero.gameObject.AddComponent<KillingAura>().Met = met;
    }

    // Stage 1 becomes two five-second waves of slimes, then a five-second coin rush.
    private void WriteFixtureStage()
    {
        var planFile = Path.Combine(assets, Plan + ".json");
        var plan = JObject.Parse(File.ReadAllText(planFile));
        var stage = (JObject)plan["dataGroups"]![0]!;
        // The edits below go to the first group by position, so this stops the test if that group
        // is no longer stage 1.
        Assert.Equal(1, (int)stage["id"]!);
        var wave = (JObject)stage["waves"]![0]!;
        wave["timeSurvival"] = 5;
        var phase = (JObject)wave["phaseDetails"]![0]!;
        phase["timeEnd"] = 4;
        phase["timeInterval"] = 1;
        phase["enemyNumber"] = 4;
        // The copy has to be separate, or setting its number would also renumber the first wave.
        // The new array replaces all the waves the stage had.
        var second = (JObject)wave.DeepClone();
        second["wave"] = 2;
        stage["waves"] = new JArray(wave, second);
        File.WriteAllText(planFile, plan.ToString());

        var rushFile = Path.Combine(assets, Rush + ".json");
        var rush = JObject.Parse(File.ReadAllText(rushFile));
        // The first row is cloned, given the stage's id and put in front; the row it came from
        // stays as it was.
        var row = (JObject)rush["dataGroups"]![0]!.DeepClone();
        row["id"] = 1;
        ((JObject)row["waves"]![0]!)["timeSurvival"] = 5;
        ((JArray)rush["dataGroups"]!).Insert(0, row);
        File.WriteAllText(rushFile, rush.ToString());
    }

    /// <summary>Kills every living enemy within two units of the hero, each frame, and notes each one's book key.</summary>
    private sealed class KillingAura : Behaviour
    {
        private readonly List<ICharacterBase> near = new();

        public HashSet<string> Met = new();

        protected override void Update()
        {
            // Targets are gathered first and hurt afterwards, because a death can take an enemy
            // out of EnemiesList while the loop is still walking it.
            near.Clear();
            var at = transform.position;
            foreach (var (enemy, t) in BattleSpawnManager.EnemiesList)
                if (enemy is ICharacterBase character && t.gameObject.activeInHierarchy && character.States.Live
                    && System.Numerics.Vector2.Distance(new(at.X, at.Y), new(t.position.X, t.position.Y)) <= 2f)
                    near.Add(character);
            foreach (var character in near)
            {
                // The key is built from the enemy's category and id. A target of another class is
                // killed without being noted.
                if (character is EnemyBaseController enemy)
                    Met.Add(CollectionKeys.Of(PlayerCollection.CategoryOf(enemy.EnemyType), enemy.ThisData.id));
                // Ten times the maximum health, so 50 health takes 500 damage and even a full bar
                // is emptied.
                character.HealthChange(-character.GetMaxHealth() * 10f, false, HealChangeTypes.Normal);
            }
        }
    }
}

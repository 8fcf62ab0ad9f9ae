/*
 * Plays the end of a campaign run in the complete game, from the opened result to the claims, ads
 * and exits that follow. The constructor changes a private copy of the reward table before the
 * game starts on it, so that amounts are predictable. ShowResult puts the run into a chosen state
 * and opens the result; tests then tap buttons by name, let time pass and compare saves,
 * statistics and sent events. A map result pays its claims one tap at a time, while a wave result
 * only previews them and saves the run.
 */
using Engine.Objects;
using Game.Battle;
using Game.Battle.Characters;
using Game.BattleUI;
using Game.BattleUI.Results;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Economy.Ads;
using Game.Live.Quest;
using Game.Tests.Data.Config;
using Game.Tests.Shell.Boot;
using Newtonsoft.Json.Linq;
using static Game.Core.Util.EnumBase;
using Template = Game.BattleUI.Results.BattleResultCampaignTemplate;

namespace Game.Tests.BattleUI.Results;

/// <summary>
/// The campaign result on the whole game, headless, over a stage table whose repeat rewards always drop: stage 1 pays
/// 100 coins and one equipment piece, stage 2 pays 200 coins; first clears pay 200 and 400 coins.
/// </summary>
public sealed class CampaignResultClaimTests : IDisposable
{
    private const string RewardTable = "Collection/GamePlay/Campaign/NormalStageReward";

    /// <summary>
    /// A copy of its own, since the constructor rewrites a table in it.
    /// </summary>
    private readonly string assets = ShippedData.CopyOf(ShippedData.Assets);
    private readonly GameTestHost game;
    // One ad: its wait to load, its countdown and a little more.
    private const float AdSeconds = LocalAdPlayer.LoadSeconds + LocalAdPlayer.PlaySeconds + 0.5f;
    /// <summary>
    /// Plays by the clock and ends with the Outcome set beforehand, so a test sets that before it
    /// taps an ad button.
    /// </summary>
    private readonly LocalAdPlayer ads = new();

    public CampaignResultClaimTests()
    {
        var file = Path.Combine(assets, RewardTable + ".json");
        var table = JObject.Parse(File.ReadAllText(file));
        // A drop rate of 1 takes chance out of the repeat rewards. The table has to be written
        // before the game starts on this folder.
        foreach (var reward in table.SelectTokens("dataGroups[*].stageDetails[*].rewards[*]")) reward["dropRate"] = 1.0;
        File.WriteAllText(file, table.ToString());
        game = GameTestHost.OnAssets(assets, interruptible: true);
    }

    public void Dispose()
    {
        // The game runs on this folder, so it is stopped before the folder is deleted.
        game.Dispose();
        TempFolder.Delete(assets);
    }

    /// <summary>
    /// Reads the current balance at each use, so a test must store the value it wants to compare
    /// with before it taps.
    /// </summary>
    private static long Coins => PlayerResource.GetCurrencyValue(MoneyTypes.Coin);

    private static PlayerStatisData Statistics => PlayerDataManager.Statis.dataBase;

    /// <summary>
    /// Counts the reports, not the amounts they carry.
    /// </summary>
    private static int Reported(QuestTypes quest) => QuestManager.Reported.Count(q => q.QuestType == quest);

    /// <summary>
    /// Only the gain is cut to a whole number, then added. With a gain of 0.1, 33 becomes 33 + 3 =
    /// 36. It reads the hero's stat, so a battle hero must exist.
    /// </summary>
    private static long WithGoldGain(long amount) =>
        amount + (long)(BattleManager.PlayerController!.GetStat(RPGStatType.GoldGain) * (float)amount);

    /// <summary>
    /// Items with resource id 1 are the equipment pieces; each is one record with its own inventory
    /// id.
    /// </summary>
    private static List<ItemResource> Equipment() =>
        PlayerDataManager.PlayerResource.dataBase.Items!.OfType<ItemResource>().Where(i => i.resId == 1).ToList();

    /// <summary>Enters stage 1's battle, then stands the run at <paramref name="wave"/> of <paramref name="total"/> in
    /// <paramref name="stage"/> and opens its result.</summary>
    private BattleResultCampaign ShowResult(BattleResultTypes type, int stage, int wave, int total, bool won,
        MapWaveTypes waveType = MapWaveTypes.Normal, bool firstClearClaimed = false, bool boot = true, double coinRushGold = 0)
    {
        // Tests that prepare the hero or the run's figures boot by themselves and pass false, so
        // that their setup is not replaced by a new boot.
        if (boot)
        {
            game.BootToHome();
            game.StepSeconds(1);
        }
        AdsManager.Service = ads;
        var battle = PlayerDataManager.BattleData;
        battle.SetStageProcessing(stage);
        // With the first clear already claimed, the stage's own claim is the only one left and the
        // chest count starts at 1 instead of 2.
        if (firstClearClaimed) battle.SetClaimFirstClear(stage);
        var info = BattlePlayingInfoManager.BattleInfo;
        (info.CurrentWave, info.TotalWave, info.WaveType) = (wave, total, waveType);
        (info.GoldBonusInNormal, info.GoldBonusInCoinRush) = (0, coinRushGold);
        // The result is worked out from the run's state when it opens, so the waves, bonus gold
        // and win flag must all be set before the next call.
        BattlePlayingInfoManager.SetWin(won);
        BattleManager.ShowBattleResult(type);
        game.StepSeconds(1);
        return EngineObject.FindObjectOfType<BattleResultCampaign>()!;
    }

    private static string TitleOf(BattleResultCampaign result) => result._titleText!.text;

    /// <summary>
    /// False both when the object does not exist and when it or a parent is inactive.
    /// </summary>
    private bool Shown(string name) => game.Host.Find(name)?.activeInHierarchy == true;

    /// <summary>
    /// The default wait lets a claim finish. Ad buttons need AdSeconds, or the reward would be
    /// checked before the ad has ended.
    /// </summary>
    private void Tap(string name, float thenSeconds = 2f)
    {
        game.Tap(name);
        game.StepSeconds(thenSeconds);
    }

    [Fact]
    public void TheFirstClearIsPaidFirstAndItsRecordIsStoredWithTheGrant()
    {
        var result = ShowResult(BattleResultTypes.Map, stage: 1, wave: 3, total: 3, won: true);
        // Two claims are waiting, the first clear and the stage's own reward, and each tap on the
        // chest takes one.
        Assert.Equal("2", result.ChestCount);
        long coins = Coins;
        long expected = coins + WithGoldGain(200);

        Tap(Template.OpenChestButtonName);

        Assert.Equal("1", result.ChestCount);
        Assert.Equal(expected, Coins);
        Assert.True(PlayerDataManager.BattleData.IsFirstClearClammed(1));

        // The game stops between the two taps: what was paid and its record are both on disk.
        game.Kill();
        // The new boot knows only what was saved. Coins saved without the record could be claimed
        // twice, and a record without the coins would lose the reward.
        game.RunBoot(game.StartSplash());
        Assert.Equal(expected, Coins);
        Assert.True(PlayerDataManager.BattleData.IsFirstClearClammed(1));
    }

    [Fact]
    public void TheChestStaysShutUntilAClaimAndOpensAgainAtEachClaimWhileTheBattleStandsStill()
    {
        var result = ShowResult(BattleResultTypes.Map, stage: 1, wave: 3, total: 3, won: true);
        var chest = result._chestAnim!;
        var image = chest.GetComponent<Engine.UI.Image>()!;
        // Time stands still for the battle, yet the chest plays to its end below, so its animation
        // must not depend on the scaled clock.
        Assert.Equal(0f, Engine.Timing.Time.timeScale);
        Assert.False(chest.enabled);
        Assert.EndsWith(BattleRewardArt.ChestPath, image.sprite!.name);

        // The chest count left after each claim. The second round starts with the chest open and
        // its animation finished, so it proves that a claim shuts the chest and plays it from the
        // start.
        foreach (string left in new[] { "1", "0" })
        {
            game.Tap(Template.OpenChestButtonName);
            game.Host.Step(2);
            Assert.True(chest.enabled);
            // Two steps after the tap the animation is still in its opening shake, where the
            // closed picture is shown.
            Assert.True(chest.normalizedTime < ResultChestTemplate.ShakeShare, "the claim did not restart the chest");
            Assert.EndsWith(BattleRewardArt.ChestPath, image.sprite!.name);
            game.StepSeconds(2);
            Assert.Equal(left, result.ChestCount);
            Assert.True(chest.normalizedTime >= 1f);
            Assert.EndsWith(BattleRewardArt.ChestOpenPath, image.sprite!.name);
        }
    }

    [Fact]
    public void TheStageClaimEndsTheRunAndTheDoubleRewardPaysFreshRecordsOnlyAfterAFinishedAd()
    {
        var result = ShowResult(BattleResultTypes.Map, stage: 1, wave: 3, total: 3, won: true, firstClearClaimed: true);
        Assert.Equal("1", result.ChestCount);
        long coins = Coins;
        // Pieces owned before the claim are told apart by their inventory ids, so only new ones
        // are counted.
        var before = Equipment().Select(p => p.InventoryId).ToList();

        Tap(Template.OpenChestButtonName);

        Assert.Equal("0", result.ChestCount);
        Assert.Equal(coins + WithGoldGain(100), Coins);
        var first = Assert.Single(Equipment(), p => !before.Contains(p.InventoryId));
        // Stage 1 is now the highest completed one, and the selection has moved on to stage 2.
        Assert.Equal((1, 2), (PlayerDataManager.BattleData.GetCompleteStageHighestId(), PlayerDataManager.BattleData.GetStageIdSelected()));
        Assert.False(BattleManager.HaveWaveProgessing());
        Assert.True(Shown(Template.ExitButtonName));
        // Kept as text, so a later change to the reward objects themselves would show up in the
        // comparison after the second grant.
        var claimed = result.RewardCompiled!.Select(r => r.ToString()).ToList();

        // None of these outcomes pays, and the button must still work after each one, as the loop
        // and the finished ad use it again.
        foreach (var outcome in new[] { AdsResult.Closed, AdsResult.Failed, AdsResult.NotReady })
        {
            ads.Outcome = outcome;
            Tap(Template.DoubleRewardButtonName, AdSeconds);
            Assert.Equal(coins + WithGoldGain(100), Coins);
            Assert.False(result.IsDoubleReward);
        }

        ads.Outcome = AdsResult.Finished;
        Tap(Template.DoubleRewardButtonName, AdSeconds);

        Assert.True(result.IsDoubleReward);
        // The gain is cut to a whole number per grant, so the total is twice the rounded amount
        // and not the rounded double.
        Assert.Equal(coins + 2 * WithGoldGain(100), Coins);
        var adsReward = Assert.Single(Game.Online.TrackingService.Events, e => e.Name == BattleResultController.AdsRewardEvent);
        Assert.Equal("Double reward", adsReward.Parameters["placement"]);
        // The event reports what the ad paid, not the sum of both grants.
        Assert.Contains($"\"0.Coin\":{WithGoldGain(100)}", (string)adsReward.Parameters["item_archieve"]);
        var pieces = Equipment().Where(p => !before.Contains(p.InventoryId)).ToList();
        Assert.Equal(2, pieces.Count);
        Assert.Equal(2, pieces.Select(p => p.InventoryId).Distinct().Count());
        // The first piece keeps its record and its amount of 1; the second grant makes a new
        // record instead of raising that amount.
        Assert.Contains(pieces, p => p.InventoryId == first.InventoryId && p.resNumber == 1);
        Assert.Equal(claimed, result.RewardCompiled!.Select(r => r.ToString()));
        Assert.False(Shown(Template.DoubleRewardButtonName));

        game.Tap(Template.CollectButtonName);
        game.Settle();
        Assert.Equal(nameof(Scenes.HomeScene), GameTestHost.ActiveScene);
    }

    [Fact]
    public void AHeroFallenBeforeTheLastWaveIsPaidTheShareOfTheWavesPlayedAndTheStageStaysOpen()
    {
        var result = ShowResult(BattleResultTypes.Map, stage: 2, wave: 1, total: 3, won: false);
        Assert.Equal("1", result.ChestCount);
        long coins = Coins;
        var (highest, selected) = (PlayerDataManager.BattleData.GetCompleteStageHighestId(), PlayerDataManager.BattleData.GetStageIdSelected());

        Tap(Template.OpenChestButtonName);

        Assert.Equal("0", result.ChestCount);
        // Whole-number division gives one wave of three 200 / 3 = 66 coins before the gold gain is
        // added.
        Assert.Equal(coins + WithGoldGain(200 / 3), Coins);
        Assert.Equal((highest, selected), (PlayerDataManager.BattleData.GetCompleteStageHighestId(), PlayerDataManager.BattleData.GetStageIdSelected()));
        Assert.False(PlayerDataManager.BattleData.IsFirstClearClammed(2));
        // The run counts as one loss, for the stage and in total, and not as a win.
        Assert.Equal((1, 1, 0), (Statistics.BattleStageLose.GetValueOrDefault(2), Statistics.BattleLoseTimes, Statistics.BattleWinTimes));
        Assert.Equal(0, Reported(QuestTypes.CompleteRun));
    }

    [Theory]
    [InlineData(MapWaveTypes.Normal, "1")]
    [InlineData(MapWaveTypes.CoinBonus, "2")]
    public void AHeroFallenInTheLastWaveCompletesTheStageButEarnsTheFirstClearOnlyInTheCoinRush(MapWaveTypes waveType, string chests)
    {
        var result = ShowResult(BattleResultTypes.Map, stage: 2, wave: 3, total: 3, won: false, waveType);
        Assert.Equal(chests, result.ChestCount);

        // At most two taps, and none after the count reaches 0: a normal wave needs one, the coin
        // rush also has the first clear to claim.
        for (int taps = 0; taps < 2 && result.ChestCount != "0"; taps++) Tap(Template.OpenChestButtonName);

        Assert.Equal("0", result.ChestCount);
        Assert.Equal(waveType == MapWaveTypes.CoinBonus, PlayerDataManager.BattleData.IsFirstClearClammed(2));
        // Reaching the last wave is enough to complete stage 2 and select stage 3, although the
        // hero fell.
        Assert.Equal((2, 3), (PlayerDataManager.BattleData.GetCompleteStageHighestId(), PlayerDataManager.BattleData.GetStageIdSelected()));
        // The statistics follow the completed stage and not the win flag, so this run is a win.
        Assert.Equal((1, 1, 0), (Statistics.BattleStageWin.GetValueOrDefault(2), Statistics.BattleWinTimes, Statistics.BattleLoseTimes));
        Assert.Equal((1, 1), (Reported(QuestTypes.CompleteRun), Reported(QuestTypes.CompleteRunByHero)));
    }

    [Fact]
    public void EachResultOfARunCountsOnlyItsNewKillsAndTheRunsResultItsCoinRushAndRankingAndAnEarlyFirstClearIsAttributed()
    {
        game.BootToHome();
        game.StepSeconds(1);
        PlayerDataManager.BattleData.SetStageHighestId(1); // stage 2 is the highest open stage
        var info = BattlePlayingInfoManager.BattleInfo;
        info.EnemyKilled = 40;
        var stats = Statistics;
        (long killed, long bestRush, long looted) = (stats.BattleEnemyKilled, stats.BestCoinRush, stats.CoinLooted);
        // Adds up the amounts of the kill reports, since one report can stand for many kills.
        long KillsReported() => QuestManager.Reported.Where(q => q.QuestType == QuestTypes.DefeatEnemies).Sum(q => q.Amount);
        long reportedBefore = KillsReported();

        // The battle goes on until the wave's result freezes it; the run's count then goes on with it into the next wave.
        ShowResult(BattleResultTypes.Wave, stage: 2, wave: 1, total: 3, won: true, boot: false);
        Assert.InRange(stats.BattleEnemyKilled - killed, 40, info.EnemyKilled);
        Assert.InRange(stats.MostEnemyKilledInRun, 40, info.EnemyKilled);
        // A wave's result leaves the coin rush record and the looted coins alone; they change only
        // with the run's result.
        Assert.Equal((bestRush, looted), (stats.BestCoinRush, stats.CoinLooted));
        Assert.Empty(Game.Online.RankingManager.Updates);
        // The stage in the event's name is the highest one set above, 1, while the battle itself
        // is in stage 2.
        Assert.Contains(Game.Online.TrackingService.Events, e => e.Name == "af_pass_stage_1");

        // The wave's result has frozen the battle: from here only the test moves the figures.
        info.EnemyKilled += 7;
        info.RankingPoints = 55.9f;
        ShowResult(BattleResultTypes.Map, stage: 2, wave: 3, total: 3, won: true, boot: false, coinRushGold: 123.7);
        // The run's kills are counted once in all. With 40 at the wave's result and 47 now, this
        // result adds 7; adding 47 would give 87.
        Assert.Equal(killed + info.EnemyKilled, stats.BattleEnemyKilled);
        Assert.Equal(reportedBefore + info.EnemyKilled, KillsReported());
        Assert.Equal(info.EnemyKilled, stats.MostEnemyKilledInRun);
        // The rush gold of 123.7 is cut to 123. The record takes it only if it beats the old one,
        // while the looted coins always grow by it.
        Assert.Equal((Math.Max(bestRush, 123), looted + 123), (stats.BestCoinRush, stats.CoinLooted));
        var ranking = Assert.Single(Game.Online.RankingManager.Updates);
        // The ranking takes whole points, so 55.9 is sent as 55 for stage 2.
        Assert.Equal(new Game.Online.RankingUpdate(Game.Online.RankingModes.CampaignNormal, 2, 55), ranking);
        Assert.DoesNotContain(Game.Online.TrackingService.Events, e => e.Name is "af_pass_stage_2" or "af_pass_stage_3");
    }

    [Fact]
    public void AWaveResultShowsWhatTheRunWouldBringGrantsNothingAndSavesTheRun()
    {
        var result = ShowResult(BattleResultTypes.Wave, stage: 1, wave: 1, total: 3, won: true);
        long coins = Coins;

        // The preview uses the same share as a real payment: 100 / 3 = 33 coins for one wave of
        // three, plus the gold gain.
        Assert.Contains(result.WavePreview, r => r.resId == (int)MoneyTypes.Coin && r.resNumber == WithGoldGain(100 / 3));
        Assert.True(BattleManager.HaveWaveProgessing());
        Assert.False(Shown(Template.OpenChestButtonName));
        Assert.NotEmpty(result.WaveIcons);
        Assert.Equal(string.Format(GameSystems.Localize(BattleResultCampaign.WaveTitleKey), 1), TitleOf(result));
        // More time passes to make sure that no delayed grant follows the preview.
        game.StepSeconds(2);
        Assert.Equal(coins, Coins);
        Assert.Equal(0f, Engine.Timing.Time.timeScale);

        Tap(Template.ContinueButtonName);
        game.Settle();
        Assert.Equal(nameof(Scenes.BattleScene), GameTestHost.ActiveScene);
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void LeavingTheRunsResultGoesHomeClearsTheRunAndSendsTheBattleEndOnce()
    {
        var result = ShowResult(BattleResultTypes.Map, stage: 1, wave: 3, total: 3, won: true, firstClearClaimed: true);
        Tap(Template.OpenChestButtonName);
        var order = new List<string>();
        // Notes whether a saved run still exists at the moment of the event. The expected
        // "exit:False" means the run is cleared before listeners hear of the exit, and the single
        // entry means it is sent once.
        game.Host.Context.Events.Subscribe(BattleResultController.ExitSceneEvent, () => order.Add("exit:" + BattleManager.HaveWaveProgessing()));
        int before = Game.Online.TrackingService.Events.Count(e => e.Name == BattleManager.BattleEndTrackingEvent);

        // Both ways out are called with nothing settled in between, so the second finds the exit
        // already under way and must not send the events again.
        result.OnContinue();
        result.OnGoHome();
        game.Settle();

        Assert.Equal(nameof(Scenes.HomeScene), GameTestHost.ActiveScene);
        Assert.Equal(new[] { "exit:False" }, order);
        Assert.Equal(before + 1, Game.Online.TrackingService.Events.Count(e => e.Name == BattleManager.BattleEndTrackingEvent));
        Assert.False(BattleManager.IsPlaying);
        Assert.Empty(Game.Online.PlayerDataSyncManager.Pushes); // signed out: nothing to push
    }

    [Fact]
    public void TheHealOfferRestoresTheSavedRunsHealthOnlyAfterAFinishedAd()
    {
        game.BootToHome();
        game.StepSeconds(1);
        var hero = BattleManager.PlayerController!;
        // The hero is hurt before the result opens, because the result saves the run with the
        // health the hero has then.
        hero.HealthChange(-hero.GetMaxHealth() * 0.5f, false, HealChangeTypes.Normal);
        var result = ShowResult(BattleResultTypes.Wave, stage: 1, wave: 1, total: 3, won: true, boot: false);
        var battle = PlayerDataManager.BattleData;
        // The offer works on the health stored with the run, so that value is compared and not the
        // hero's own.
        float hurt = battle.GetPlayingHealth();
        Assert.True(Shown(Template.HealButtonName));

        ads.Outcome = AdsResult.Closed;
        Tap(Template.HealButtonName, AdSeconds);
        Assert.Equal(hurt, battle.GetPlayingHealth());
        // An ad that was not finished leaves the offer in place for another try.
        Assert.True(Shown(Template.HealButtonName));

        ads.Outcome = AdsResult.Finished;
        Tap(Template.HealButtonName, AdSeconds);
        Assert.Equal(battle.GetStats()!.GetStat(RPGStatType.Health)!.StatValue, battle.GetPlayingHealth());
        // Rules out a hero who was saved at full health, for whom the check above would pass
        // without any healing.
        Assert.True(battle.GetPlayingHealth() > hurt);
        Assert.False(Shown(Template.HealButtonName));
    }
}

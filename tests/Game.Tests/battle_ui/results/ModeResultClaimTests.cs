/*
 * Runs the adventure and arena results inside a booted game that reads a private copy of the
 * shipped tables. The constructor edits the reward rows in that copy before the host starts, so
 * the payouts are known numbers. Each test then calls ShowResult, which boots, picks the mode,
 * stores a run, reports an outcome and opens the result. After that the tests tap buttons by name,
 * step game time and compare balances read before and after. Most of the state they check sits in
 * static managers, so it has to be read while the host is alive.
 */
using Engine.Objects;
using Game.Battle;
using Game.BattleUI.Results;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Economy.Ads;
using Game.Modes.Adventure;
using Game.Modes.Arena;
using Game.Tests.Data.Config;
using Game.Tests.Shell.Boot;
using Newtonsoft.Json.Linq;
using static Game.Core.Util.EnumBase;
using Layout = Game.BattleUI.Results.BattleResultLayout;

namespace Game.Tests.BattleUI.Results;

/// <summary>
/// The adventure and arena results on the whole game, headless. Adventure battle 1 pays 150 coins, 6 gems and an equipment
/// piece; its coin row pays half again for an ad, its gem row a share that truncates to nothing. Arena stage 1 pays 300
/// coins, 10 gems and a rare equipment piece.
/// </summary>
public sealed class ModeResultClaimTests : IDisposable
{
    private const string AdventureTable = "Collection/Features/AdventureMode/AdventureTypeBattle.json";
    private const string ArenaTable = "Collection/Features/ArenaMode/ArenaProgress.json";
    /// <summary>
    /// The goal is inclusive: a run with 149 kills is lost and one with 150 is won. The tests on
    /// both sides build their kill counts from this constant.
    /// </summary>
    private const int ArenaEnemyGoal = 150;

    /// <summary>
    /// A field initializer runs before the constructor body, so the copy already exists when Edit
    /// writes to it.
    /// </summary>
    private readonly string assets = ShippedData.CopyOf(ShippedData.Assets);
    private readonly GameTestHost game;
    // One ad: its wait to load, its countdown and a little more.
    private const float AdSeconds = LocalAdPlayer.LoadSeconds + LocalAdPlayer.PlaySeconds + 0.5f;
    /// <summary>
    /// ShowResult installs this as the ad service. A test sets Outcome before it taps, and that
    /// decides how the next ad ends.
    /// </summary>
    private readonly LocalAdPlayer ads = new();

    public ModeResultClaimTests()
    {
        // Only the first battle's row is changed. The coin share gives 150 * 0.5 = 75, and the gem
        // share gives 6 * 0.05 = 0.3, which truncates to 0. If the path no longer matches the
        // table, SelectToken yields null and the constructor throws, so no test runs on unedited
        // rewards.
        Edit(AdventureTable, table =>
        {
            var rewards = (JArray)table.SelectToken("dataGroups[0].details[0].reward")!;
            rewards[0]!["customValue"] = new JArray(0.5f);
            rewards[1]!["customValue"] = new JArray(0.05f);
            rewards.Add(Piece(ItemRarities.Common));
        });
        // The piece goes to the end of the row, which keeps the shipped rewards at their places.
        // The piggy bank check relies on which reward comes first.
        Edit(ArenaTable, table =>
        {
            var rewards = (JArray)table.SelectToken("dataGroups[0].details[0].reward")!;
            rewards.Add(Piece(ItemRarities.Rare));
        });
        // The host is built last, so it starts on the tables as edited above.
        game = GameTestHost.OnAssets(assets);
    }

    public void Dispose()
    {
        // The host goes first, so the folder is not deleted under a game that still runs on it.
        game.Dispose();
        TempFolder.Delete(assets);
    }

    // One equipment piece; its first custom value is its rarity.
    private static JObject Piece(ItemRarities rarity) =>
        new() { ["type"] = 2, ["id"] = 1, ["number"] = 1, ["customValue"] = new JArray((float)rarity), ["bonus"] = 0f, ["stageBonus"] = 0 };

    /// <summary>
    /// Builds a new list on each call, so a test can hold the ids from before a claim and pick out
    /// the pieces that came in. Items of other kinds are skipped.
    /// </summary>
    private static List<ItemEquipmentResource> Pieces() =>
        PlayerDataManager.PlayerResource.dataBase.Items!.OfType<ItemEquipmentResource>().ToList();

    /// <summary>
    /// Parses the whole file, lets the callback change the tree in place and writes it back over
    /// the same path. The path is relative to the copied assets folder.
    /// </summary>
    private void Edit(string relative, Action<JObject> change)
    {
        var file = Path.Combine(assets, relative);
        var table = JObject.Parse(File.ReadAllText(file));
        change(table);
        File.WriteAllText(file, table.ToString());
    }

    private static long Coins => PlayerResource.GetCurrencyValue(MoneyTypes.Coin);

    private static long Gems => PlayerResource.GetCurrencyValue(MoneyTypes.Gem);

    /// <summary>
    /// The coins expected from a reward: the amount plus the hero's GoldGain share, with the share
    /// cut to a whole number. At a stat of 0.25, 150 coins give 37.5, cut to 37, so 187 in all. It
    /// reads the live hero, so it needs a battle that has a PlayerController.
    /// </summary>
    private static long WithGoldGain(long amount) =>
        amount + (long)(BattleManager.PlayerController!.GetStat(RPGStatType.GoldGain) * (float)amount);

    /// <summary>
    /// A name that finds nothing counts as not shown, because null does not equal true. An object
    /// under an inactive parent is not shown either.
    /// </summary>
    private bool Shown(string name) => game.Host.Find(name)?.activeInHierarchy == true;

    /// <summary>
    /// The time after the tap lets the claim or the closing play out before the test reads results.
    /// Ad taps pass AdSeconds, as the default two seconds are meant for plain buttons.
    /// </summary>
    private void Tap(string name, float thenSeconds = 2f)
    {
        game.Tap(name);
        game.StepSeconds(thenSeconds);
    }

    /// <summary>Enters the first battle, then ends it as a run of <paramref name="mode"/> and opens its result.</summary>
    private T ShowResult<T>(BattleModes mode, bool won, int kills = 0, int adventureBattle = 1) where T : BattleResultController
    {
        game.BootToHome();
        game.StepSeconds(1);
        // The battle and stage ids are set after the boot and before the result opens, since the
        // result pays for whatever is selected at that point.
        AdventureManager.BattleTemplateId = 1;
        AdventureManager.SetBattleSelected(adventureBattle);
        ArenaManager.TemplateId = 1;
        ArenaManager.SkillShardId = (int)MoneyTypes.ArenaMedal;
        AdsManager.Service = ads;
        BattleManager.SetMode(mode);
        // Stores a run, which gives the later checks of HaveWaveProgessing something that the
        // result has to clear.
        BattleManager.SaveDataPlaying(false);
        // Both gold bonuses are zeroed so that the coins a claim pays come from the reward row
        // alone. The kill count is what decides an arena run.
        var info = BattlePlayingInfoManager.BattleInfo;
        (info.GoldBonusInNormal, info.GoldBonusInCoinRush, info.EnemyKilled) = (0, 0, kills);
        // This is only the reported outcome. The adventure result follows it, while the arena
        // result replaces it with its own verdict from the kills.
        BattlePlayingInfoManager.SetWin(won);
        BattleManager.ShowBattleResult(BattleResultTypes.Map);
        game.StepSeconds(1);
        // If another kind of result opened, this hands back null and the test fails at its first
        // use of the result.
        return EngineObject.FindObjectOfType<T>()!;
    }

    /// <summary>
    /// Runs one won battle through the claim, a failed ad and a finished ad, without and with the
    /// gold pass. The pass doubles each payout: 150 coins become 300, 6 gems become 12, one piece
    /// becomes two and the ad's 75 coins become 150.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWonAdventurePaysTheBattleMovesTheBoardUpAndAFinishedAdPaysTheBonusShare(bool goldPass)
    {
        var result = ShowResult<BattleResultAdventure>(BattleModes.Adventure, won: true);
        // Set before the chest is tapped, so that the claim already sees the pass.
        AdventureManager.PlayerData.GoldPass = goldPass;
        long factor = goldPass ? 2 : 1;
        Assert.False(Shown(BattleResultModeTemplates.LoseLayoutName));
        Assert.Equal("1", result.ChestCount);
        var (coins, gems) = (Coins, Gems);
        // New pieces are told apart by inventory id, so equipment the player already owned cannot
        // be mistaken for the reward.
        var before = Pieces().Select(p => p.InventoryId).ToList();

        Tap(Layout.OpenChestButtonName);

        Assert.Equal("0", result.ChestCount);
        Assert.Equal(coins + WithGoldGain(150 * factor), Coins);
        // Gems are paid without the GoldGain share that the coins receive.
        Assert.Equal(gems + 6 * factor, Gems);
        // A doubled piece is two pieces, each its own inventory entry.
        var pieces = Pieces().Where(p => !before.Contains(p.InventoryId)).ToList();
        Assert.Equal(factor, pieces.Count);
        Assert.All(pieces, p => Assert.Equal(1, p.resNumber));
        Assert.False(BattleManager.HaveWaveProgessing());
        // The board stands at 2 before the claim, as the lost run below shows. The win marks order
        // 2 as passed and moves the board to 3.
        Assert.Equal(3, AdventureManager.GetHighestOrder());
        Assert.Equal(1, AdventureManager.BattleOrderPass[2]);
        // The gem row's share truncates to nothing and is left out, the piece's first value is its rarity, not a share;
        // the coins' half is offered, unscaled.
        var bonus = Assert.Single(result.BonusRewards);
        Assert.Equal(((int)MoneyTypes.Coin, 75 * factor), (bonus.resId, bonus.resNumber));
        Assert.True(Shown(Layout.DoubleRewardButtonName));
        // Kept as text, so the later comparison also notices a change inside the entries and not
        // just a different list.
        var claimed = result.Claimed!.Select(r => r.ToString()).ToList();

        // The failed ad comes first because it must pay nothing and still leave the offer usable.
        // The finished ad below taps the same button again.
        ads.Outcome = AdsResult.Failed;
        Tap(Layout.DoubleRewardButtonName, AdSeconds);
        Assert.Equal(coins + WithGoldGain(150 * factor), Coins);
        Assert.False(result.IsDoubleReward);

        ads.Outcome = AdsResult.Finished;
        Tap(Layout.DoubleRewardButtonName, AdSeconds);

        Assert.True(result.IsDoubleReward);
        // The ad's share is added without GoldGain: with no pass that is 150 plus its gain, then a
        // flat 75.
        Assert.Equal(coins + WithGoldGain(150 * factor) + 75 * factor, Coins);
        Assert.Equal(gems + 6 * factor, Gems);
        Assert.Equal(claimed, result.Claimed!.Select(r => r.ToString()));
        Assert.False(Shown(Layout.DoubleRewardButtonName));
        // Two ads were played, but only the finished one may report a reward.
        var adsReward = Assert.Single(Game.Online.TrackingService.Events, e => e.Name == BattleResultController.AdsRewardEvent);
        Assert.Equal(BattleResultAdventure.BonusRewardAnalyticsPlacement, adsReward.Parameters["placement"]);

        Tap(Layout.CollectButtonName);
        game.Settle();
        Assert.Equal(nameof(Scenes.HomeScene), GameTestHost.ActiveScene);
    }

    /// <summary>
    /// The constructor leaves battle 2 as shipped, so its rows carry no edited share. The chest
    /// still pays out, and with no bonus to offer the player is left with the exit.
    /// </summary>
    [Fact]
    public void AnAdventureBattleWithoutABonusShareOffersNoDoubleReward()
    {
        var result = ShowResult<BattleResultAdventure>(BattleModes.Adventure, won: true, adventureBattle: 2);

        Tap(Layout.OpenChestButtonName);

        Assert.Equal("0", result.ChestCount);
        Assert.Empty(result.BonusRewards);
        Assert.False(Shown(Layout.DoubleRewardButtonName));
        Assert.True(Shown(Layout.ExitButtonName));
    }

    [Fact]
    public void ALostAdventureShowsItsDefeatClearsTheRunAndOnlyLeaves()
    {
        var result = ShowResult<BattleResultAdventure>(BattleModes.Adventure, won: false);
        // Read once the result is open, so the checks below cover what the taps do and not what
        // opening it did.
        long coins = Coins;

        Assert.True(Shown(BattleResultModeTemplates.LoseLayoutName));
        Assert.False(BattleManager.HaveWaveProgessing());
        // Tapping the chest after a defeat must change nothing: the count stays at 1, the coins
        // stay put and the board remains at 2.
        Tap(Layout.OpenChestButtonName);
        Assert.Equal(("1", coins, 2), (result.ChestCount, Coins, AdventureManager.GetHighestOrder()));

        Tap(Layout.ExitButtonName);
        game.Settle();
        Assert.Equal(nameof(Scenes.HomeScene), GameTestHost.ActiveScene);
        Assert.Equal(coins, Coins);
    }

    /// <summary>
    /// Both rows report a win, and the result must still turn it into a loss. 149 kills is the
    /// highest losing count and 0 the lowest.
    /// </summary>
    [Theory]
    [InlineData(ArenaEnemyGoal - 1, true)]
    [InlineData(0, true)]
    public void AnArenaRunBelowTheEnemyGoalIsLostWhateverTheBattleReportedAndAClaimLeavesTheLadder(int kills, bool reportedWin)
    {
        var result = ShowResult<BattleResultArena>(BattleModes.Arena, reportedWin, kills);

        Assert.False(result.IsWon);
        Assert.False(BattlePlayingInfoManager.IsWin());
        Assert.True(Shown(BattleResultModeTemplates.LoseLayoutName));
        Assert.False(Shown(Layout.OpenChestButtonName));
        Assert.False(BattleManager.HaveWaveProgessing());

        // The chest button is hidden after a loss, so the claim is called directly. It uses up the
        // chest, yet the stage stays at 1 and the piggy bank stays empty.
        result.OnOpenChest();
        game.StepSeconds(2);

        Assert.Equal("0", result.ChestCount);
        var counters = PlayerDataManager.Statis.dataBase;
        // The statistics follow the corrected verdict, one loss and no win, while the kills are
        // counted even in a lost run.
        Assert.Equal((0L, 1L, (long)kills), (counters.BattleWinTimes, counters.BattleLoseTimes, counters.BattleEnemyKilled));
        Assert.Equal((1, 0L), (ArenaManager.GetCurrentStage(), ArenaManager.GetPiggyBankMilestone()));
        Assert.Empty(ArenaManager.StagePassed);
        Tap(Layout.ExitButtonName);
        game.Settle();
        Assert.Equal(nameof(Scenes.HomeScene), GameTestHost.ActiveScene);
    }

    /// <summary>
    /// The mirror of the loss above: exactly 150 kills wins although the battle reported a defeat.
    /// The claim then pays the stage and moves the ladder.
    /// </summary>
    [Fact]
    public void AnArenaRunAtTheEnemyGoalIsWonEvenWhenTheBattleSaidOtherwiseAndMovesTheLadderUp()
    {
        var result = ShowResult<BattleResultArena>(BattleModes.Arena, won: false, kills: ArenaEnemyGoal);
        Assert.True(result.IsWon);
        Assert.False(Shown(BattleResultModeTemplates.LoseLayoutName));
        var (coins, gems) = (Coins, Gems);
        var (medals, orbs) = (PlayerResource.GetCurrencyValue(MoneyTypes.ArenaMedal), PlayerResource.GetCurrencyValue(MoneyTypes.HeroOrb));
        var before = Pieces().Select(p => p.InventoryId).ToList();

        Tap(Layout.OpenChestButtonName);

        Assert.Equal("0", result.ChestCount);
        // The stage's first reward is paid in the event's token.
        Assert.Equal(medals + 100, PlayerResource.GetCurrencyValue(MoneyTypes.ArenaMedal));
        Assert.Equal(coins + WithGoldGain(300), Coins);
        // The gem balance must not move here; what comes in besides the medals and coins is one
        // hero orb.
        Assert.Equal((gems, orbs + 1), (Gems, PlayerResource.GetCurrencyValue(MoneyTypes.HeroOrb)));
        var piece = Assert.Single(Pieces(), p => !before.Contains(p.InventoryId));
        // The rarity comes from the first custom value of the piece that the constructor added to
        // the stage.
        Assert.Equal((1L, ItemRarities.Rare), (piece.resNumber, piece.Rarity));
        // The piggy bank takes a tenth of the first reward of the stage just won; then the ladder moves on.
        Assert.Equal((2, 10L), (ArenaManager.GetCurrentStage(), ArenaManager.GetPiggyBankMilestone()));
        Assert.Equal(new[] { 1 }, ArenaManager.StagePassed);
        var counters = PlayerDataManager.Statis.dataBase;
        Assert.Equal((1L, 0L, (long)ArenaEnemyGoal), (counters.BattleWinTimes, counters.BattleLoseTimes, counters.BattleEnemyKilled));
        // The arena result makes no ad offer, so after the claim both ways out are open at once.
        Assert.False(Shown(Layout.DoubleRewardButtonName));
        Assert.True(Shown(Layout.ExitButtonName));
        Assert.True(Shown(Layout.CollectButtonName));

        Tap(Layout.CollectButtonName);
        game.Settle();
        Assert.Equal(nameof(Scenes.HomeScene), GameTestHost.ActiveScene);
    }
}

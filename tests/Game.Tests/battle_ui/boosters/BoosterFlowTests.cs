/*
 * Follows boosters through the whole game: choosing them before a battle, getting one by watching
 * an ad, spending them on Play and clearing them afterwards. The constructor boots past the first
 * battle, marks stage 5 as cleared and swaps in an ad service that the test controls. OpenBoosters
 * then brings up the screen, and the tests tap its cells and compare it with BoosterManager, whose
 * selection and daily ad counts are shared static state. Boosters 1, 2 and 3 are held as items
 * 213, 214 and 215.
 */
using Engine.Hosting;
using Game.Battle;
using Game.BattleUI.Boosters;
using Game.Core.Time;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.Booster;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Economy.Ads;
using Game.Economy.Packs;
using Game.Shell.Home;
using Game.Tests.BattleUI.Revive;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.BattleUI.Boosters;

/// <summary>The booster screen on the whole game, headless, with stage 5 cleared so Play opens it: choosing, buying, the daily ad allowance and the battle they reach.</summary>
public sealed class BoosterFlowTests : IDisposable
{
    private readonly GameTestHost game = GameTestHost.OnQuietStages();
    /// <summary>
    /// An ad started here keeps playing until the test calls End, so each test picks the outcome
    /// and the moment.
    /// </summary>
    private readonly HeldRewardedAds ads = new();

    public BoosterFlowTests()
    {
        game.BootToHomePastTheFirstBattle();
        PlayerDataManager.BattleData.SetStageHighestId(5);
        AdsManager.Service = ads;
    }

    public void Dispose() => game.Dispose();

    private static bool IsOpen(Features feature) => UIManager.Instance.GetAllFeatureActivating().ContainsKey(feature);

    private static long Count(int itemId) => PlayerResource.GetItemNumber(itemId);

    private static void Grant(int itemId, long count) =>
        RewardsService.ReceiveAReward(new ItemResource(ResourceTypes.Item, itemId, count), PurchaseType.Free);

    private static void SetGems(long gems)
    {
        long now = PlayerResource.GetCurrencyValue(MoneyTypes.Gem);
        if (now > 0) PlayerResource.RemoveCurrency(MoneyTypes.Gem, now, null, null, null);
        if (gems > 0) PlayerDataManager.PlayerResource.AddCurrency(MoneyTypes.Gem, gems, false);
    }

    /// <summary>
    /// GotoBattle leads to the booster screen rather than straight into battle, because of the
    /// stage progress set in the constructor. The few extra steps let the screen finish setting up
    /// before it is tapped.
    /// </summary>
    private BoosterController OpenBoosters()
    {
        HomeSceneManager.Controller!.GotoBattle();
        Assert.True(game.Host.StepUntil(() => IsOpen(Features.Booster), 300), "the booster screen did not open");
        game.Host.Step(5);
        return Engine.Objects.EngineObject.FindObjectOfType<BoosterController>()!;
    }

    /// <summary>
    /// Single throws unless exactly one cell carries the id, so a missing or doubled booster fails
    /// at once.
    /// </summary>
    private BoosterItemElementController Cell(BoosterController screen, int id) => screen.Cells.Single(c => c.ThisData.id == id);

    [Fact]
    public void ChoosingAllThreeLightsTheGoldAndLeavingFullGreysIt()
    {
        // Only boosters 2 and 3 need a grant: the player already holds three of booster 1, as the
        // "x3" below shows.
        Grant(214, 1);
        Grant(215, 1);
        var screen = OpenBoosters();
        Assert.Equal(3, screen.Cells.Count);
        Assert.Equal("x3", Cell(screen, 1)._quantityText!.text);

        game.Tap("Booster2");
        game.Tap("Booster1");
        // The selection keeps the order of the taps, not the order of the ids.
        Assert.Equal([2, 1], BoosterManager.BoosterSelected);
        Assert.False(screen.IsFull);
        game.Tap("Booster3");
        Assert.True(screen.IsFull);
        Assert.Equal(1, screen.FullPlays);
        Assert.True(screen._fxFullProgress[0].activeSelf);

        // Tapping a chosen booster takes it out again and leaves the others in order. EmptyPlays
        // is 1 afterwards, so the greying effect ran when the set stopped being full and not
        // during the earlier partial choices.
        game.Tap("Booster1");
        Assert.Equal([2, 3], BoosterManager.BoosterSelected);
        Assert.False(screen.IsFull);
        Assert.Equal(1, screen.EmptyPlays);
    }

    [Fact]
    public void ABoosterNotHeldOpensItsPurchaseWithTodaysAdAllowanceAndABuyChoosesIt()
    {
        var screen = OpenBoosters();
        // With none of item 214 held, the tap opens the purchase screen instead of choosing the
        // booster.
        game.Tap("Booster2");
        Assert.True(game.Host.StepUntil(() => IsOpen(Features.BoosterPurchase), 300));
        var purchase = Engine.Objects.EngineObject.FindObjectOfType<BoosterPurchaseController>()!;
        Assert.Equal("2/2", purchase._limitAdsText!.text);
        Assert.Equal("Take it into a battle: +10% health for the whole run.", purchase._content!.text);

        game.Host.Step(10);
        game.Tap(BoosterTemplates.AdsButtonName);
        Assert.True(ads.IsPlaying);
        // A failed ad gives no item and does not block the button, so a second ad can start right
        // away.
        ads.End(AdsResult.Failed);
        Assert.Equal(0, Count(214));
        game.Tap(BoosterTemplates.AdsButtonName);
        // A finished ad does three things: it adds the item, chooses the booster and closes the
        // purchase screen.
        ads.End(AdsResult.Finished);

        Assert.Equal(1, Count(214));
        Assert.Equal([2], BoosterManager.BoosterSelected);
        Assert.True(game.Host.StepUntil(() => !IsOpen(Features.BoosterPurchase), 300));
        Assert.True(Cell(screen, 2).IsSelected);
        // The daily count is keyed by booster id 2, not by item id 214, and the failed ad was not
        // counted.
        Assert.Equal(1, BoosterManager.PlayerData.BoosterBuyAdsInDay[2]);

        // Uses up the day's allowance and takes the booster away again, so that the next tap leads
        // back to the purchase screen. Refresh is needed because the save was changed behind the
        // cell's back.
        BoosterManager.PlayerData.BoosterBuyAdsInDay[2] = 2;
        BoosterManager.SelectBooster(2, false);
        PlayerDataManager.PlayerResource.RemoveItem(214, 1);
        Cell(screen, 2).Refresh();
        game.Tap("Booster2");
        Assert.True(game.Host.StepUntil(() => IsOpen(Features.BoosterPurchase), 300));
        game.Host.Step(3);
        // Looked up again, because the first purchase screen has closed.
        purchase = Engine.Objects.EngineObject.FindObjectOfType<BoosterPurchaseController>()!;
        Assert.Equal("0/2", purchase._limitAdsText!.text);
        Assert.False(purchase._adsButton!.gameObject.activeSelf);
    }

    [Fact]
    public void PlaySpendsTheEnergyUsesOneOfEachAndTheHeroCarriesTheBonusUntilTheRunEnds()
    {
        Grant(214, 1);
        Grant(215, 1);
        // Read before anything is opened, so the later comparison covers the whole way into battle
        // and catches a double charge.
        long energy = PlayerResource.GetCurrencyValue(MoneyTypes.Energy);
        var screen = OpenBoosters();
        game.Tap("Booster1");
        game.Tap("Booster2");
        game.Tap("Booster3");

        game.Tap(BoosterTemplates.PlayButtonName);
        game.Settle();
        Assert.True(game.Host.StepUntil(() => Engine.Scenes.SceneManager.GetActiveScene().name == "BattleScene", 600));

        Assert.Equal("BattleScene", Engine.Scenes.SceneManager.GetActiveScene().name);
        Assert.Equal(energy - DataManager.GeneralConfig!.GetData().energyPerStage, PlayerResource.GetCurrencyValue(MoneyTypes.Energy));
        // One of each chosen booster is used up: 3 of item 213 become 2, and the single 214 and
        // 215 drop to 0.
        Assert.Equal(2, Count(213));
        Assert.Equal(0, Count(214));
        Assert.Equal(0, Count(215));
        var stats = BattleManager.PlayerController!.GetStatCollection()!;
        // Modifiers are found by name in the hero's stats, which proves that the boosters reached
        // the battle and not just the selection.
        Assert.Contains(((RPGStatModifiable)stats.StatDict[RPGStatType.Damage]).GetStatModifiers(), m => m.Name == "Booster Damage");
        Assert.Contains(((RPGStatModifiable)stats.StatDict[RPGStatType.GoldGain]).GetStatModifiers(), m => m.Name == "Booster 3 select");
        var preview = Engine.Objects.EngineObject.FindObjectOfType<BoosterBattlePreviewController>()!;
        Assert.True(preview.IsLit(1) && preview.IsLit(2) && preview.IsLit(3));

        // Emits the exit event directly rather than leaving the scene; handling it is what empties
        // the selection.
        EngineContext.Current.Events.Emit(BoosterManager.ExitSceneEvent);
        Assert.Empty(BoosterManager.BoosterSelected);
    }

    [Fact]
    public void ReopeningStartsANewChoiceAndADayChangeClearsTheAdCounts()
    {
        var screen = OpenBoosters();
        game.Tap("Booster1");
        screen.CloseMe();
        Assert.True(game.Host.StepUntil(() => !IsOpen(Features.Booster), 300));
        // Simulates two ads already watched today for booster 1, with the last check-in set to
        // now.
        BoosterManager.PlayerData.BoosterBuyAdsInDay[1] = 2;
        BoosterManager.PlayerData.LastTimeCheckIn = TimeManager.GetNow();

        OpenBoosters();
        Assert.Empty(BoosterManager.BoosterSelected);
        // Choosing and then closing costs nothing: items are spent on Play, so all three are still
        // there.
        Assert.Equal(3, Count(213));
        // The last check-in is today, so this call must leave the counts alone.
        BoosterManager.NextDay();
        Assert.Equal(2, BoosterManager.PlayerData.BoosterBuyAdsInDay[1]);

        // The check-in time is in seconds, so this moves it back 172800, two full days. That puts
        // it on an earlier date whatever the time of day the test runs.
        BoosterManager.PlayerData.LastTimeCheckIn -= 2 * 24 * 3600;
        BoosterManager.NextDay();
        Assert.Empty(BoosterManager.PlayerData.BoosterBuyAdsInDay);
    }

    /// <summary>
    /// Whole percentages show no decimals, while 0.125 keeps its half as "12.5".
    /// </summary>
    [Theory]
    [InlineData(0.1f, "10")]
    [InlineData(0.2f, "20")]
    [InlineData(0.125f, "12.5")]
    public void ABonusShowsAsAPlainPercent(float fraction, string shown) => Assert.Equal(shown, BoosterPurchaseController.PercentText(fraction));
}

/*
 * Tests the two talent packs on a light screen host with a few registered templates instead of the
 * whole game. A test opens a pack screen, taps its buy button and then decides through HeldStore
 * whether the purchase completes or fails. The outcome is read from the talent and pack managers,
 * from the screens still open and, after Restart, from the save. The later tests check when the
 * talent screen offers links to the packs.
 */
using Engine.Objects;
using Game.Core.UI;
using Game.Data.Saves;
using Game.Economy.Iap;
using Game.Economy.Packs;
using Game.Economy.Packs.Talent;
using Game.Economy.Shop;
using Game.Heroes;
using Game.Heroes.Talents;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Economy.Screens;

/// <summary>The talent random and talent boost packs on the shipped rows: their screens, store purchases and the talent screen's links.</summary>
public sealed class TalentPackScreenTests : IDisposable
{
    /// <summary>
    /// A screen opened by a test needs its template registered here first. Saves are switched on
    /// because the tests read player data and reload it with Restart.
    /// </summary>
    private readonly ScreenTestHost host = new(t =>
    {
        Game.Core.UI.Widgets.Templates.WidgetTemplates.Register(t);
        TalentScreenTemplate.Register(t);
        TalentRandomPackTemplate.Register(t);
        TalentBoostPackageTemplate.Register(t);
    }, withSaves: true);

    /// <summary>
    /// Field initializers run before this body, so the host already exists when the static economy
    /// service is replaced.
    /// </summary>
    public TalentPackScreenTests() => Game.Data.Saves.Services.DataServices.Economy = new Game.Economy.Purchase.PackageEconomyServices();

    public void Dispose() => host.Dispose();

    private static PlayerTalent Talents => TalentManager.Module!;

    [Fact]
    public void TheRandomPackAddsItsRollsOnceTheStoreCompletesSavesThemAndCloses()
    {
        // Without completesAtOnce the store keeps the purchase pending, which lets the test look
        // at the moment between the tap and the payment.
        var store = HeldStore.Install();
        var screen = host.Open<TalentRandomPackController>(Features.TalentRandomPack);
        host.Host.Step(3);
        Assert.Equal(string.Format(GameSystems.Localize(TalentRandomPackController.ContentKey), 5), screen._contentText!.text);

        host.Tap(TalentRandomPackTemplate.BuyName);
        Assert.Equal(0, TalentManager.PlayerData.FreeRoll);
        // Assert.Single returns the started product and also fails if one tap began two purchases.
        store.Complete(Assert.Single(store.Started));
        host.Seconds(0.6f);

        Assert.False(ScreenTestHost.IsOpen(Features.TalentRandomPack));
        Assert.True(TalentRandomPackManager.IsPurchase());
        // After the restart the rolls and the bought flag can come from the save alone, so this
        // proves they were written.
        host.Restart();
        Assert.Equal((5, true), (TalentManager.PlayerData.FreeRoll, TalentRandomPackManager.IsPurchase()));
    }

    [Fact]
    public void AFailedStorePurchaseOfTheRandomPackGrantsNothingAndKeepsTheScreen()
    {
        var store = HeldStore.Install();
        host.Open<TalentRandomPackController>(Features.TalentRandomPack);
        host.Host.Step(3);

        host.Tap(TalentRandomPackTemplate.BuyName);
        store.Fail(Assert.Single(store.Started), PurchaseFailureReason.UserCancelled);
        // The wait matches the one in the successful purchase, so a screen that was going to close
        // would have closed by now.
        host.Seconds(0.6f);

        Assert.True(ScreenTestHost.IsOpen(Features.TalentRandomPack));
        Assert.Equal((0, false), (TalentManager.PlayerData.FreeRoll, TalentRandomPackManager.IsPurchase()));
    }

    [Fact]
    public void TheBoostRaisesEachTalentBelowItsMaximumAndRefreshesTheOpenTalentScreensCards()
    {
        // Talent 4 starts at its maximum of 8 while 7 and 10 start at 0, so one purchase shows
        // both a skipped and a raised talent: 8, 1, 1.
        Talents.UpgradeMax(4, TalentManager.GetTalentData(4).maxLevel);
        // Opened before the boost and left open, so that its cards have to refresh in place when
        // the purchase completes.
        var talents = host.Open<TalentController>(Features.Talent);
        var store = HeldStore.Install();
        var boost = host.Open<TalentBoostPackageController>(Features.TalentBoost);
        host.Host.Step(3);
        Assert.Equal(["+1", "+1", "+1"], Cards(boost).Select(c => c._levelText!.text));
        Assert.Equal("$4.99", boost._price!.text);

        host.Tap(TalentBoostPackageTemplate.BuyName);
        store.Complete(Assert.Single(store.Started));
        host.Seconds(0.6f);

        Assert.Equal((8, 1, 1), (TalentManager.GetTalentLevel(4), TalentManager.GetTalentLevel(7), TalentManager.GetTalentLevel(10)));
        Assert.Equal(("1", "1"), (talents.Cards[7]._levelText!.text, talents.Cards[10]._levelText!.text));
        Assert.True(TalentBoostManager.IsPurchase());
        Assert.False(ScreenTestHost.IsOpen(Features.TalentBoost));

        // The boost is a one-time pack: a second grant of its package is logged and raises nothing.
        Game.Economy.Purchase.ItemPackageManager.ActiveItemPackage(Game.Economy.Purchase.ItemPackageManager.TalentBoostPackageId);
        Assert.True(host.Log.Contains("Package 5 was granted again"));
        // Levels are compared after the second grant and a reload; had that grant counted, talents
        // 7 and 10 would be at 2.
        host.Restart();
        Assert.Equal((8, 1, 1, true), (TalentManager.GetTalentLevel(4), TalentManager.GetTalentLevel(7), TalentManager.GetTalentLevel(10), TalentBoostManager.IsPurchase()));
    }

    [Fact]
    public void ABoostWhoseTalentsAreAllAtTheirMaximumIsNotSold()
    {
        foreach (int id in TalentBoostManager.PackData!.talentId!) Talents.UpgradeMax(id, TalentManager.GetTalentData(id).maxLevel);
        var store = HeldStore.Install();

        TalentBoostManager.Purchase(null);

        // The refusal comes before the store is contacted, so the player is not asked to pay for a
        // boost that raises nothing.
        Assert.Empty(store.Started);
        Assert.False(TalentBoostManager.IsPurchase());
    }

    /// <summary>
    /// Fresh and Locked differ in the highest stage alone; the other states start from Fresh and
    /// add one change.
    /// </summary>
    public enum LinkState { Fresh, Locked, RandomBought, BoostBought, TalentsAtMaximum, BoostTalentsAtMaximum }

    /// <summary>
    /// The last two rows separate the packs' conditions: with all talents at maximum both links go,
    /// but with just the boost's talents there the random pack can still raise others and stays.
    /// </summary>
    [Theory]
    [InlineData(LinkState.Fresh, true, true)]
    [InlineData(LinkState.Locked, false, false)]
    [InlineData(LinkState.RandomBought, false, true)]
    [InlineData(LinkState.BoostBought, true, false)]
    [InlineData(LinkState.TalentsAtMaximum, false, false)]
    [InlineData(LinkState.BoostTalentsAtMaximum, true, false)]
    public void TheTalentScreensLinksShowWhileTheirPackIsUnlockedUnboughtAndCanRaiseSomething(LinkState state, bool random, bool boost)
    {
        // Both packs open with the talents, once stage 2 is cleared.
        PlayerDataManager.BattleData.SetStageHighestId(state == LinkState.Locked ? 1 : 2);
        // Fresh and Locked need no case, since the stage set above already makes them. The
        // purchases are recorded directly, without a store or pack screen, before the talent
        // screen opens.
        switch (state)
        {
            case LinkState.RandomBought:
                ShopService.BuyPack(TalentRandomPackManager.PackData!.ProductId);
                break;
            case LinkState.BoostBought:
                ShopService.BuyPack(TalentBoostManager.PackData!.ProductId);
                break;
            case LinkState.TalentsAtMaximum:
                foreach (var talent in TalentManager.AllTalent) Talents.UpgradeMax(talent.id, talent.maxLevel);
                break;
            case LinkState.BoostTalentsAtMaximum:
                foreach (int id in TalentBoostManager.PackData!.talentId!) Talents.UpgradeMax(id, TalentManager.GetTalentData(id).maxLevel);
                break;
        }

        host.Open<TalentController>(Features.Talent);
        host.Host.Step(3);

        Assert.Equal((random, boost), (Shown(TalentPackLinks.RandomPackName), Shown(TalentPackLinks.BoostName)));
    }

    [Fact]
    public void BuyingAPackHidesItsLinkOnTheOpenTalentScreen()
    {
        HeldStore.Install(completesAtOnce: true);
        PlayerDataManager.BattleData.SetStageHighestId(2);
        host.Open<TalentController>(Features.Talent);
        host.Host.Step(3);

        // The link opens the pack's screen over the talent screen, and the purchase then has to
        // update the links underneath without reopening it.
        host.Tap(TalentPackLinks.RandomPackName);
        host.Seconds(0.6f);
        host.Tap(TalentRandomPackTemplate.BuyName);
        host.Seconds(0.6f);

        Assert.Equal((false, true), (Shown(TalentPackLinks.RandomPackName), Shown(TalentPackLinks.BoostName)));
        Assert.Equal(5, TalentManager.PlayerData.FreeRoll);
        Assert.True(Shown(TalentScreenTemplate.FreeRollButtonName));
    }

    /// <summary>
    /// Cards come in child order and are read lazily, so enumerate them while the screen is alive.
    /// A child without the component would give null, which the null-forgiving mark does not catch.
    /// </summary>
    private static IEnumerable<TalentItemController> Cards(TalentBoostPackageController screen) =>
        Enumerable.Range(0, screen._itemParent!.childCount).Select(i => screen._itemParent.GetChild(i).gameObject.GetComponent<TalentItemController>()!);

    /// <summary>
    /// Being active in the hierarchy requires active parents too, so a button under a hidden
    /// container counts as not shown.
    /// </summary>
    private static bool Shown(string name) =>
        EngineObject.FindObjectsOfType<Engine.UI.Controls.Button>().Any(b => b.gameObject.name == name && b.gameObject.activeInHierarchy);
}

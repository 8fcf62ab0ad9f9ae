/*
 * Opens the travel screen on fixed tables, drives it by taps and direct calls, then reads back the
 * slots, the picker's cells, the toasts and the currency. The constructor leaves no remembered
 * rewards, 100 energy and both events closed; a test that wants filled slots sets the remembered
 * rewards before Open, because the screen fills its slots from them as it opens. Rewards are
 * compared by id: 1 is gold, and 2 and 4 are the others on offer.
 */
using Engine.Objects;
using Game.Core.Time;
using Game.Core.UI.Overlay;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using Game.Economy.Packs;
using Game.Modes.Travel;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Travel.TravelFixture;

namespace Game.Tests.Modes.Travel;

/// <summary>The travel screen on small tables: the slots and their picker, premium, the multiplier and its price, and the start.</summary>
public sealed class TravelScreenTests : IDisposable
{
    private readonly ScreenTestHost t = new(templates =>
    {
        WidgetTemplates.Register(templates);
        TravelTemplate.Register(templates);
        // The popups that the tests expect to open have to be registered with the host as well.
        ScreenTestHost.Register(templates, Features.RewardPopup);
        ScreenTestHost.Register(templates, Features.EnergyBoost);
        ScreenTestHost.Register(templates, Features.DurationPack);
    }, withSaves: true, withOverlay: true);

    public TravelScreenTests()
    {
        TimeManager.Clock = new FakeClock(new DateTime(2026, 6, 10, 12, 0, 0, DateTimeKind.Utc));
        PutTables();
        TravelManager.SetLastRewardIds([]);
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Energy, 100);
        OpenEvents(npc: false, gacha: false);
    }

    public void Dispose() => t.Dispose();

    private TravelController Open()
    {
        var screen = t.Open<TravelController>(Features.Travel);
        t.Seconds(0.2f);
        return screen;
    }

    /// <summary>
    /// Fetches the online time first, blocking, then buys the pack through the manager; the asserts
    /// stop a test here if premium did not take effect.
    /// </summary>
    private static void Premium()
    {
        TimeManager.GetOnlineTime().GetAwaiter().GetResult();
        Assert.True(DurationPackManager.PurchasePack(DurationPackManager.TravelPackId, null));
        Assert.True(TravelManager.IsPremiumUnlocked());
    }

    /// <summary>
    /// Reads the text of the messages under the overlay's parent at this moment, so it has to be
    /// called while the toast is still there.
    /// </summary>
    private List<string> Toasts()
    {
        var seen = new List<string>();
        var toasts = t.Overlay.ParentSimpleMessage!;
        for (int i = 0; i < toasts.childCount; i++)
            if (toasts.GetChild(i).GetComponent<SimpleMessageController>() is { } toast && toast) seen.Add(toast._messageText!.text);
        return seen;
    }

    /// <summary>
    /// One id per slot, with 0 for an empty one.
    /// </summary>
    private static int[] Held(TravelController screen) => screen._slotRewards.Select(r => r?.resId ?? 0).ToArray();

    /// <summary>
    /// Cells that are not active are left out, as they are not on view.
    /// </summary>
    private static int[] Listed(TravelController screen) =>
        screen._rewardFilled.Where(c => c.gameObject.activeSelf).Select(c => c.GetItem()!.resId).ToArray();

    [Fact]
    public void AFirstVisitHoldsGoldAndOpensThePickerForTheFreeSlotWhichListsOnlyWhatNoSlotHolds()
    {
        var screen = Open();
        Assert.Equal([1, 0, 0], Held(screen));
        Assert.True(screen.IsPickerOpen);
        // Gold sits in the first slot, so only 2 and 4 are left.
        Assert.Equal([2, 4], Listed(screen));

        t.Tap(TravelTemplate.PickerCellPrefix + "Money_4");
        t.Host.Step(3);
        Assert.Equal([1, 4, 0], Held(screen));
        Assert.False(screen.IsPickerOpen);

        t.Tap(TravelTemplate.Slot1);
        t.Host.Step(2);
        Assert.True(screen.IsPickerOpen);
        // The slot's own reward, 4, counts as held too, so only 2 is offered in its place.
        Assert.Equal([2], Listed(screen));
        t.Seconds(0.2f);
        t.Tap(TravelTemplate.SlotName(0));
        t.Host.Step(2);
        // The gold slot cannot be changed: the tap closes the picker and shows a message.
        Assert.False(screen.IsPickerOpen);
        Assert.Equal([1, 4, 0], Held(screen));
        Assert.Contains(Game.Core.UI.GameSystems.Localize(TravelController.GoldSelectKey), Toasts());
    }

    [Fact]
    public void WithoutPremiumTwoSlotsStartARunAndWithPremiumAThirdIsNeeded()
    {
        TravelManager.SetLastRewardIds([1, 2]);
        var screen = Open();
        Assert.True(screen._objectPremiumLock!.activeSelf);
        t.Tap(TravelTemplate.Start);
        t.Host.Step(3);
        Assert.Equal(95, PlayerResource.GetMoneyQuantity(MoneyTypes.Energy));
        Assert.Equal([1, 2], TravelManager.EndRewards.Select(r => r.resId));
        // The replay of the first run has to end before the screen is tried again with premium.
        Assert.True(t.Host.StepUntil(() => ScreenTestHost.IsOpen(Features.RewardPopup), 3000));

        Premium();
        // Premium was bought with the screen open, so the third slot's state is refreshed by hand.
        screen.UpdateVipSlotState();
        Assert.False(screen._objectPremiumLock.activeSelf);
        Assert.False(screen.ValidTravel());
        Assert.Contains(Game.Core.UI.GameSystems.Localize(TravelController.RequiredSelectKey), Toasts());
    }

    [Fact]
    public void WithThreeRewardsOnOfferAllInTheSlotsNoSlotOpensThePicker()
    {
        Premium();
        TravelManager.SetLastRewardIds([1, 2, 4]);
        var screen = Open();
        Assert.Equal([1, 2, 4], Held(screen));
        // All three rewards are held, so the picker would have nothing to list from either slot.
        screen.SelectSlot(1);
        screen.OnClickVipSlot();
        Assert.False(screen.IsPickerOpen);
        Assert.True(screen.ValidTravel());
    }

    [Fact]
    public void ALapsedPremiumDropsTheThirdRememberedRewardAndTheLockedSlotOffersPremium()
    {
        TravelManager.SetLastRewardIds([1, 2, 4]);
        var screen = Open();
        // Premium is not bought here: opening the screen cuts the remembered list itself, not just
        // the slots shown.
        Assert.Equal([1, 2], TravelManager.GetLastRewardIds());
        Assert.Equal([1, 2, 0], Held(screen));
        t.Tap(TravelTemplate.SlotName(2));
        t.Host.Step(3);
        Assert.True(ScreenTestHost.IsOpen(Features.DurationPack));
    }

    [Fact]
    public void TheMultiplierWrapsAndThePriceAndAmountsFollowIt()
    {
        TravelManager.SetLastRewardIds([1, 2]);
        var screen = Open();
        var prices = new List<string>();
        var gems = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            prices.Add(screen._travelPrice!._value!.text);
            gems.Add(screen._rewardSelected[1]!._quantityText!.text);
            // Steps 0, 1 and 2 are the multipliers 1, 2 and 5, and step 3 is 1 again; the maximum
            // mark shows only at 5.
            Assert.Equal(i % 3 == 2, screen._maxTimesObject[0]!.activeSelf);
            t.Tap(TravelTemplate.Times);
            t.Host.Step(2);
        }
        Assert.Equal(["10", "20", "50", "10"], gems);
        Assert.Equal(prices[0], prices[3]);
        Assert.NotEqual(prices[0], prices[2]);
    }

    [Fact]
    public void ShortOfEnergyTheStartOffersEnergyAndChargesAndGrantsNothing()
    {
        TravelManager.SetLastRewardIds([1, 2]);
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Energy, 3);
        var screen = Open();
        long gold = PlayerResource.GetMoneyQuantity(MoneyTypes.Coin);
        t.Tap(TravelTemplate.Start);
        t.Host.Step(3);
        Assert.True(ScreenTestHost.IsOpen(Features.EnergyBoost));
        // 3 energy is below the 5 a run costs, so nothing is settled and both amounts stay.
        Assert.Equal((3L, gold), (PlayerResource.GetMoneyQuantity(MoneyTypes.Energy), PlayerResource.GetMoneyQuantity(MoneyTypes.Coin)));
        Assert.Empty(TravelManager.EndRewards);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void TheClearControlShowsAndAnswersOnlyWithTheDeveloperKeysAndCheatModeOn(bool cheat, bool developerKeys)
    {
        Game.Core.UI.GameSystems.isCheat = cheat;
        Engine.Input.Input.developerKeysEnabled = developerKeys;
        Saved.TravelNpcPoints = 7;
        TravelManager.SetLastRewardIds([1, 2]);
        var screen = Open();
        Assert.Equal(cheat && developerKeys, screen._cheatClearButton!.gameObject.activeSelf);

        // Called directly, past the button, so the method itself has to check both flags.
        screen.OnCheatClearData();
        Assert.Equal(cheat && developerKeys ? 0 : 7, Saved.TravelNpcPoints);
        // Clearing also forgets the chosen rewards; gold alone is back in the first slot.
        Assert.Equal(cheat && developerKeys ? [1, 0, 0] : [1, 2, 0], Held(screen));
    }
}

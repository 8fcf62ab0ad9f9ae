/*
 * Shows the duration-pack screen for lifetime, timed, renewed and unowned packs and checks each
 * widget's texts, countdown and buttons. The constructor puts a fake clock into TimeManager and
 * fetches online time from it, so expiry times can be compared with T exactly. Tests buy packs
 * through DurationPackManager or change the network state first and call Open afterwards, so the
 * widgets are drawn from that state.
 */
using Engine.Device;
using Engine.Objects;
using Game.Core.Time;
using Game.Core.UI;
using Game.Data.Texts;
using Game.Economy.Packs;
using Game.Economy.Packs.Duration.Screens;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Economy.Screens;

/// <summary>The duration-pack screen on the shipped packs, on an online clock the test sets.</summary>
public sealed class DurationPackScreenTests : IDisposable
{
    private const long T = 1_800_000_000;
    /// <summary>
    /// 30 days of 86400 s, or 2592000 s: the time one purchase of pack 1 adds.
    /// </summary>
    private const long Month = 30 * 86400L;

    private readonly ScreenTestHost host = new(t =>
    {
        Game.Core.UI.Widgets.Templates.WidgetTemplates.Register(t);
        DurationPackTemplate.Register(t);
    }, withSaves: true);
    private readonly FakeClock clock = new(UnixTime.ToDateTime(T));

    public DurationPackScreenTests()
    {
        // The clock must be in place before online time is fetched, or the fetch would read the
        // host's clock. The call blocks because a constructor cannot await.
        TimeManager.Clock = clock;
        TimeManager.GetOnlineTime().GetAwaiter().GetResult();
    }

    public void Dispose() => host.Dispose();

    private DurationPackPurchase Widget(int packId) =>
        EngineObject.FindObjectsOfType<DurationPackPurchase>().Single(w => w._packId == packId);

    private void Open()
    {
        // A failed opening is thrown again with the last eight log messages added, so the test
        // output shows what led up to it.
        try
        {
            host.Open<DurationPackController>(Features.DurationPack);
        }
        catch (InvalidOperationException e)
        {
            throw new InvalidOperationException(e.Message + "\n" + string.Join("\n", host.Log.Entries.TakeLast(8).Select(l => l.Message)));
        }
        host.Host.Step(3);
    }

    [Fact]
    public void AnActiveLifetimePackHidesItsStoreButtonAndCountdownWhileATimedOneCountsDown()
    {
        // Pack 3 never runs out and pack 4 does, so one screen shows both forms.
        DurationPackManager.PurchasePack(3, null);
        DurationPackManager.PurchasePack(4, null);
        Open();

        var lifetime = Widget(3);
        Assert.False(lifetime.purchaseTemplate!.PurchaseIapContainer!.activeSelf);
        Assert.False(lifetime._cooldownParent!.activeSelf);
        Assert.Equal(GameSystems.Localize("activated", LocalizeCategory.Common), lifetime._activeText!.text);
        var timed = Widget(4);
        Assert.True(timed._cooldownParent!.activeSelf);
        // A timed pack can still be bought while it runs, so its store button stays next to the
        // countdown.
        Assert.True(timed.purchaseTemplate!.PurchaseIapContainer!.activeSelf);
    }

    [Fact]
    public void OfflineEveryWidgetReadsNotActiveWithoutCountdownOrRenewal()
    {
        DurationPackManager.PurchasePack(1, null);
        // Pack 1 is owned and unexpired, but without a network its widget must read the same as
        // those never bought.
        DeviceInfo.Service.Reachability = NetworkReachability.NotReachable;
        Open();

        string notActive = GameSystems.Localize("not_active", LocalizeCategory.Common);
        for (int id = 1; id <= DurationPackTemplate.Packs; id++)
        {
            var widget = Widget(id);
            Assert.Equal(notActive, widget._activeText!.text);
            Assert.False(widget._cooldownParent!.activeSelf);
            Assert.False(widget._renewObject!.activeSelf);
        }
    }

    [Fact]
    public void TheRenewalRowOfARunningPackIsSoldAndExtendsTheWidgetsOwnPack()
    {
        // The store completes inside the purchase call, so no separate Complete is needed.
        var store = HeldStore.Install(completesAtOnce: true);
        DurationPackManager.PurchasePack(1, null);
        Open();
        var widget = Widget(1);
        // While pack 1 runs, its widget offers row 6, the renewal, which is sold under its own
        // product id.
        Assert.Equal(6, widget.Row!.id);
        Assert.True(widget._renewObject!.activeSelf);

        widget.OnPurchaseIap();
        host.Host.Step(3);

        Assert.Equal("duration_pack_6", Assert.Single(store.Started));
        // The first purchase runs to T + Month and the renewal adds another Month to that end.
        // Counting from the present would give T + Month again, as the clock has not moved. The
        // time goes to pack 1, and row 6 gets no record of its own.
        Assert.Equal(T + 2 * Month, DurationPackManager.GetPackData(1)!.ExpiredTime);
        Assert.Null(DurationPackManager.GetPackData(6));
    }

    [Fact]
    public void TheDailyButtonTakesTheFreeRewardOnceAndClaimAllFollowsTheBadge()
    {
        Open();
        var screen = EngineObject.FindObjectOfType<DurationPackController>()!;
        Assert.True(screen._claimDailyRewardButton!.interactable);

        screen._claimDailyRewardButton.onClick.Invoke();
        host.Host.Step(2);

        Assert.False(screen._claimDailyRewardButton.interactable);
        // No pack was bought here, so once the free reward is taken the claim-all button is off as
        // well.
        Assert.False(screen._claimAllButton!.interactable);
    }
}

/*
 * Tests the two currency animations: CoinsManager, which sends icons to a counter and vibrates as
 * they land, and CurrencyFlyController, whose coroutine calls back when its flight is over.
 * Flights start through CoinsManager.Active, through the coin event or by starting the coroutine
 * directly. The host then steps until the recorded vibrations or the callback show the end. Flight
 * times are partly random, so the tests wait for these signals and sample the counter's scale on
 * the way.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Kit.Currency;
using Game.Core.Util;

namespace Game.Tests.Core.UI.Kit;

public sealed class CurrencyFlightTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly RecordingVibrator vibrator = new();

    /// <summary>
    /// Registered before a manager exists, so each landing is recorded as a call in the fake.
    /// </summary>
    public CurrencyFlightTests() => host.Context.Services.Set<IVibrator>(vibrator);

    public void Dispose() => host.Dispose();

    private sealed class RecordingVibrator : IVibrator
    {
        public readonly List<long> Calls = new();
        public void Vibrate(long milliseconds) => Calls.Add(milliseconds);
        public void Cancel() { }
    }

    /// <summary>
    /// Builds a manager with at most 10 icons, a spread of 40 and flights of 0.5 to 1 s. The coin
    /// counter is entered as the target for Coin, so a test can swap or remove that entry.
    /// </summary>
    private (CoinsManager Manager, RectTransform Counter) Manager()
    {
        var root = GameObject.CreateUI("Overlay");
        var template = GameObject.CreateUI("Coin");
        template.AddComponent<Image>();
        template.SetActive(false);
        var manager = GameObject.CreateUI("Coins", root.transform).AddComponent<CoinsManager>();
        manager.animatedCoinPrefab = template.GetComponent<Image>();
        manager.maxIcon = 10;
        manager.minAnimDuration = 0.5f;
        manager.maxAnimDuration = 1f;
        manager.spread = 40;
        manager.inventory = (RectTransform)GameObject.CreateUI("Bag", root.transform).transform;
        var counter = (RectTransform)GameObject.CreateUI("CoinCounter", root.transform).transform;
        counter.position = new Vector3(900, 100, 0);
        manager.moneyTypeTarget[EnumBase.MoneyTypes.Coin] = counter;
        return (manager, counter);
    }

    private static List<Image> ShownCoins(CoinsManager manager)
    {
        var coins = new List<Image>();
        for (int i = 0; i < manager.transform.childCount; i++)
        {
            var child = manager.transform.GetChild(i);
            // Inactive children are skipped, so an icon counts only while it is shown.
            if (child.gameObject.activeSelf && child.gameObject.GetComponent<Image>() is { } image) coins.Add(image);
        }
        return coins;
    }

    [Fact]
    public void TwoHundredFiftyCoinsFlyAsTenIconsThatPopTheCounterAndVibrate()
    {
        var (manager, counter) = Manager();
        var start = new Vector3(300, 800, 0);
        // 250 coins are capped at maxIcon, hence ten icons and, further down, ten vibrations.
        CoinsManager.Active(start, 250, EnumBase.MoneyTypes.Coin);

        var coins = ShownCoins(manager);
        Assert.Equal(10, coins.Count);
        Assert.All(coins, c =>
        {
            // With a spread of 40 the icons start between 260 and 340 across and between 760 and
            // 840 in height.
            Assert.InRange(c.transform.position.X, start.X - 40, start.X + 40);
            Assert.InRange(c.transform.position.Y, start.Y - 40, start.Y + 40);
            Assert.Equal(1.5f, c.transform.localScale.X, 3);
        });

        float peak = 1;
        host.StepUntil(() =>
        {
            // The pop is brief, so the largest scale is collected on every frame; one look at the
            // end could miss it.
            peak = MathF.Max(peak, counter.localScale.X);
            return vibrator.Calls.Count == 10;
        });
        Assert.All(vibrator.Calls, ms => Assert.Equal(3, ms));
        Assert.Empty(ShownCoins(manager));
        Assert.True(peak > 1.5f);

        host.Step(120);
        Assert.Equal(1f, counter.localScale.X, 3);
    }

    [Fact]
    public void OverlappingFlightsKeepTheirOwnCounters()
    {
        var (manager, counter) = Manager();
        // Only Gem has a counter here. If the second flight overwrote the first one's target, the
        // gem icons would no longer pop it.
        manager.moneyTypeTarget.Remove(EnumBase.MoneyTypes.Coin);
        manager.moneyTypeTarget[EnumBase.MoneyTypes.Gem] = counter;
        EngineContext.Current.Events.Emit(CoinsManager.CoinEventName, new FlyCoinData
        {
            amount = 5, moneyType = EnumBase.MoneyTypes.Gem, resourceType = EnumBase.ResourceTypes.Money,
        });
        EngineContext.Current.Events.Emit(CoinsManager.CoinEventName, new FlyCoinData
        {
            amount = 5, moneyType = EnumBase.MoneyTypes.Coin, resourceType = EnumBase.ResourceTypes.Item,
        });
        float peak = 1;
        host.StepUntil(() =>
        {
            peak = MathF.Max(peak, counter.localScale.X);
            // Five icons from each flight make ten landings.
            return vibrator.Calls.Count == 10;
        });
        // Flight times are random: the last landing may be a gem's, whose pop is only starting, so watch it grow.
        for (float t = 0; t < manager.scaleDuration; t += host.DeltaTime)
        {
            host.Step();
            peak = MathF.Max(peak, counter.localScale.X);
        }
        Assert.True(peak > 1.5f);
    }

    [Fact]
    public void AnEventWithoutFlightDataIsIgnored()
    {
        var (manager, _) = Manager();
        // The payload is a string instead of FlyCoinData, so the listener has to drop it without
        // starting a flight.
        EngineContext.Current.Events.Emit(CoinsManager.CoinEventName, "not a flight");
        Assert.Empty(ShownCoins(manager));
    }

    [Fact]
    public void SetupFlyCallsBackAfterTheTenthIconLands()
    {
        host.DeltaTime = 0.1f;
        var root = GameObject.CreateUI("Travel");
        var controller = root.AddComponent<CurrencyFlyController>();
        var icon = GameObject.CreateUI("Icon");
        icon.SetActive(false);
        controller._currencies = new[] { icon };
        controller._from = new[] { GameObject.CreateUI("From", root.transform).transform };
        controller._targets = new[] { GameObject.CreateUI("To", root.transform).transform };
        int tenthFrame = -1, callbackFrame = -1;
        // An amount of 25 still gives only ten icons, as the cached count below shows.
        controller.StartCoroutine(controller.SetupFly(0, 0, 0, 25, () => callbackFrame = host.Context.Time.FrameCount));
        host.StepUntil(() =>
        {
            int shown = 0;
            foreach (var o in controller._objectCached[0]) if (o.activeSelf) shown++;
            // Icons appear over several frames; this keeps the first frame on which all ten are
            // active.
            if (shown == 10 && tenthFrame < 0) tenthFrame = host.Context.Time.FrameCount;
            return callbackFrame >= 0;
        });
        Assert.Equal(10, controller._objectCached[0].Count);
        // 13 frames of 0.1 s put the callback 1.3 s after the tenth icon appeared, so it does not
        // fire when an earlier icon lands.
        Assert.Equal(13, callbackFrame - tenthFrame);
    }
}

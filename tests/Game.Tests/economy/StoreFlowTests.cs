/*
 * Buys through the static InAppManager and checks what the player ends up with. Start installs a
 * LocalStore as the service, calls Init and runs the lookup of unfinished purchases, which has to
 * come before the first buy. Purchase then wraps Buy, counting grants, refusals and confirm
 * questions, while toasts, the log and the saves show the rest. The service and the player's data
 * are static, so each test builds its own host before touching them. Two tests install a HeldStore
 * in place of the LocalStore, and the price test needs no server.
 */
using System.Globalization;
using Engine.Logging;
using Game.Data.Saves;
using Game.Economy.Iap;
using Game.Economy.Shop;
using Game.Tests.Data.Saves;
using Game.Tests.Online.Backend;
using Newtonsoft.Json.Linq;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Economy;

/// <summary>
/// Store purchases on the local store against the game's own server: the order of a completion, refusals before the
/// store starts, cancels and failures, receipts the server refuses, and a purchase the last run never finished.
/// </summary>
public sealed class StoreFlowTests
{
    private const string GemPack = "gem_pack_model_2";

    private sealed class Purchase(OnlineHost online, LocalStore store)
    {
        /// <summary>
        /// Granted rises in the success callback, Refused in the last callback of Buy. The tests
        /// see Refused rise for purchases turned away before the store starts; a cancel or a failed
        /// completion shows a toast instead.
        /// </summary>
        public int Granted, Refused;
        public readonly List<string> Order = new();
        /// <summary>
        /// Counted by the Confirm handler that Start installs, so it stands still once a test puts
        /// its own handler in place.
        /// </summary>
        public int Asked;

        public void Buy(string productId = GemPack)
        {
            // The bought mark is read at the moment of the grant. A first purchase records
            // "grant", the next one "grant after bought", because the first has left its mark by
            // then.
            InAppManager.Buy(productId, () =>
            {
                Granted++;
                Order.Add(ShopService.IsBuyPack(productId) ? "grant after bought" : "grant");
            }, "shop", "raw_pack", () => Refused++);
        }

        /// <summary>
        /// Runs the host until there is one more grant or toast than before. A refusal adds
        /// neither, so a purchase expected to be refused must go through Buy instead.
        /// </summary>
        public void BuyAndWait(string productId = GemPack)
        {
            // Taken before Buy, so an outcome that arrives during the call still ends the wait.
            int before = Granted + online.Resources.Toasts.Shown.Count;
            Buy(productId);
            online.RunUntil(() => Granted + online.Resources.Toasts.Shown.Count > before);
        }

        public LocalStore Store => store;
    }

    /// <summary>
    /// With buys false the player answers the store's question with cancel. The host must already
    /// exist, as Init and the lookup work on its services.
    /// </summary>
    private static Purchase Start(OnlineHost online, bool buys = true)
    {
        var store = new LocalStore();
        var purchase = new Purchase(online, store);
        store.Confirm = (_, _, buy, cancel) =>
        {
            purchase.Asked++;
            (buys ? buy : cancel)();
        };
        InAppManager.Service = store;
        InAppManager.Init();
        // Read only after Init and run to its end, so a purchase left over from an earlier run is
        // already known when the test buys.
        online.Run(store.UnfinishedLookup!);
        return purchase;
    }

    [Fact]
    public void ACompletedPurchaseGrantsFirstThenCountsItAnnouncesItAndSavesTheCounters()
    {
        using var online = new OnlineHost();
        var p = Start(online);
        // The event records the mark too, which places the marking between the grant and the
        // event.
        online.Host.Context.Events.Subscribe(InAppManager.PurchasedIapSuccessEvent, () => p.Order.Add(ShopService.IsBuyPack(GemPack) ? "event after bought" : "event"));

        p.BuyAndWait();
        p.BuyAndWait();

        // In the first purchase the grant sees no mark and the event does, so the order is grant,
        // mark, event. In the second the grant already sees the mark of the first.
        Assert.Equal(["grant", "event after bought", "grant after bought", "event after bought"], p.Order);
        Assert.Equal(2, PlayerDataManager.PlayerShop.GetNumberBuyPack(GemPack));
        Assert.Equal([(QuestTypes.PurchaseInShop, 1L, QuestBonusTypes.Bonus), (QuestTypes.PurchaseInShop, 1L, QuestBonusTypes.Bonus)],
            online.Resources.Quests.Reports.Where(r => r.Type == QuestTypes.PurchaseInShop));
        // Parsed from the stored text rather than the live account, so it shows that the counters
        // were saved. Two packs at 1.99 make 3.98.
        var stored = JObject.Parse(Engine.Storage.PlayerPrefs.GetString(SaveKeys.PlayerAccount));
        Assert.Equal((2, 3.98m), ((int)stored["IAPCount"]!, (decimal)stored["IAPRevenue"]!));
        // Signed out: the sign-in question is asked after the first purchase of the run only.
        Assert.Equal(1, online.Host.Log.Entries.Count(e => e.Message.Contains("message box", StringComparison.Ordinal)));
        Assert.Equal(0, p.Refused);
    }

    [Fact]
    public void TheGrantTheBoughtMarkAndTheCountersReachTheStoreInOneSave()
    {
        using var online = new OnlineHost();
        Start(online);
        var flushes = new List<(bool Granted, bool Marked, bool Counted)>();
        // At a flush the callback looks for three traces in the stored text: the granted gems, the
        // bought mark and the purchase count.
        var store = new FlushWatchStore(s => flushes.Add((
            s.GetString(SaveKeys.PlayerResource).Contains("4242", StringComparison.Ordinal),
            s.GetString(SaveKeys.PlayerShop).Contains(GemPack, StringComparison.Ordinal),
            s.GetString(SaveKeys.PlayerAccount).Contains("\"IAPCount\":1", StringComparison.Ordinal))));
        // Swapped in after Start, so only flushes from here on are recorded.
        online.Host.Context.Services.Set<Engine.Storage.ISettingsStore>(store);

        bool granted = false;
        InAppManager.Buy(GemPack, () =>
        {
            var resource = PlayerDataManager.PlayerResource;
            // Adds the difference to the present balance, so it ends at exactly 4242, a number
            // that can be searched for in the saved text.
            resource.AddCurrency(MoneyTypes.Gem, 4242 - Game.Data.Saves.PlayerResource.GetCurrencyValue(MoneyTypes.Gem), false);
            // The grant saves by itself in the middle of the completion. If that reached the store
            // alone, a flush would hold the gems without the mark and the count.
            resource.Save();
            granted = true;
        }, "shop", "raw_pack", null);
        online.RunUntil(() => granted);

        // A stop after any flush keeps all three or none of them.
        Assert.Contains((true, true, true), flushes);
        // This check alone would also pass on an empty list or on flushes that hold nothing, which
        // is why a complete flush is demanded first.
        Assert.All(flushes, f => Assert.True(f.Granted == f.Marked && f.Marked == f.Counted, $"a flush kept {f}"));
    }

    [Fact]
    public void ASecondBuyWhileOneRunsAndAnUnlistedProductAreRefused()
    {
        using var online = new OnlineHost();
        var p = Start(online);
        LocalStore held = p.Store;
        Action? buyLater = null;
        // Keeps the buy answer without calling it, so the first purchase stays open while the
        // second is tried.
        held.Confirm = (_, _, buy, _) => buyLater = buy;

        p.Buy();
        p.Buy();
        // No frames have run yet: the second buy is refused within the call, while the first is
        // neither granted nor refused.
        Assert.Equal((0, 1), (p.Granted, p.Refused));
        Assert.True(online.Host.Log.Contains("Please wait, purchase in progress"));

        // Answering finishes the held purchase, so the refusal that follows comes from the unknown
        // id and not from a purchase in progress.
        buyLater!();
        online.RunUntil(() => p.Granted == 1);
        p.Buy("not_sold_anywhere");
        Assert.Equal((1, 2), (p.Granted, p.Refused));
        Assert.True(online.Host.Log.Contains("No product has id not_sold_anywhere", LogLevel.Error));
    }

    [Fact]
    public void APurchaseTheStoreWillNotStartIsReleasedWithItsFailure()
    {
        using var online = new OnlineHost();
        var store = HeldStore.Install();
        store.RefusesToStart = true;
        int refused = 0;

        InAppManager.Buy(GemPack, () => Assert.Fail("nothing is granted"), "shop", "raw_pack", () => refused++);
        store.RefusesToStart = false;
        // Shows that the failed start released the purchase. Were it still marked as running, this
        // buy would be refused too, giving two refusals and nothing started.
        InAppManager.Buy(GemPack, null, "shop", "raw_pack", () => refused++);

        Assert.Equal(1, refused);
        Assert.Equal([GemPack], store.Started);
    }

    [Fact]
    public void AGrantThatFailsAfterTheStoreCompletedStillCountsThePurchase()
    {
        using var host = new ResourceHost();
        // Completes inside Buy, so the results can be checked without running frames.
        var store = HeldStore.Install(completesAtOnce: true);

        InAppManager.Buy(GemPack, () => throw new InvalidOperationException("the grant broke"), "shop", "raw_pack", null);

        // The exception from the grant is logged and does not leave Buy. The mark and the count
        // are still written, and no failure toast appears, since the store did complete the
        // purchase.
        Assert.True(ShopService.IsBuyPack(GemPack));
        Assert.Equal(1, PlayerDataManager.Account.dataBase.IAPCount);
        Assert.True(host.Host.Log.Contains("the grant broke"));
        Assert.Empty(host.Toasts.Shown);
    }

    /// <summary>
    /// The first row is a player who cancels with the server up, the second a player who accepts
    /// while the server cannot be used.
    /// </summary>
    [Theory]
    [InlineData(false, true, InAppManager.PurchaseCancelledKey)]
    [InlineData(true, false, InAppManager.PurchaseFailedKey)]
    public void ACancelOrAFailureGrantsNothingAndSaysWhich(bool buys, bool serverUp, string toast)
    {
        using var online = new OnlineHost();
        var p = Start(online, buys);
        // Switched after Start, so the lookup of unfinished purchases still ran against the
        // working server.
        if (!serverUp) online.UseBackend("");

        p.BuyAndWait();

        // Refused stays at zero: both outcomes are told by a toast, not by the refusal callback.
        Assert.Equal((0, 0, 1), (p.Granted, p.Refused, p.Asked));
        Assert.Equal([toast], online.Resources.Toasts.Shown);
        Assert.False(ShopService.IsBuyPack(GemPack));
        p.Store.Confirm = (_, _, buy, _) => buy();
        if (!serverUp) online.UseBackend(online.Server.Address);
        // A second try with an accepting player and a working server must be granted, so neither
        // outcome leaves the purchase blocked.
        p.BuyAndWait();
        Assert.Equal(1, p.Granted);
    }

    /// <summary>
    /// Each entry takes the server's address and the genuine receipt and returns the one to send.
    /// The first three change one field of a copy; the forged signature keeps its length, since
    /// only its first four characters are replaced.
    /// </summary>
    public static TheoryData<string, Func<string, JObject, JObject>> Cheats => new()
    {
        { "a forged signature", (_, r) => With(r, "signature", "AAAA" + ((string)r["signature"]!)[4..]) },
        { "an altered price", (_, r) => With(r, "price", "0.01") },
        { "another product", (_, r) => With(r, "product_id", "gem_pack_model_3") },
        { "another device's receipt", ForeignReceipt },
    };

    [Theory]
    [MemberData(nameof(Cheats))]
    public void AReceiptTheServerRefusesGrantsNothing(string cheat, Func<string, JObject, JObject> change)
    {
        using var online = new OnlineHost();
        var p = Start(online);
        // What BeforeConsume returns is sent for consumption in place of the store's own receipt.
        p.Store.BeforeConsume = r => change(online.Server.Address, r);

        p.BuyAndWait();

        Assert.Equal(0, p.Granted);
        Assert.Equal([InAppManager.PurchaseFailedKey], online.Resources.Toasts.Shown);
        Assert.False(ShopService.IsBuyPack(GemPack), cheat);
        Assert.True(online.Host.Log.Contains("refused the receipt", LogLevel.Error), cheat);
    }

    [Fact]
    public void AReceiptConsumedOnceCannotPayAgain()
    {
        using var online = new OnlineHost();
        var p = Start(online);
        JObject? first = null;
        // The first purchase stores its receipt and sends it unchanged. The second gets a new
        // receipt but sends the first again, which the server has already consumed.
        p.Store.BeforeConsume = r => first ??= r;

        p.BuyAndWait();
        p.BuyAndWait();

        Assert.Equal(1, p.Granted);
        Assert.Equal([InAppManager.PurchaseFailedKey], online.Resources.Toasts.Shown);
        Assert.Equal(1, PlayerDataManager.PlayerShop.GetNumberBuyPack(GemPack));
    }

    [Fact]
    public void APurchaseConfirmedButNeverFinishedCompletesOnceWithTheNextBuyWithoutAskingAgain()
    {
        using var folder = new TempFolder();
        // Started apart from the hosts so that it outlives the first one. Both hosts also share
        // the "game" folder, as two runs of one installation would.
        var server = OnlineHost.StartServer(folder.Sub("server"));
        try
        {
            using (var stopped = new OnlineHost(server, folder.Sub("game")))
            {
                var p = Start(stopped);
                // Throws after the player has confirmed and before the receipt is consumed, which
                // leaves the purchase unfinished. The wait below then ends on a toast, as nothing
                // is granted.
                p.Store.BeforeConsume = _ => throw new OperationCanceledException("the game stopped");
                p.BuyAndWait();
                Assert.Equal((0, 1), (p.Granted, p.Asked));
            }
            using var again = new OnlineHost(server, folder.Sub("game"));
            var next = Start(again);
            Assert.True(again.Host.Log.Contains("was never completed", LogLevel.Warning));

            next.BuyAndWait();
            // The leftover purchase is completed by this buy, so there is a grant without a
            // question. The buy after it is an ordinary one and asks again.
            Assert.Equal((1, 0), (next.Granted, next.Asked));
            next.BuyAndWait();
            Assert.Equal((2, 1), (next.Granted, next.Asked));
            Assert.Equal(2, PlayerDataManager.PlayerShop.GetNumberBuyPack(GemPack));
        }
        finally
        {
            // The second host is disposed on leaving the try block, so it is gone before its
            // server stops.
            OnlineHost.StopServer(server);
        }
    }

    [Fact]
    public void PricesAreTheRowsInThePlayersCultureWithTheirFallbacks()
    {
        var culture = CultureInfo.CurrentCulture;
        // Prices are formatted in the current culture, so it is fixed for the expected dollar
        // texts and put back in the finally block.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        try
        {
            using var host = new ResourceHost();
            string comingSoon = Game.Core.UI.GameSystems.Localize("coming_soon");
            // Asked before a store is installed and initialised here, so there is no price to show
            // yet.
            Assert.Equal(comingSoon, InAppManager.GetPricingLocalize(GemPack));
            InAppManager.Service = new LocalStore();
            InAppManager.Init();

            // The factor multiplies the row's price: 1.99 times 2 gives $3.98.
            Assert.Equal(("$1.99", "$3.98", "$1.99"), (InAppManager.GetPricingLocalize(GemPack), InAppManager.GetPriceWithSale(GemPack, 2f),
                InAppManager.GetPriceStringById("energy_boost_model_4")));
            Assert.Equal((comingSoon, comingSoon, ""), (InAppManager.GetPricingLocalize("not_sold"), InAppManager.GetPriceWithSale("not_sold", 2f),
                InAppManager.GetPriceStringById("")));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Works on a deep copy, so the receipt held by the store keeps its values.
    /// </summary>
    private static JObject With(JObject receipt, string field, string value)
    {
        var copy = (JObject)receipt.DeepClone();
        copy[field] = value;
        return copy;
    }

    // A receipt the server signed for another device, sent as this player's.
    private static JObject ForeignReceipt(string server, JObject _)
    {
        using var other = new Game.Online.BackendClient(server);
        // Signs in as a second device. Its token goes on the client before the next request, so
        // the receipt is issued to that device.
        var device = other.PostAsync("auth/device", new JObject { ["device_id"] = "another-device-1" }.ToString()).GetAwaiter().GetResult();
        other.Token = (string?)JObject.Parse(device.Text)["token"];
        // Product and price match the real pack, which leaves the owner as the reason for a
        // refusal. The calls block because BeforeConsume expects its receipt at once.
        var signed = other.PostAsync("store/receipts", new JObject { ["product_id"] = GemPack, ["price"] = "1.99" }.ToString()).GetAwaiter().GetResult();
        return JObject.Parse(signed.Text);
    }
}

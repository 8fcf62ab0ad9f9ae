using Game.Core.Time;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Saves;
using Game.Live.Events;
using Game.Modes.Adventure;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Economy;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Adventure.AdventureFixture;

namespace Game.Tests.Modes.Adventure;

/// <summary>A shop pack's grant and its record in the shop reach the disk in one save: a stop at any save never leaves the pack paid out yet still for sale.</summary>
public sealed class AdventureShopSaveTests : IDisposable
{
    private const long Coins = 123_000;

    // What a stop right after each save would leave: the pack's 1,000 coins held, the pack recorded as bought.
    private readonly List<(bool Granted, bool Recorded)> flushes = new();
    private readonly ScreenTestHost t;

    public AdventureShopSaveTests()
    {
        var store = new FlushWatchStore(s => flushes.Add((
            s.GetString(SaveKeys.PlayerResource).Contains("124000", StringComparison.Ordinal),
            s.GetString(SaveKeys.AdventureManager).Contains("\"$values\":[2,3,1]", StringComparison.Ordinal))));
        t = new ScreenTestHost(templates =>
        {
            WidgetTemplates.Register(templates);
            AdventureScreens.Register(templates);
        }, store: store, withSaves: true, withOverlay: true);
        TimeManager.Clock = new FakeClock(new DateTime(2026, 6, 10, 12, 0, 0, DateTimeKind.Utc));
        long now = TimeManager.GetNow();
        var doc = Document(EventId);
        doc.StartTime = new EventTimestamp { Seconds = now - 86400 };
        doc.EndTime = new EventTimestamp { Seconds = now + 7 * 86400 };
        GameEventManager.SetEvent(GameEvents.Adventure, doc);
        AdventureManager.ValidEvent();
    }

    public void Dispose() => t.Dispose();

    [Fact]
    public void TheLastPacksGrantAndRecordAreSavedTogether()
    {
        Saved.HighestOrder = 9;
        Saved.ShopPurchased[301] = [2, 3];
        AdventureManager.SaveNow();
        AdventureManager.OrderSelected = 9;
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Coin, Coins);
        PlayerDataManager.PlayerResource.Save();
        var shop = t.Open<AdventureShopController>(Features.AdventureShop, data: DataManager.Get<AdventureTypeShopCollection>()!.GetById(301));
        flushes.Clear();

        shop.Widgets[0].OnPurchaseFree();
        t.Seconds(0.3f);

        Assert.Contains((true, true), flushes);
        Assert.DoesNotContain((true, false), flushes);
        Assert.DoesNotContain((false, true), flushes);
    }
}

using Game.Data.Saves;
using Game.Online;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>
/// Home's event column, the lucky draw and the Black Friday sale in the real window against a server of the test: a signed-in player past
/// stage 6 with 1000 gems and heroes 1 and 2, every feature announced.
/// </summary>
public sealed class EventSmokeTests(ITestOutputHelper output) : ServerWindowRun(output)
{
    private string SignedInFolder()
    {
        string email = $"events-{Guid.NewGuid():N}@test.local";
        var (data, id) = Game.Tests.Desktop.SignedInFolder.Make(server, email, static resource =>
        {
            resource.SetCurrency(MoneyTypes.Gem, 1000);
            resource.AddHero(1);
            resource.AddHero(2);
        }, () =>
        {
            // Today's gem shop is the first group, so its first item is there to tap.
            var sale = Game.Live.Seasonal.BlackFriday.BlackFridayManager.Module!;
            sale.dataBase.EventId = "BlackFriday-1";
            sale.dataBase.GemShopGroupId = 1;
            sale.dataBase.LastTimeCheckIn = Game.Core.Time.TimeManager.GetNow();
            sale.Save();
        });
        return data;
    }

    [Theory]
    [InlineData("events", new string[0], 600)]
    // The daily login is opened and closed first: by then the draw's board has come with its event document.
    [InlineData("lucky-draw", new[] { "DailyLogin", "CloseDailyLogin", "LuckyDraw", "Draw" }, 900)]
    [InlineData("black-friday", new[] { "DailyLogin", "CloseDailyLogin", "BlackFriday" }, 900)]
    [InlineData("quantity", new[] { "DailyLogin", "CloseDailyLogin", "BlackFriday", "BfTab2", "BfGem1" }, 600)]
    public void TheEventScreensDrawIntoWindowSizedScreenshots(string name, string[] taps, int frames)
    {
        CaptureAfterTaps(name, SignedInFolder(), taps, frames);
    }
}

using Game.Data.Saves;
using Game.Live.Seasonal.Lunar;
using Game.Live.Seasonal.Xmas;
using Game.Online;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>
/// The Lunar New Year and Xmas screens in the real window against a server of the test: a signed-in player past stage 6
/// with 30 fireworks and 30 snowballs in the seeded runs and pets 2 and 3 owned, every feature announced.
/// </summary>
public sealed class SeasonalSmokeTests(ITestOutputHelper output) : ServerWindowRun(output)
{
    private string SignedInFolder()
    {
        string email = $"seasonal-{Guid.NewGuid():N}@test.local";
        var (data, id) = Game.Tests.Desktop.SignedInFolder.Make(server, email, static resource =>
        {
            resource.SetCurrency(MoneyTypes.LunarNewYearFirework, 30);
            resource.SetCurrency(MoneyTypes.XmasSnowball, 30);
        }, () =>
        {
            Game.Heroes.PetManager.AddPet(2);
            Game.Heroes.PetManager.AddPet(3);
            // The runs are the seeded documents' own, so starting them does not clear the currencies above.
            long now = Game.Core.Time.TimeManager.GetNow();
            var lunar = LunarManager.Module!;
            (lunar.dataBase.EventId, lunar.dataBase.LastTimeCheckIn, lunar.dataBase.IsShowTut) = ("LunarNewYear-1", now, true);
            lunar.Save();
            var xmas = XmasManager.Module!;
            (xmas.dataBase.EventId, xmas.dataBase.LastTimeCheckIn, xmas.dataBase.IsShowTut) = ("Xmas-1", now, true);
            xmas.Save();
            DataPlayer.SaveAllData();
        });
        return data;
    }

    [Theory]
    // The daily login is opened and closed first: by then the events' documents have come.
    [InlineData("lunar", new[] { "DailyLogin", "CloseDailyLogin", "LunarNewYear" }, 600)]
    [InlineData("firework", new[] { "DailyLogin", "CloseDailyLogin", "LunarNewYear", "Draw10" }, 900)]
    [InlineData("exchange", new[] { "DailyLogin", "CloseDailyLogin", "LunarNewYear", "LunarTab3", "LunarExchange1" }, 900)]
    [InlineData("xmas-quests", new[] { "DailyLogin", "CloseDailyLogin", "Xmas", "XmasTab1" }, 600)]
    public void TheSeasonalScreensDrawIntoWindowSizedScreenshots(string name, string[] taps, int frames)
    {
        CaptureAfterTaps(name, SignedInFolder(), taps, frames);
    }
}

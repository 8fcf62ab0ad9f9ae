using Game.Core.Time;
using Game.Data.Saves;
using Game.Live.Login;
using Game.Shell.Home;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>The daily and seven-day login screens open from home's side list in the real window.</summary>
public sealed class LoginScreensSmokeTests
{
    private const long Day = 86_400;
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public LoginScreensSmokeTests(ITestOutputHelper output) => this.output = output;

    /// <summary>
    /// A player past stage 6 with 300 gems and heroes 1 and 2, every feature announced, whose account was made two days
    /// ago and who last claimed a login day three days ago.
    /// </summary>
    private static string Seed() => SeededPlayers.Stored(6, static resource =>
    {
        resource.SetCurrency(MoneyTypes.Gem, 300);
        resource.AddHero(1);
        resource.AddHero(2);
        long now = TimeManager.GetNow();
        PlayerDataManager.Settings.dataBase.CreatedTime = now - 2 * Day;
        var login = DailyLoginManager.Module!.dataBase;
        login.CurrentMileStone = 4;
        login.IsFree = false;
        login.LastTimeChecked = now - 3 * Day;
    });

    [Theory]
    [InlineData(HomeFeatureSideList.DailyLoginName, "daily_login")]
    [InlineData(HomeFeatureSideList.SevenDayLoginName, "seven_day_login")]
    public void TheLoginEntryOpensItsScreen(string entry, string shotName)
    {
        var shot = SmokeShots.NewShot(output, shotName);
        var data = Seed();

        var (code, log) = DesktopProcess.Run(Timeout, "--tap", "Continue", "--tap", entry, "--frames", "900", "--screenshot", shot, "--data-dir", data);

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        Assert.Contains("TapScript: tapped " + entry, log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }
}

using Engine.Device;
using Engine.Hosting;
using Game.Online.Staff;
using Game.Tests.Data.Config;
using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>
/// The developer panel and the battle's cheat strip in the real window of the developer build: a device the server lists
/// as a test device turns cheat mode on with ten taps on the version, then opens the panel on home or uses the strip in battle.
/// </summary>
public sealed class CheatSmokeTests(ITestOutputHelper output) : ServerWindowRun(output)
{
    private static readonly string[] CheatModeOn =
        ["--tap", "Settings", .. Enumerable.Range(0, 10).SelectMany(_ => new[] { "--tap", "Version" }), "--tap", "Close"];

    [Theory]
    [InlineData("cheat", new[] { "--tap", CheatButtonTemplate.Name, "--until", GameCheatTemplate.SetCurrencyName })]
    [InlineData("battle-cheat", new[] { "--tap", "Play", "--tap", BattleCheatTemplate.SpeedName, "--until", BattleCheatTemplate.EndWaveName })]
    public void ATestDeviceTurnsCheatModeOnAndItsControlsDraw(string name, string[] then)
    {
        var shot = SmokeShots.NewShot(output, name);
        var data = SeededPlayers.PastStage(2);
        try
        {
            ListAsTestDevice(data);
            string[] args = ["--tap", "Continue", .. CheatModeOn, .. then, "--frames", "20000", "--screenshot", shot, "--server", server.Address, "--data-dir", data];

            var (code, log) = DesktopProcess.RunDeveloperBuild(Timeout, args);

            Assert.True(code == 0, log);
            Assert.DoesNotContain("[Error]", log);
            for (int i = 1; i < then.Length; i += 2)
                if (then[i - 1] == "--tap") Assert.Contains("TapScript: tapped " + then[i], log);
            SmokeShots.AssertWindowSizedAndNotOneColour(shot);
        }
        finally
        {
            TempFolder.Delete(data);
        }
    }

    // The folder's own device id, as the program will read it, goes on the server's list of test devices.
    private void ListAsTestDevice(string data)
    {
        string device;
        using (new HeadlessHost(new EngineOptions { AssetsDirectory = ShippedData.Assets, DataDirectory = data }))
            device = DeviceInfo.deviceUniqueIdentifier;
        Task.Run(() => server.Context.Database.InTransactionAsync(session =>
            session.ExecuteAsync("INSERT INTO test_device (device) VALUES (@p0)", device))).GetAwaiter().GetResult();
    }
}

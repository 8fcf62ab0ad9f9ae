using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Game.Data.Saves;
using Game.Online;
using Game.Tests.Online.Backend;
using Newtonsoft.Json;
using Server;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>
/// Home's event column, the lucky draw and the Black Friday sale in the real window against a server of the test: a signed-in player past
/// stage 6 with 1000 gems and heroes 1 and 2, every feature announced.
/// </summary>
public sealed class EventSmokeTests : IDisposable
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(180);
    private readonly ITestOutputHelper output;
    private readonly string serverFolder = TempFolder.NewPath();
    private readonly GameServer server;

    public EventSmokeTests(ITestOutputHelper output)
    {
        this.output = output;
        server = OnlineHost.StartServer(serverFolder);
    }

    public void Dispose() => OnlineHost.StopServer(server);

    private string SignedInFolder()
    {
        string email = $"events-{Guid.NewGuid():N}@test.local";
        using var http = new HttpClient { BaseAddress = new Uri(server.Address) };
        var reply = http.PostAsJsonAsync("/auth/sign-in", new JsonObject { ["email"] = email, ["password"] = "secret-1", ["name"] = "Ann" })
            .GetAwaiter().GetResult();
        reply.EnsureSuccessStatusCode();
        var answer = JsonNode.Parse(reply.Content.ReadAsStringAsync().GetAwaiter().GetResult())!;
        string id = answer["id"]!.GetValue<string>(), token = answer["token"]!.GetValue<string>();
        var data = SeededPlayers.Stored(6, static resource =>
        {
            resource.SetCurrency(MoneyTypes.Gem, 1000);
            resource.AddHero(1);
            resource.AddHero(2);
        });
        using (new Engine.Hosting.HeadlessHost(new Engine.Hosting.EngineOptions { AssetsDirectory = Data.Config.ShippedData.Assets, DataDirectory = data }))
        {
            DataPlayer.Init();
            var account = PlayerDataManager.Account;
            account.SetAccountId(id);
            account.SetAccountEmail(email);
            account.SetAccountName("Ann");
            account.Save();
            // Today's gem shop is the first group, so its first item is there to tap.
            var sale = Game.Live.Seasonal.BlackFriday.BlackFridayManager.Module!;
            sale.dataBase.EventId = "BlackFriday-1";
            sale.dataBase.GemShopGroupId = 1;
            sale.dataBase.LastTimeCheckIn = Game.Core.Time.TimeManager.GetNow();
            sale.Save();
        }
        File.WriteAllText(Path.Combine(data, RememberedSignIn.FileName),
            JsonConvert.SerializeObject(new { Token = token, UserId = id, Name = "Ann", Email = email }));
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
        var shot = SmokeShots.NewShot(output, name);
        var data = SignedInFolder();
        try
        {
            var args = new List<string> { "--tap", "Continue" };
            foreach (var tap in taps) args.AddRange(["--tap", tap]);
            args.AddRange(["--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot, "--server", server.Address, "--data-dir", data]);

            var (code, log) = DesktopProcess.Run(Timeout, [.. args]);

            Assert.True(code == 0, log);
            Assert.DoesNotContain("[Error]", log);
            foreach (var tap in taps) Assert.Contains("TapScript: tapped " + tap, log);
            SmokeShots.AssertWindowSizedAndNotOneColour(shot);
        }
        finally
        {
            TempFolder.Delete(data);
        }
    }
}

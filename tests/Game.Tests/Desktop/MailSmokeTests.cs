using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Game.Core.Objects;
using Game.Data.Saves;
using Game.Online;
using Game.Online.Admin;
using Game.Tests.Online.Backend;
using Newtonsoft.Json;
using Server;
using Server.Procedures;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>
/// The mail screens in the real window against one server of the test: a signed-in player with three mails from staff
/// (one of them global, with rewards), and a second folder signed in as staff for the admin panel.
/// </summary>
public sealed class MailSmokeTests : IDisposable
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(240);
    private readonly ITestOutputHelper output;
    private readonly string serverFolder = TempFolder.NewPath();
    private readonly GameServer server;

    public MailSmokeTests(ITestOutputHelper output)
    {
        this.output = output;
        server = OnlineHost.StartServer(serverFolder);
    }

    public void Dispose() => OnlineHost.StopServer(server);

    private void OnServer(Func<Server.Data.DbSession, Task> work) =>
        Task.Run(() => server.Context.Database.InTransactionAsync(work)).GetAwaiter().GetResult();

    /// <summary>Signs <paramref name="email"/> in on the server and makes a folder whose player is that account, remembered as signed in.</summary>
    private (string Folder, string AccountId) SignedInFolder(string email)
    {
        using var http = new HttpClient { BaseAddress = new Uri(server.Address) };
        var reply = http.PostAsJsonAsync("/auth/sign-in", new JsonObject { ["email"] = email, ["password"] = "secret-1", ["name"] = "Ann" })
            .GetAwaiter().GetResult();
        reply.EnsureSuccessStatusCode();
        var answer = JsonNode.Parse(reply.Content.ReadAsStringAsync().GetAwaiter().GetResult())!;
        string id = answer["id"]!.GetValue<string>(), token = answer["token"]!.GetValue<string>();
        var data = SeededPlayers.Stored(6, static resource => resource.SetCurrency(MoneyTypes.Energy, 2));
        using (new Engine.Hosting.HeadlessHost(new Engine.Hosting.EngineOptions { AssetsDirectory = Data.Config.ShippedData.Assets, DataDirectory = data }))
        {
            DataPlayer.Init();
            var account = PlayerDataManager.Account;
            account.SetAccountId(id);
            account.SetAccountEmail(email);
            account.SetAccountName("Ann");
            account.Save();
        }
        File.WriteAllText(Path.Combine(data, RememberedSignIn.FileName),
            JsonConvert.SerializeObject(new { Token = token, UserId = id, Name = "Ann", Email = email }));
        return (data, id);
    }

    // Two personal mails and one global mail with gems and an equipment piece, as the staff procedures write them.
    private void SeedMails(string accountId)
    {
        long now = server.Context.Now;
        var rows = new (string Table, string Id, string Owner, string Title, string Content, long Age, string Types, string Ids, string Amounts, string Custom)[]
        {
            ("mailbox", "welcome", accountId, "mail_title_temp_1", "mail_content_temp_1", 3 * 86400, "", "", "", ""),
            ("mailbox", "note", accountId, "mail_title_temp_8", "The arena opens on Friday.", 3600, "", "", "", ""),
            ("mailbox_global", "gift", "", "mail_title_temp_6", "mail_content_temp_6", 60, "1;2;", "2;3;", "100;1;", ";4;"),
        };
        OnServer(async session =>
        {
            foreach (var m in rows)
                await ProcedureRoutes.InsertMail(session, m.Table, m.Id, m.Owner, new MailTextRow(m.Title, m.Content, m.Types, m.Ids, m.Amounts, m.Custom),
                    now - m.Age, now + 10 * 86400);
        });
    }

    // The mails come over the network: a run waits for what its last tap brings up, however busy the machine, and stops there.
    private (int Code, string Log) Run(string data, string shot, string until, params string[] taps)
    {
        var args = new List<string>(taps) { "--frames", "20000", "--until", until, "--screenshot", shot, "--server", server.Address, "--data-dir", data };
        return DesktopProcess.Run(Timeout, [.. args]);
    }

    [Theory]
    [InlineData("mail", new string[0], "Mail0")]
    [InlineData("mail-detail", new[] { "Mail0" }, MailBoxTemplate.ClaimName)]
    [InlineData("mail-claim", new[] { "Mail0", MailBoxTemplate.ClaimName }, MailBoxTemplate.DeleteName)]
    public void TheMailScreenDrawsTheListTheDetailAndTheClaim(string name, string[] more, string until)
    {
        var (data, account) = SignedInFolder($"smoke-{name}-{Guid.NewGuid():N}@test.local");
        SeedMails(account);
        var shot = SmokeShots.NewShot(output, name);
        var taps = new List<string> { "--tap", "Continue", "--tap", MailBoxButtonTemplate.Name };
        foreach (var tap in more) taps.AddRange(["--tap", tap]);

        var (code, log) = Run(data, shot, until, [.. taps]);

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        Assert.Contains("TapScript: tapped " + (more.Length > 0 ? more[^1] : MailBoxButtonTemplate.Name), log);
        Assert.Contains("TapScript: reached " + until, log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }

    [Fact]
    public void TheAdminPanelOpensForStaffFromHome()
    {
        string email = $"smoke-staff-{Guid.NewGuid():N}@test.local";
        var (data, _) = SignedInFolder(email);
        OnServer(async session =>
        {
            await StaffCredentials.SetAsync(session, server.Context.Now, email, SecuritySystems.CreateMD5("staff-pass-1"));
            await session.ExecuteAsync("INSERT INTO administrator (id, email, is_test) SELECT COALESCE(MAX(id), 0) + 1, @p0, @p1 FROM administrator", email, false);
        });
        var shot = SmokeShots.NewShot(output, "admin");

        var (code, log) = Run(data, shot, AdminTemplate.LoginName, "--tap", "Continue", "--tap", "Admin");

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        Assert.Contains("TapScript: reached " + AdminTemplate.LoginName, log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }
}

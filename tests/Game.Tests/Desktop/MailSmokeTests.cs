using Game.Core.Objects;
using Game.Online;
using Game.Online.Admin;
using Server.Procedures;
using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>
/// The mail screens in the real window against one server of the test: a signed-in player with three mails from staff
/// (one of them global, with rewards), and a second folder signed in as staff for the admin panel.
/// </summary>
public sealed class MailSmokeTests(ITestOutputHelper output) : ServerWindowRun(output)
{
    private void OnServer(Func<Server.Data.DbSession, Task> work) =>
        Task.Run(() => server.Context.Database.InTransactionAsync(work)).GetAwaiter().GetResult();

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
        var (data, account) = SignedInFolder.Make(server, $"smoke-{name}-{Guid.NewGuid():N}@test.local");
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
        var (data, _) = SignedInFolder.Make(server, email);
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

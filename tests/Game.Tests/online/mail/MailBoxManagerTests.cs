/*
 * Runs the static MailBoxManager in a game host against a real server and checks both ends: the
 * local Mails list with its flags, and the rows in the server's mailbox table. A test puts rows in
 * with AddMail or AddGlobalMail, steps a manager task to its end with MailHost.Run, then reads
 * toasts, callbacks, events or SQL results. GetMails(false) is the plain fetch and GetMails(true)
 * the player's refresh, which is refused until a first fetch has ended. The manager's state is
 * static, so each test builds its MailHost before touching it.
 */
using Game.Core.UI;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Online;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Online.Mail;

/// <summary>The mailbox against the game's own server: the one-time copy of global mails, the fetch's guards, read, claim and delete.</summary>
public sealed class MailBoxManagerTests
{
    /// <summary>
    /// Thirty days in seconds (2,592,000), added to now for mails that must not expire during a
    /// test.
    /// </summary>
    private const long Far = 30 * 86400L;

    private static string Email(string key) => GameSystems.Localize(key, LocalizeCategory.Email);

    private static long Count(MailHost t, string sql, params object[] values) =>
        t.OnServer(s => s.LongAsync(sql, values));

    [Fact]
    public void AGlobalMailIsCopiedOncePerAccountAndNeverReturnsAfterItsCopyIsDeleted()
    {
        using var t = new MailHost().SignIn();
        t.AddGlobalMail("g1", t.Now - 20, "1", "2", "50");
        t.AddGlobalMail("g2", t.Now - 10);

        t.Run(MailBoxManager.GetMails(false));

        var mails = MailBoxManager.Mails;
        Assert.Equal(2, mails.Count);
        Assert.All(mails, m => Assert.Equal(t.AccountId, m.AccountId));
        // The copies carry ids of their own; the global ids live on only in GlobalMailTaked, which
        // is what stops a second copy.
        Assert.DoesNotContain(mails, m => m.MailId is "g1" or "g2");
        Assert.Equal(new[] { "g1", "g2" }, PlayerDataManager.Account.dataBase.GlobalMailTaked);
        Assert.Contains("g2", t.Settings.Store.GetString(SaveKeys.PlayerAccount, ""));

        // ToList takes a snapshot, because each delete takes its mail out of Mails while the loop
        // runs.
        foreach (var mail in mails.ToList()) t.Run(MailBoxManager.DeleteMail(mail.MailId!, null));
        t.Run(MailBoxManager.GetMails(false));
        Assert.Empty(MailBoxManager.Mails);
        // The taken ids outlive the deleted copies, so the second fetch found g1 and g2 already
        // listed and copied nothing.
        Assert.Equal(2, PlayerDataManager.Account.dataBase.GlobalMailTaked.Count);

        // SignIn without an e-mail makes a fresh account and changes AccountId, so the first id is
        // kept here for the count below.
        string first = t.AccountId;
        t.SignIn();
        t.Run(MailBoxManager.GetMails(false));
        Assert.Equal(2, MailBoxManager.Mails.Count);
        Assert.Equal(0, Count(t, "SELECT COUNT(*) FROM mailbox WHERE account_id = @p0", first));
    }

    [Fact]
    public void AMailExpiringAtTheCutOffIsNotFetched()
    {
        using var t = new MailHost().SignIn();
        // The cut-off is exclusive: an expiry equal to now is dropped, while now + 1 is still
        // fetched.
        t.AddMail("ends-now", t.Now - 100, t.Now);
        t.AddMail("ends-later", t.Now - 100, t.Now + 1);
        t.AddMail("someone-elses", t.Now - 100, t.Now + Far, account: "another-account");

        t.Run(MailBoxManager.GetMails(false));

        Assert.Equal(new[] { "ends-later" }, MailBoxManager.Mails.Select(m => m.MailId));
    }

    [Fact]
    public void ARefreshWaitsForTheFirstFetchAndTheCooldownButNotForStaff()
    {
        using var t = new MailHost().SignIn();
        // The flag is already true before any fetch has run, so this refresh is refused by it and
        // not by the cooldown.
        Assert.True(MailBoxManager.IsGettingMails);
        t.Run(MailBoxManager.GetMails(true));
        Assert.Contains(Email(MailBoxManager.WaitCannotRefreshKey), t.Toasts());

        t.Run(MailBoxManager.GetMails(false));
        // 59 seconds after the fetch one second of the cooldown is left, which the toast shows as
        // 00:01.
        t.Clock.AdvanceSeconds(59);
        t.Run(MailBoxManager.GetMails(true));
        Assert.Contains(string.Format(Email(MailBoxManager.WaitRefreshKey), "00:01"), t.Toasts());
        Assert.DoesNotContain(Email(MailBoxManager.UpdatedKey), t.Toasts());

        // With IsAd set the same refresh passes at once, although the clock has not moved and the
        // second is still owed.
        OnlineState.Current.IsAd = true;
        t.Run(MailBoxManager.GetMails(true));
        Assert.Contains(Email(MailBoxManager.UpdatedKey), t.Toasts());
    }

    [Fact]
    public void AFailedReadEndsTheFetchSoARefreshIsNotRefusedAfterIt()
    {
        using var t = new MailHost().SignIn();
        var client = GameNetworkManager.BackendClient!;
        string? token = client.Token;
        // A token the server does not know makes the read fail; the real one is kept to be put
        // back below.
        client.Token = "not-a-token";
        int redraws = 0;
        t.Host.Context.Events.Subscribe(MailBoxManager.GetMailSuccessEvent, () => redraws++);

        t.Run(MailBoxManager.GetMails(false));

        Assert.False(MailBoxManager.IsGettingMails);
        // The event is raised even though the fetch failed, so a listening screen can leave its
        // loading state.
        Assert.Equal(1, redraws);
        client.Token = token;
        t.AddMail("m1", t.Now, t.Now + Far);
        // A refresh right after the failure gets through, so the failed fetch left neither the
        // running flag nor a cooldown behind.
        t.Run(MailBoxManager.GetMails(true));
        Assert.Single(MailBoxManager.Mails);
        Assert.Contains(Email(MailBoxManager.UpdatedKey), t.Toasts());
    }

    [Fact]
    public void AClaimGrantsTheServersRewardsOnceAndASecondClaimClearsTheFlagsAndGrantsNothing()
    {
        using var t = new MailHost().SignIn();
        t.AddMail("m1", t.Now, t.Now + Far, "1", "2", "50");
        t.Run(MailBoxManager.GetMails(false));
        var mail = MailBoxManager.Mails.Single();
        // The local row claims more than the server holds: only the server's answer counts.
        mail.ResNumber = "5000";
        long gems = PlayerResource.GetMoneyQuantity(MoneyTypes.Gem);
        int done = 0;

        t.Run(MailBoxManager.ClaimMail(mail, () => done++));

        Assert.Equal(gems + 50, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem));
        Assert.Equal((true, true, 1, true), (mail.IsRead, mail.IsClaimed, done, MailBoxManager.IsPushData));

        // Stands for a second device: the same mail id with both flags still unset locally, while
        // the server's row is already claimed.
        var otherDevice = new MailBoxModel { MailId = "m1", ResType = "1", ResId = "2", ResNumber = "50" };
        int redraws = 0;
        t.Host.Context.Events.Subscribe(MailBoxManager.GetMailSuccessEvent, () => redraws++);
        t.Run(MailBoxManager.ClaimMail(otherDevice, () => done++));

        Assert.Equal(gems + 50, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem));
        // The refused claim sets the flags to false, skips its callback (done stays 1 from the
        // first claim) and raises no redraw.
        Assert.Equal((false, false, 1, 0), (otherDevice.IsRead, otherDevice.IsClaimed, done, redraws));
        Assert.Contains(GameSystems.Localize(MailBoxManager.CannotClaimKey), t.Toasts());
        Assert.False(GameSystems.IsShowWaitingScreen());
    }

    [Fact]
    public void ReadingMarksTheServersRowAndDeleteSparesAMailThatMayNotBeDeleted()
    {
        using var t = new MailHost().SignIn();
        t.AddMail("keep", t.Now - 5, t.Now + Far, canDelete: false);
        t.AddMail("drop", t.Now, t.Now + Far);
        t.Run(MailBoxManager.GetMails(false));

        t.Run(MailBoxManager.ReadedMail(MailBoxManager.Mails.Single(m => m.MailId == "keep")));
        Assert.Equal(1, Count(t, "SELECT COUNT(*) FROM mailbox WHERE mail_id = 'keep' AND is_read = @p0", true));

        int done = 0;
        t.Run(MailBoxManager.DeleteMail("keep", () => done++));
        t.Run(MailBoxManager.DeleteMail("drop", () => done++));
        // The callback runs for both deletes and both mails leave the local list, yet the server
        // keeps the row whose can_delete is false.
        Assert.Equal(2, done);
        Assert.Empty(MailBoxManager.Mails);
        Assert.Equal(new[] { "keep" }, t.OnServer(s => s.ListAsync("SELECT mail_id FROM mailbox", r => r.GetString(0))));
    }

    [Fact]
    public void SignedOutNothingIsAskedAndAClaimOrDeleteSaysWhy()
    {
        using var t = new MailHost();
        var mail = new MailBoxModel { MailId = "m1", ResType = "1", ResId = "2", ResNumber = "50" };

        t.Run(MailBoxManager.GetMails(false));
        t.Run(MailBoxManager.ClaimMail(mail, null));
        t.Run(MailBoxManager.DeleteMail("m1", null));

        // Signed out, the fetch returns without ever reaching its end, so the flag keeps its
        // starting value.
        Assert.True(MailBoxManager.IsGettingMails);
        Assert.False(mail.IsClaimed);
        var toasts = t.Toasts();
        Assert.Contains(GameSystems.Localize(MailBoxManager.CannotClaimKey), toasts);
        Assert.Contains(GameSystems.Localize(MailBoxManager.CannotDeleteKey), toasts);
    }
}

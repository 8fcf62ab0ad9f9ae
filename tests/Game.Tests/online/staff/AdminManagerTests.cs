/*
 * Runs the staff features of AdminManager and AdminToolManager against a StaffHost, which joins a
 * client to the game's own server. Tests prepare the database with AddAdminRow, MakeStaff or
 * OnServer, sign in if the case needs it, and then run a call to its end with t.Run. Results are
 * read from the callback counters, the toasts and the static state of AdminManager. Two tests also
 * pass the host a hook that sees the HTTP requests, to count them or to copy their bodies. The
 * order of the toasts matters, because each list is compared as a whole.
 */
using System.Text;
using Engine.Device;
using Game.Core.Time;
using Game.Core.UI;
using Game.Online;
using Game.Online.Staff;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Online.Staff;

/// <summary>Staff rights, test devices and the staff procedures against the game's own server.</summary>
public sealed class AdminManagerTests
{
    private const string Password = "staff-pass-1";

    private static string NewEmail() => $"staff-{Guid.NewGuid():N}@test.local";

    /// <summary>
    /// Gives the address a staff row but no password, which is enough for the rights at start;
    /// tests that log in use MakeStaff, which takes a password too.
    /// </summary>
    private static void AddAdminRow(StaffHost t, int id, string email, bool isTest) =>
        t.OnServer(s => s.ExecuteAsync("INSERT INTO administrator (id, email, is_test) VALUES (@p0, @p1, @p2)", id, email, isTest));

    /// <summary>
    /// Each case breaks one condition and leaves the others whole, so none of them can be dropped
    /// from the check unnoticed. The e-mail case signs in first and then blanks the saved address.
    /// </summary>
    [Theory]
    [InlineData("signed out")]
    [InlineData("no e-mail")]
    [InlineData("no network")]
    [InlineData("no client")]
    public void AStartThatMissesAConditionAsksNothingAndKeepsTheStaffRights(string missing)
    {
        using var t = new StaffHost();
        string email = NewEmail();
        AddAdminRow(t, 1, email, false);
        if (missing != "signed out") t.SignIn(email);
        if (missing == "no e-mail") Game.Data.Saves.PlayerDataManager.Account.SetAccountEmail("");
        if (missing == "no network") DeviceInfo.Service.Reachability = NetworkReachability.NotReachable;
        if (missing == "no client") GameNetworkManager.Instance.Shutdown();
        // Starts as true, so rights that were reset by mistake would show; with false, an
        // untouched value and a cleared one would look the same.
        OnlineState.Current.IsAd = true;
        int events = 0;
        t.Host.Context.Events.Subscribe(AdminManager.AdminEvent, (object? _) => events++);

        t.Run(AdminManager.InitAdmin());

        Assert.Equal(0, events);
        Assert.True(AdminManager.IsAd);
        Assert.Null(AdminManager.AdData);
    }

    /// <summary>
    /// With two rows for the address, ids 10 and 11, only the first is marked as a test account. Id
    /// 10 together with IsTest true therefore proves that the first row was taken.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void AStartSetsTheStaffRightsFromTheFirstRowAndSaysSo(int rows, bool staff)
    {
        using var t = new StaffHost();
        string email = NewEmail();
        for (int i = 0; i < rows; i++) AddAdminRow(t, 10 + i, email, i == 0);
        // A row of another address, which must not give rights to the signed-in player, above all
        // in the case with no rows of their own.
        AddAdminRow(t, 99, NewEmail(), false);
        t.SignIn(email);
        var payloads = new List<object?>();
        t.Host.Context.Events.Subscribe(AdminManager.AdminEvent, (object? p) => payloads.Add(p));

        t.Run(AdminManager.InitAdmin());

        // Exactly one event, whose payload is the new right; it is sent for false as well.
        Assert.Equal(new object?[] { staff }, payloads);
        Assert.Equal(staff, AdminManager.IsAd);
        Assert.Equal(staff ? 10 : null, AdminManager.AdData?.Id);
        Assert.Equal(staff, AdminManager.AdData?.IsTest ?? false);
    }

    [Fact]
    public void TheTestDeviceListIsAskedUntilItAnswersAndThenNeverAgainInTheRun()
    {
        // Raised from the server's request handling, which may run on other threads, hence the
        // interlocked increment and the volatile read at the end.
        int asks = 0;
        using var t = new StaffHost(http =>
        {
            if (http.Request.Method == "GET" && http.Request.Path.StartsWithSegments("/tables/test_device")) Interlocked.Increment(ref asks);
            return Task.CompletedTask;
        });

        // An empty answer does not count as the final one, so the next call asks again.
        t.Run(AdminManager.InitTestDevice());
        Assert.Empty(AdminManager.DevicesTest);

        // Signed out, the device asks as itself: its listed id is all the server answers, not another device's.
        string device = DeviceInfo.deviceUniqueIdentifier;
        t.OnServer(s => s.ExecuteAsync("INSERT INTO test_device (device) VALUES (@p0), (@p1)", device, "another-device"));
        t.Run(AdminManager.InitTestDevice());
        Assert.Equal(new[] { device }, AdminManager.DevicesTest);
        Assert.True(new ListedTestDevices().IsTestDevice(null, device));

        // The list is filled now, so this third call sends no request and the count stays at 2.
        t.Run(AdminManager.InitTestDevice());
        Assert.Equal(2, Volatile.Read(ref asks));
    }

    /// <summary>
    /// 29 February passes in the leap year 2024 and fails in 2023. Day 0, month 13 and year 10000
    /// must give false and not throw, although a DateTime cannot be built from them.
    /// </summary>
    [Theory]
    [InlineData(2024, 2, 29, true)]
    [InlineData(2023, 2, 29, false)]
    [InlineData(2024, 4, 31, false)]
    [InlineData(1999, 12, 31, false)]
    [InlineData(2024, 13, 1, false)]
    [InlineData(10000, 1, 1, false)]
    [InlineData(2000, 1, 1, true)]
    [InlineData(2024, 1, 0, false)]
    public void ValidateDateAcceptsGregorianDaysOfTheYears2000To9999(int year, int month, int day, bool valid) =>
        Assert.Equal(valid, AdminManager.ValidateDate(year, month, day));

    [Fact]
    public void LoginAcceptsOnlyTheStaffPasswordAndAChangedPasswordReplacesTheOldOne()
    {
        using var t = new StaffHost();
        string email = NewEmail();
        t.MakeStaff(email, Password);
        t.SignIn(email);
        int accepted = 0;

        // The task is kept and not run at once, so the waiting screen can be seen between the
        // start of the call and its end.
        var wrong = AdminManager.Login("not-it", () => accepted++);
        Assert.True(GameSystems.IsShowWaitingScreen());
        t.Run(wrong);
        Assert.False(GameSystems.IsShowWaitingScreen());
        t.Run(AdminManager.Login(Password, () => accepted++));
        Assert.Equal(1, accepted);

        // A password change adds 10 and a login adds 1, so the sum shows which calls succeeded: 1
        // after the first login, 11 after the change and 12 after the login with the new password.
        t.Run(AdminManager.ChangePassword("not-it", "new-pass-2", () => accepted += 10));
        t.Run(AdminManager.ChangePassword(Password, "new-pass-2", () => accepted += 10));
        Assert.Equal(11, accepted);
        t.Run(AdminManager.Login(Password, () => accepted++));
        t.Run(AdminManager.Login("new-pass-2", () => accepted++));

        Assert.Equal(12, accepted);
        // Only refusals and the password change speak; the two accepted logins leave no toast.
        Assert.Equal(new[] { "Wrong password", "Wrong old password", "Change password success", "Wrong password" }, t.Toasts());
        Assert.False(GameSystems.IsShowWaitingScreen());
    }

    [Fact]
    public void APlayerWhoIsNotStaffIsRefusedAndARefusedOrBrokenCallSaysFailedAndHidesTheWaitingScreen()
    {
        using var t = new StaffHost();
        t.SignIn(NewEmail());
        int accepted = 0;
        // A player without staff rights gets the same "Wrong password" as a staff member who
        // mistypes, so the text does not reveal which it was.
        t.Run(AdminManager.Login(Password, () => accepted++));

        // Signed out on the client: the server refuses the call without a token.
        GameNetworkManager.BackendClient!.Token = null;
        t.Run(AdminManager.Login(Password, () => accepted++));

        // A disposed client makes the call break on this side, where the missing token above was
        // refused by the server; both must end in "Failed" with the waiting screen hidden.
        GameNetworkManager.BackendClient!.Dispose();
        t.Run(AdminManager.SendMail(false, "a@b.c", Password, "x@y.z", "t", "c", "", "", "", "", 7, () => accepted++));

        Assert.Equal(0, accepted);
        Assert.Equal(new[] { "Wrong password", "Failed", "Failed" }, t.Toasts());
        Assert.False(GameSystems.IsShowWaitingScreen());
        // The password must not turn up in any log message, also not when a call fails.
        Assert.DoesNotContain(t.Host.Log.Entries, e => e.Message.Contains(Password, StringComparison.Ordinal));
    }

    [Fact]
    public void AGlobalMailCarriesTheGameClockAndItsLifeAndAPersonalMailNoExpiry()
    {
        var bodies = new List<JObject>();
        using var t = new StaffHost(async http =>
        {
            if (!http.Request.Path.StartsWithSegments("/rpc")) return;
            // The hook reads the body before the server does. Buffering, leaveOpen and the return
            // to position 0 let the server read it again; without them it would find an empty
            // stream.
            http.Request.EnableBuffering();
            using var reader = new StreamReader(http.Request.Body, Encoding.UTF8, leaveOpen: true);
            string text = await reader.ReadToEndAsync();
            http.Request.Body.Position = 0;
            lock (bodies) bodies.Add(JObject.Parse(text));
        });
        string email = NewEmail();
        t.MakeStaff(email, Password);
        t.SignIn(email);
        // Never signed in, so the server knows no such user and the personal mail ends in "Cannot
        // found user".
        string receiver = NewEmail();
        // The fixed clock says 1 March 2026, 12:00 UTC, and the bonus adds five days in seconds,
        // so the game's now is 6 March, 12:00. The mail must carry that time and not the real one.
        TimeManager.Clock = new FakeClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc));
        TimeManager.IsTestOffsetAllowed = true;
        TimeManager.BonusTimeNow = 5 * 86400;
        long now = TimeManager.GetNow();
        int sent = 0;

        t.Run(AdminManager.SendMail(true, email, Password, "", "Hello", "Gift", "1;", "2;", "100;", ";", 7, () => sent++));
        t.Run(AdminManager.SendMail(false, email, Password, receiver, "Hello", "Gift", "1;", "2;", "100;", ";", 7, () => sent++));
        t.Run(AdminManager.SendMail(false, email, "wrong", receiver, "Hello", "Gift", "", "", "", "", 7, () => sent++));

        Assert.Equal(new[] { "Send success", "Cannot found user", "You are not admin" }, t.Toasts());
        Assert.Equal(1, sent);
        var global = bodies[0];
        Assert.Equal(new DateTimeOffset(2026, 3, 6, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(), now);
        Assert.Equal(now, (long)global["created_time"]!);
        // Seven days of life: 7 * 86,400 = 604,800 seconds.
        Assert.Equal(604800, (long)global["expired_time"]! - (long)global["created_time"]!);
        // The request carries the digest, not the typed password.
        Assert.Equal(SecuritySystemsDigest(Password), (string?)global["password"]);
        // The indexer gives null only when the property is absent, so a personal mail must leave
        // the expiry out and not send it as a JSON null.
        Assert.Null(bodies[1]["expired_time"]);
        Assert.Equal(receiver, (string?)bodies[1]["target_mail"]);
        // Only the global mail was stored there; neither of the refused personal ones added a row.
        Assert.Equal(1L, t.OnServer(s => s.LongAsync("SELECT COUNT(*) FROM mailbox_global")));
    }

    private static string SecuritySystemsDigest(string password) => Game.Core.Objects.SecuritySystems.CreateMD5(password);

    [Fact]
    public void TheEmailLookupRunsTheActionForAnOwnedAddressAndSpeaksOnlyWhenAsked()
    {
        using var t = new StaffHost();
        string owner = NewEmail();
        // Signing the owner in creates the account that the later lookup has to find, and also
        // makes the first lookup come from someone who is not staff.
        t.SignIn(owner);
        string staff = NewEmail();
        t.MakeStaff(staff, Password);
        int found = 0;

        // Not staff: the server refuses the lookup.
        t.Run(AdminToolManager.CheckUserEmailAsync(owner, true, () => found++));
        t.SignIn(staff);
        // A leading space and capitals must not keep the address from being found.
        t.Run(AdminToolManager.CheckUserEmailAsync(" " + owner.ToUpperInvariant(), true, () => found++));
        // Not found and told to be silent, so it adds no toast; the same miss with true gives
        // "User not available".
        t.Run(AdminToolManager.CheckUserEmailAsync(NewEmail(), false, () => found++));
        t.Run(AdminToolManager.CheckUserEmailAsync(NewEmail(), true, () => found++));

        Assert.Equal(1, found);
        Assert.Equal(new[] { "Server error", "User not available" }, t.Toasts());
        Assert.False(GameSystems.IsShowWaitingScreen());
    }
}

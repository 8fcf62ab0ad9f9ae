/*
 * Opens the mail screen on a headless host and checks what its objects show and how taps change
 * them. Host registers the templates the screen is built from, Open shows it, and Find, TextOf and
 * Shows read the objects by name, with list rows called Mail0, Mail1 and so on in display order.
 * Tests that need the server sign in and fetch; the others assign MailBoxManager.Mails by hand
 * before Open, as the screen draws from that static list. Changes on screen take time, so seconds
 * are stepped between a tap and what depends on it.
 */
using Engine.Objects;
using Engine.UI;
using Game.Core.UI;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Texts;
using Game.Online;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Online.Mail;

/// <summary>The mail screen on the headless host: the list, the detail view with Claim and Delete, the badge and the close.</summary>
public sealed class MailBoxScreenTests
{
    private const long Far = 30 * 86400L;

    /// <summary>
    /// Signed out, a test owns the whole mail list and no server row gets mixed into it.
    /// </summary>
    private static MailHost Host(bool signedIn = true)
    {
        var t = new MailHost(templates: registry =>
        {
            MailBoxTemplate.Register(registry);
            WidgetTemplates.Register(registry);
        });
        return signedIn ? t.SignIn() : t;
    }

    private static MailBoxController Open(MailHost t) => t.Settings.Open<MailBoxController>(Features.MailBox);

    /// <summary>
    /// A UTC hour in May 2031, the month of MailHost.Start (14 May, 12:00), so At(14, 8) lies four
    /// hours before the game's now.
    /// </summary>
    private static long At(int day, int hour) => new DateTimeOffset(2031, 5, day, hour, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    private static string Email(string key) => GameSystems.Localize(key, LocalizeCategory.Email);

    /// <summary>
    /// Throws with the missing name, which tells more than a null reference further on.
    /// </summary>
    private static GameObject Find(MailHost t, string name) => t.Host.Find(name) ?? throw new InvalidOperationException("no " + name);

    private static string TextOf(GameObject parent, string child) => parent.transform.Find(child)!.GetComponent<Text>()!.text;

    /// <summary>
    /// Reads the child's own active flag; a hidden parent does not make it false.
    /// </summary>
    private static bool Shows(GameObject parent, string child) => parent.transform.Find(child)!.gameObject.activeSelf;

    [Fact]
    public void BeforeTheFirstFetchTheListShowsLoadingAndEmptyAndARefreshWaits()
    {
        using var t = Host();
        Open(t);

        Assert.True(Find(t, MailBoxTemplate.LoadingName).activeSelf);
        Assert.True(Find(t, MailBoxTemplate.EmptyName).activeSelf);
        t.Settings.Screens.Tap(MailBoxTemplate.RefreshName);
        Assert.Contains(Email(MailBoxManager.WaitCannotRefreshKey), t.Toasts(40));
    }

    [Fact]
    public void TheListIsNewestFirstKeepsEqualTimesInOrderAndShowsAgeDotAndRewardMark()
    {
        using var t = Host(signedIn: false);
        // Listed oldest first, with two mails of equal time, so the test sees both the sort and
        // that ties keep their given order.
        MailBoxManager.Mails =
        [
            new MailBoxModel { MailId = "old", Title = "Old <b>news</b>", CreatedTime = At(11, 9), IsRead = true },
            new MailBoxModel { MailId = "first", Title = "mail_title_temp_1", Content = "no_such_key<color=red>", CreatedTime = At(14, 8), ResType = "1", ResId = "2", ResNumber = "5" },
            new MailBoxModel { MailId = "second", Title = "Same time", CreatedTime = At(14, 8), IsRead = true },
        ];
        Open(t);

        // Opening the screen sorts the shared list itself, so row numbers and list positions
        // agree.
        Assert.Equal(new[] { "first", "second", "old" }, MailBoxManager.Mails.Select(m => m.MailId));
        var first = Find(t, "Mail0");
        Assert.Equal(Email("mail_title_temp_1"), TextOf(first, "Title"));
        // An unknown text key falls back to the raw content, which must still lose its opening
        // angle bracket.
        Assert.DoesNotContain("<", TextOf(first, "Content"));
        // Created at 08:00 on the game's current day, so there is no whole day of age to show.
        Assert.False(Shows(first, "Age"));
        Assert.True(Shows(first, "Badge") && Shows(first, "RewardIcon"));
        var old = Find(t, "Mail2");
        // From 11 May 09:00 to 14 May 12:00 gives an age of 3 days.
        Assert.Equal(string.Format(Email(MailText.DayAgoKey), 3), TextOf(old, "Age"));
        // Only the opening bracket is swapped for a look-alike; that is enough to keep the text
        // from being read as a rich text tag.
        Assert.Equal("Old ‹b>news‹/b>", TextOf(old, "Title"));
        Assert.False(Shows(old, "Badge") || Shows(old, "RewardIcon"));
        Assert.False(MailBoxManager.Controller!._emptyObject!.activeSelf);
    }

    /// <summary>
    /// Now is 14 May 12:00. An expiry at 20:00 that day still says 1. An expiry on the 17th at
    /// 10:00 says 3, although less than three full days remain, because calendar days are
    /// subtracted. A day already past hides the line.
    /// </summary>
    [Theory]
    [InlineData(14, 20, "1")]
    [InlineData(17, 10, "3")]
    [InlineData(13, 10, null)]
    public void TheDetailSaysTheDaysLeftFromTheCalendarDay(int day, int hour, string? left)
    {
        using var t = Host(signedIn: false);
        var mail = new MailBoxModel { MailId = "m", Title = "T", Content = "C", CreatedTime = At(14, 8), ExpiredTime = At(day, hour), IsRead = true };
        MailBoxManager.Mails = [mail];
        var screen = Open(t);

        screen.ShowMail(mail);

        var expiry = screen._detailBox!._expiredTime!;
        Assert.Equal(left != null, expiry.gameObject.activeSelf);
        if (left != null) Assert.Equal(string.Format(Email(MailText.ExpiredKey), left), expiry.text);
    }

    [Fact]
    public void AClaimFromTheDetailGrantsOnceSwapsClaimForDeleteAndTheClosePushesTheCloudSave()
    {
        using var t = Host();
        t.AddMail("m1", t.Now - 60, t.Now + Far, "1", "2", "50", title: "mail_title_temp_8", content: "See <color=red>you</color>");
        t.Run(MailBoxManager.GetMails(false));
        var screen = Open(t);
        long gems = Game.Data.Saves.PlayerResource.GetMoneyQuantity(MoneyTypes.Gem);

        t.Settings.Screens.Tap("Mail0");
        t.Settings.Screens.Seconds(0.5f);
        var detail = screen._detailBox!;
        // With this template title the mail's content is set into a localized frame text, after
        // its tags have been made harmless.
        Assert.Equal(string.Format(Email(MailText.TemplateContentWithText), "See ‹color=red>you‹/color>"), detail._content!.text);
        Assert.True(detail._claimButton!.gameObject.activeSelf);
        // Claim and Delete exclude each other: an unclaimed reward offers only Claim, and the
        // claim swaps the two.
        Assert.False(detail._deleteButton!.gameObject.activeSelf);
        Assert.Single(detail._rewardPreview!.GetItems());

        t.Settings.Screens.Tap(MailBoxTemplate.ClaimName);
        // The tap hands back no task to wait on, so the frames run until the claim raises
        // IsPushData.
        t.RunUntil(() => MailBoxManager.IsPushData);

        Assert.Equal(gems + 50, Game.Data.Saves.PlayerResource.GetMoneyQuantity(MoneyTypes.Gem));
        Assert.False(detail._claimButton.gameObject.activeSelf);
        Assert.True(detail._deleteButton.gameObject.activeSelf);
        Assert.False(MailBoxManager.HaveNotif());
        Assert.False(Shows(Find(t, "Mail0"), "Badge"));

        // Counted after the claim and before the close, so the one extra push can only come from
        // closing the screen.
        int pushes = PlayerDataSyncManager.Pushes.Count;
        screen.CloseMe();
        t.Settings.Screens.Seconds(0.5f);
        Assert.Equal(pushes + 1, PlayerDataSyncManager.Pushes.Count);
        Assert.True(PlayerDataSyncManager.Pushes[^1].IgnoreCooldown && PlayerDataSyncManager.Pushes[^1].RunInBackground);
    }

    [Fact]
    public void TheBackKeyHidesAnOpenMailFirstAndAMailThatMayNotBeDeletedSaysSo()
    {
        using var t = Host(signedIn: false);
        // No reward and CanDelete false: Delete is on offer, but tapping it must only give the
        // toast and leave the mail in the list.
        var mail = new MailBoxModel { MailId = "m", Title = "T", Content = "C", CanDelete = false, IsRead = true, ExpiredTime = At(20, 0) };
        MailBoxManager.Mails = [mail];
        var screen = Open(t);
        screen.ShowMail(mail);
        t.Settings.Screens.Seconds(0.5f);

        t.Settings.Screens.Tap(MailBoxTemplate.DeleteName);
        Assert.Contains(Email(MailBoxManager.CannotDeleteKey), t.Toasts(40));
        Assert.Single(MailBoxManager.Mails);

        // False means the key was used up by hiding the detail view and the screen stays open; the
        // second press returns true and closes it.
        Assert.False(screen.CloseWithBackKey());
        t.Settings.Screens.Seconds(0.5f);
        Assert.False(screen.IsDetailShown);
        Assert.True(Shell.Settings.SettingsHost.IsOpen(Features.MailBox));
        Assert.True(screen.CloseWithBackKey());
    }

    [Fact]
    public void TheBadgeFollowsTheMailOnCloseAndAClosedScreenNeverRedraws()
    {
        using var t = Host(signedIn: false);
        // Built inactive, as a template is, so the badge wakes with its id set.
        var canvas = GameObject.CreateUI("Canvas");
        canvas.SetActive(false);
        var dot = MailBoxButtonTemplate.Build(canvas.transform, System.Numerics.Vector2.Zero).transform.Find("Badge")!.gameObject;
        canvas.SetActive(true);
        t.Host.Step(2);
        Assert.False(dot.activeSelf);

        // Assigning the list raises no event, so the badge stays dark while the screen is open and
        // catches up when it closes.
        MailBoxManager.Mails = [new MailBoxModel { MailId = "m", IsRead = false }];
        var screen = Open(t);
        Assert.False(dot.activeSelf);
        screen.CloseMe();
        // Long enough for the close to finish and the screen to be destroyed, which the event
        // below relies on.
        t.Settings.Screens.Seconds(0.6f);
        Assert.True(dot.activeSelf);
        Assert.False(EngineObject.IsAliveRef(screen));

        // A destroyed screen that still listened would draw rows again or log a warning, and both
        // are checked.
        t.Host.Context.Events.Emit(MailBoxManager.GetMailSuccessEvent);
        t.Host.Step();
        Assert.DoesNotContain(t.Host.Log.Entries, e => e.Level >= Engine.Logging.LogLevel.Warning && e.Message.Contains("Mail", StringComparison.Ordinal));
        Assert.Null(t.Host.Find("Mail0"));
    }
}

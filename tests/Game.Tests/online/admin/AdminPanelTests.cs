/*
 * Tests the staff panel from the bare reward draft up to rows and codes on the server. The draft
 * tests need no screen, while the others open a screen in a MailHost, fill its fields and call its
 * handlers or tap its buttons. Results are read from toasts, panel state, server rows or the
 * player's gems. Server replies arrive while the host steps, so RunUntil waits for a toast or a
 * panel change before the next check.
 */
using Game.Core.UI;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Online;
using Game.Online.Admin;
using Game.Tests.Data.Saves;
using Game.Tests.Online.Backend;
using Game.Tests.Online.Mail;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Online.Admin;

/// <summary>The staff panel: the reward builder and its texts, and mails sent through the game's own server.</summary>
public sealed class AdminPanelTests
{
    private const string Password = "staff-pass-1";

    /// <summary>
    /// Makes a host that is signed in as staff. The templates must be registered as the host is
    /// built, so that the screens can be opened. The account gets its staff rights on the server,
    /// and the admin state of the game is then set by hand, with isTest marking staff who may mail
    /// only themselves. The caller disposes the host.
    /// </summary>
    private static MailHost Staff(out string email, bool isTest = false)
    {
        var t = new MailHost(templates: registry =>
        {
            AdminTemplate.Register(registry);
            WidgetTemplates.Register(registry);
        });
        email = $"staff-{Guid.NewGuid():N}@test.local";
        t.MakeStaff(email, Password);
        t.SignIn(email);
        OnlineState.Current.IsAd = true;
        OnlineState.Current.AdData = new AdminModel { Id = 1, Email = email, IsTest = isTest };
        return t;
    }

    private static AdminController Open(MailHost t) => t.Settings.Open<AdminController>(Features.Admin);

    /// <summary>
    /// The numbers are used directly as option indexes, so the options must stand in the order of
    /// the enum values and ids; Gem, for example, is option 2. An empty amount counts as one.
    /// </summary>
    private static void Choose(AdminController screen, ResourceTypes type, int id = 0, string amount = "")
    {
        screen._resTypeDropDown!.value = (int)type;
        screen._resIdDropDown!.value = id;
        screen._resNumber!.text = amount;
        screen.OnAddReward();
    }

    [Fact]
    public void TheDraftMergesCurrenciesKeepsPiecesApartAndWritesTheFourTexts()
    {
        using var host = new ResourceHost();
        var draft = new AdminRewardDraft();
        // A draft without rewards gives four nulls, not four empty texts.
        Assert.Equal((null, null, null, null), draft.Texts());

        draft.Add(ResourceTypes.Money, (int)MoneyTypes.Gem, 50, null);
        draft.Add(ResourceTypes.Money, (int)MoneyTypes.Gem, 50, null);
        // Two equal items stay two rewards, since each is a piece of its own, while the two lots
        // of 50 gems become one reward of 100. That makes three in all.
        draft.Add(ResourceTypes.Item, 3, 1, [4]);
        draft.Add(ResourceTypes.Item, 3, 1, [4]);

        Assert.Equal(3, draft.Rewards.Count);
        Assert.Equal(100, draft.Rewards[0].resNumber);
        // The four texts are parallel lists in which each entry ends with a semicolon. The gems
        // have no custom value, so the last text starts with an empty entry: nothing, then 4, then
        // 4.
        Assert.Equal(("1;2;2;", "2;3;3;", "100;1;1;", ";4;4;"), draft.Texts());
        // Reads the same format back as a mail would, where the custom value 4 turns into the Epic
        // rarity of the equipment.
        var back = MailBoxManager.GetMailResources(new MailBoxModel { ResType = "1;2;", ResId = "2;3;", ResNumber = "100;1;", ResCustomValue = ";4;" })!;
        Assert.Equal(ItemRarities.Epic, Assert.IsType<ItemEquipmentResource>(back[1]).Rarity);
    }

    /// <summary>
    /// Empty, zero and negative amounts are raised to 1, but text that is not a number gives null,
    /// so a typing error is refused rather than turned into some amount.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("0", 1)]
    [InlineData("-3", 1)]
    [InlineData("25", 25)]
    [InlineData("2x", null)]
    public void AnAmountBelowOneCountsAsOneAndAnUnreadableOneStops(string typed, int? amount) =>
        Assert.Equal(amount, AdminRewardDraft.ReadAmount(typed));

    [Fact]
    public void TheBuilderRefusesNoTypeAndNoCurrencyAndShowsOneRowPerMergedReward()
    {
        using var t = Staff(out _);
        var screen = Open(t);

        Choose(screen, ResourceTypes.None);
        // A currency type without a currency is refused just like no type at all: each attempt
        // adds nothing and shows the error toast, hence the count of two.
        Choose(screen, ResourceTypes.Money, (int)MoneyTypes.None, "5");
        Assert.Empty(screen._rewardList.Rewards);
        Assert.Equal(2, t.Toasts().Count(s => s == AdminController.ErrorText));

        Choose(screen, ResourceTypes.Money, (int)MoneyTypes.Gem, "50");
        // The -3 counts as one and merges into the gems already there, giving 50 + 1 = 51.
        Choose(screen, ResourceTypes.Money, (int)MoneyTypes.Gem, "-3");
        Choose(screen, ResourceTypes.Skill, 0, "2");
        t.Host.Step(2);

        Assert.Equal(new[] { (ResourceTypes.Money, 2, 51L), (ResourceTypes.Skill, 0, 2L) },
            screen._rewardList.Rewards.Select(r => (r.resType, r.resId, r.resNumber)));
        Assert.NotNull(t.Host.Find(AdminTemplate.RewardRowName + "1"));

        t.Settings.Screens.Tap(AdminTemplate.RewardRowName + "0");
        t.Host.Find(AdminTemplate.RewardRowName + "0")!.GetComponent<AdminItemController>()!._deleteItem!.onClick.Invoke();
        Assert.Single(screen._rewardList.Rewards);
    }

    [Fact]
    public void AGlobalMailWithoutALifeLastsAWeekAndATemplateSendsItsKey()
    {
        using var t = Staff(out _);
        var screen = Open(t);
        screen._password!.text = Password;
        Choose(screen, ResourceTypes.Money, (int)MoneyTypes.Gem, "50");
        screen._globalEmail!.isOn = true;
        // A life of 0 days is taken as no life given, and the mail then lasts a week: 7 * 86400 =
        // 604800 seconds.
        screen._lifeTime!.text = "0";
        screen._titleTemplate!.value = 2;
        screen._contentTemplate!.value = 2;
        // The screen shows the localized text, while the row read from the server below holds the
        // template's key.
        Assert.Equal(GameSystems.Localize("mail_title_temp_2", Game.Data.Texts.LocalizeCategory.Email), screen._title!.text);

        screen.OnSend();
        t.RunUntil(() => t.Toasts(0).Contains(AdminManager.SentText));

        // Selecting the difference of the two times keeps the check free of the moment of sending.
        // Single also proves that one send made one row.
        var row = t.OnServer(s => s.ListAsync("SELECT title, content, expired_time - created_time, res_type, res_number FROM mailbox_global",
            r => (r.GetString(0), r.GetString(1), Convert.ToInt64(r.GetValue(2)), r.GetString(3), r.GetString(4)))).Single();
        Assert.Equal(("mail_title_temp_2", "mail_content_temp_2", 7 * 86400L, "1;", "50;"), row);
    }

    [Fact]
    public void APersonalMailShowsAFixedLifeAndATestStaffSendsOnlyToItself()
    {
        using var t = Staff(out string email, isTest: true);
        var screen = Open(t);

        // For test staff the receiver is filled with their own e-mail and locked, so the mail can
        // only come back to them.
        Assert.True(screen._userMail!.readOnly);
        Assert.Equal(email, screen._userMail.text);
        Assert.True(screen._lifeTime!.readOnly);
        Assert.Equal(AdminController.PersonalLifeText, screen._lifeTime.text);

        // The first send has no password, title or text and gets only the prompt to fill them in.
        screen.OnSend();
        Assert.Contains(AdminController.InputPleaseText, t.Toasts());

        screen._password!.text = Password;
        screen._title!.text = "Hello";
        screen._content!.text = "A gift";
        screen.OnSend();
        t.RunUntil(() => t.Toasts(0).Contains(AdminManager.SentText));
        // Staff and receiver are the same account here, so fetching the signed-in account's mails
        // is enough to find it. The mail carries no reward, which a personal mail does not need.
        t.Run(MailBoxManager.GetMails(false));
        Assert.Equal("Hello", MailBoxManager.Mails.Single().Title);
    }

    [Fact]
    public void TheLoginPanelGoesOnlyForTheRightPasswordAndThePasswordChangeChecksItsFields()
    {
        using var t = Staff(out _);
        var screen = Open(t);

        // Three attempts in a row: an empty password is answered with a prompt, a wrong one with
        // the refusal while the panel stays, and the right one closes the panel.
        screen.OnLogin();
        Assert.Contains(AdminController.InputPasswordText, t.Toasts());
        screen._password!.text = "wrong";
        screen.OnLogin();
        t.RunUntil(() => t.Toasts(0).Contains(AdminManager.WrongPasswordText));
        Assert.True(screen._loginLayout!.activeSelf);
        screen._password.text = Password;
        screen.OnLogin();
        t.RunUntil(() => !screen._loginLayout.activeSelf);

        screen.OnOpenChangePass();
        screen._changePassOldPass!.text = Password;
        screen._changePassNewPass1!.text = "next-pass";
        // The two new passwords differ, so the change is refused and the form keeps its texts.
        // Only the second field has to be corrected before trying again.
        screen._changePassNewPass2!.text = "other-pass";
        screen.OnChangePassword();
        Assert.Contains(AdminController.NewPasswordWrongText, t.Toasts());
        screen._changePassNewPass2.text = "next-pass";
        screen.OnChangePassword();
        t.RunUntil(() => !screen._changePassLayout!.activeSelf);
        // The new password moves into the main field, so later actions on this screen use it, and
        // the old one is wiped from the form.
        Assert.Equal("next-pass", screen._password.text);
        Assert.Equal("", screen._changePassOldPass.text);
    }

    [Fact]
    public void TheAccountDataScreenPushesThisSaveToTheOwnAccountWhenNoIdIsTyped()
    {
        using var t = new MailHost(templates: AdminGetDataTemplate.Register);
        t.SignIn();
        // Stands in for the sync dialogs and collects their toasts, so the end of the push can be
        // awaited without real windows.
        var screens = new Online.Cloud.FakeCloudSyncScreens();
        PlayerDataSyncManager.Screens = screens;
        t.Settings.Open<AdminGetDataController>(Features.AdminGetData);

        t.Settings.Screens.Tap(AdminGetDataTemplate.PushName);
        t.RunUntil(() => screens.Toasts.Count > 0);

        Assert.Equal(new[] { PlayerDataSyncManager.SyncDoneKey }, screens.Toasts);
        // Reads the pushed save back from the server under the player's own account id, which
        // shows that an empty id field means the own account.
        Assert.True(t.Run(GameNetworkManager.BackendClient!.GetBytesAsync("files/PlayersData/" + t.AccountId, 1 << 24)) is { Length: > 0 });
    }

    /// <summary>
    /// Logs in first, because the panel's tabs are reached after the login layout has gone. The
    /// checks on the pages and the tab index make a failed tab change show up here and not later as
    /// a puzzling form error.
    /// </summary>
    private static void OpenGiftCodeTab(MailHost t, AdminController screen)
    {
        screen._password!.text = Password;
        screen.OnLogin();
        t.RunUntil(() => !screen._loginLayout!.activeSelf);
        t.Settings.Screens.Tap(AdminTemplate.GiftCodeTabName);
        t.Host.Step(2);
        var pages = screen._functionTab!.GetObjectList();
        Assert.Equal((false, true), (pages[0].activeSelf, pages[1].activeSelf));
        Assert.Equal(AdminController.GiftCodeTab, screen._tabIndex);
    }

    /// <summary>
    /// Only the first case lacks a reward, so the others get past that check to the one they are
    /// about. February has no day 31 and no month has a day 0. Three blanks count as no code, and "
    /// ABCDE " is seven characters long but only five without its blanks, which is too short.
    /// </summary>
    [Theory]
    [InlineData(false, false, "", "", AdminController.AddResourcesText)]
    [InlineData(true, true, "31/2/2031", "", AdminController.DateWrongText)]
    [InlineData(true, true, "0/5/2031", "", AdminController.DateWrongText)]
    [InlineData(true, false, "", "   ", AdminController.InputGiftCodeText)]
    [InlineData(true, false, "", "ABCDE", AdminController.ShortGiftCodeText)]
    [InlineData(true, false, "", " ABCDE ", AdminController.ShortGiftCodeText)]
    public void TheGiftCodeFormRefusesWhatCannotBecomeACodeAndSendsNothing(bool withReward, bool expires, string date, string manual, string toast)
    {
        int requests = 0;
        using var t = Staff(out _);
        var screen = Open(t);
        OpenGiftCodeTab(t, screen);
        screen._password!.text = Password;
        if (withReward) Choose(screen, ResourceTypes.Money, (int)MoneyTypes.Gem, "10");
        screen._expiredTime!.isOn = expires;
        if (date.Length > 0) (screen._dayText!.text, screen._monthText!.text, screen._yearText!.text) = (date.Split('/')[0], date.Split('/')[1], date.Split('/')[2]);
        // Follows the raw length, so the case of three blanks still switches manual entry on,
        // while an empty text leaves it off.
        screen._manualGiftCode!.isOn = manual.Length > 0;
        screen._giftCodeManual!.text = manual;
        t.Toasts(2);

        var sending = screen.SendGiftCode(null, null, null, null);
        // Input refused on the spot gives a task that is already finished, whereas a call to the
        // server would still be running. An unfinished task is therefore counted as a request.
        if (!sending.IsCompleted) requests++;
        t.Run(sending);

        Assert.Equal(new[] { toast }, t.Toasts(3));
        Assert.Equal(0, requests);
    }

    [Fact]
    public void ACodeMadeOnTheGiftCodeTabIsRedeemedOnceByAnotherAccountAndAFailedWriteSaysSo()
    {
        string folder = TempFolder.NewPath();
        // The test starts the server itself, because the staff's game and then the player's game
        // use the same one in turn.
        var server = MailHost.StartServer(folder, new Game.Core.Time.FakeClock(MailHost.Start));
        try
        {
            // The staff's host is disposed at the end of this block, before the player's host is
            // built, because both work on the same static managers.
            using (var staff = new MailHost(server, registry =>
            {
                AdminTemplate.Register(registry);
                WidgetTemplates.Register(registry);
            }))
            {
                string email = $"staff-{Guid.NewGuid():N}@test.local";
                staff.MakeStaff(email, Password);
                staff.SignIn(email);
                var screen = Open(staff);
                // The expected day and month are converted to local time, as the form shows them,
                // so the check holds in any time zone.
                var today = new DateTimeOffset(MailHost.Start).ToLocalTime();
                Assert.Equal((today.Day.ToString(), today.Month.ToString(), "2031"), (screen._dayText!.text, screen._monthText!.text, screen._yearText!.text));
                OpenGiftCodeTab(staff, screen);
                screen._password!.text = Password;
                Choose(screen, ResourceTypes.Money, (int)MoneyTypes.Gem, "100");
                // A negative limit does not stop the code from being made, and it can still be
                // redeemed below.
                screen._limitTimes!.text = "-4";
                screen._expiredTime!.isOn = true;
                (screen._dayText.text, screen._monthText.text, screen._yearText.text) = ("16", "5", "2031");
                screen._manualGiftCode!.isOn = true;
                // Typed in lower case, but the toast reports it in capitals, and that is the form
                // claimed later.
                screen._giftCodeManual!.text = "spring31";
                staff.Settings.Screens.Tap(AdminTemplate.SendName);
                staff.RunUntil(() => staff.Toasts(0).Any(s => s.StartsWith(GiftCodeManager.CreatedText, StringComparison.Ordinal)));
                Assert.Contains(GiftCodeManager.CreatedText + "SPRING31", staff.Toasts(0));

                // The password is accepted, but the server refuses a version it cannot read: no code, and the toast says so.
                screen._versionLimit!.text = "not a version";
                screen._giftCodeManual.text = "summer31";
                staff.Settings.Screens.Tap(AdminTemplate.SendName);
                staff.RunUntil(() => staff.Toasts(0).Contains(GiftCodeManager.CreateFailedText));
                Assert.DoesNotContain(GiftCodeManager.CreatedText + "SUMMER31", staff.Toasts(2));
            }

            using var player = new MailHost(server).SignIn();
            GiftCodeManager.Claims = new ServerGiftCodeClaims();
            long gems = PlayerResource.GetMoneyQuantity(MoneyTypes.Gem);
            // ClaimGiftCode returns before the server has answered, so this steps the player's
            // game until the shared status leaves Waiting. Callers can then read the status and
            // the gems at once.
            void Claim(string code)
            {
                GiftCodeManager.ClaimGiftCode(code);
                player.RunUntil(() => DocumentStoreManager.WaitingStatus != DocumentStoreStatus.Waiting);
            }

            // This code's creation was refused above, so claiming it must pay nothing.
            Claim("SUMMER31");
            Assert.Equal(gems, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem));
            Claim("SPRING31");
            Assert.Equal((DocumentStoreStatus.Success, gems + 100), (DocumentStoreManager.WaitingStatus, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem)));

            // Without the device's own list the server still knows the claim.
            PlayerDataManager.Account.dataBase.GiftCodeClaimed.Clear();
            player.Toasts(2);
            Claim("SPRING31");
            Assert.Equal(DocumentStoreStatus.Faulted, DocumentStoreManager.WaitingStatus);
            player.RunUntil(() => player.Toasts(1).Contains("You have already used this gift code."));
            // Still 100 more than at the start: the repeated claim was refused without a second
            // payment.
            Assert.Equal(gems + 100, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem));
        }
        finally
        {
            // The server goes first because its files lie in the folder. A file that is still held
            // makes the delete fail with an IOException, which is ignored so that it cannot hide
            // the test's own result.
            OnlineHost.StopServer(server);
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }
}

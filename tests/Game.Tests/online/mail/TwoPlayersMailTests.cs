/*
 * Follows one global mail through the real screens of two accounts that share a server. The staff
 * host logs in to the admin panel, adds a reward of 50 gems and sends the mail, then is disposed.
 * Only then is the player's host built, because the game's managers are static and hold one game
 * at a time. The player fetches, sees the badge light, claims on the mail screen and sees it go
 * dark; a repeated claim must add nothing.
 */
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using Game.Online;
using Game.Online.Admin;
using Game.Tests.Online.Backend;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Online.Mail;

/// <summary>Two players on one server, on the real screens: staff sends a global mail from the admin panel, the other player claims it once.</summary>
public sealed class TwoPlayersMailTests
{
    [Fact]
    public void AGlobalMailFromTheAdminPanelLightsTheOtherPlayersBadgeAndIsClaimedOnce()
    {
        string folder = TempFolder.NewPath();
        // Started outside both hosts so that it outlives the staff host, with a clock that begins
        // at the same moment as theirs.
        var server = MailHost.StartServer(folder, new Game.Core.Time.FakeClock(MailHost.Start));
        try
        {
            using (var staff = new MailHost(server, registry =>
            {
                AdminTemplate.Register(registry);
                WidgetTemplates.Register(registry);
            }))
            {
                string email = $"staff-{Guid.NewGuid():N}@test.local";
                // Panel access needs this staff password, which is separate from the account
                // sign-in that follows.
                staff.MakeStaff(email, "staff-pass-1");
                staff.SignIn(email);
                var panel = staff.Settings.Open<AdminController>(Features.Admin);
                panel._password!.text = "staff-pass-1";
                panel.OnLogin();
                // OnLogin returns before the server has answered; the login layout disappearing
                // shows that it accepted.
                staff.RunUntil(() => !panel._loginLayout!.activeSelf);
                panel._resTypeDropDown!.value = (int)ResourceTypes.Money;
                panel._resIdDropDown!.value = (int)MoneyTypes.Gem;
                panel._resNumber!.text = "50";
                // The tap takes over the type, id and amount chosen above, so they must be set
                // first.
                staff.Settings.Screens.Tap(AdminTemplate.AddRewardName);
                staff.Host.Step(2);
                panel._globalEmail!.isOn = true;
                panel._lifeTime!.text = "3";
                panel._title!.text = "For everybody";
                panel._content!.text = "Fifty gems";
                staff.Settings.Screens.Tap(AdminTemplate.SendName);
                // Waits for the sent toast, because leaving the block disposes the host and the
                // mail must be on the server by then.
                staff.RunUntil(() => staff.Toasts(0).Contains(AdminManager.SentText));
            }

            // Declared inside the try, so this host is disposed before the finally stops the
            // server it talks to.
            using var player = new MailHost(server, registry =>
            {
                MailBoxTemplate.Register(registry);
                WidgetTemplates.Register(registry);
            }).SignIn();
            var canvas = Engine.Objects.GameObject.CreateUI("Canvas");
            // Kept inactive while the button is built, so the badge wakes only once it is fully
            // set up.
            canvas.SetActive(false);
            var dot = MailBoxButtonTemplate.Build(canvas.transform, System.Numerics.Vector2.Zero).transform.Find("Badge")!.gameObject;
            canvas.SetActive(true);
            player.Host.Step(2);
            Assert.False(dot.activeSelf);

            player.Run(MailBoxManager.GetMails(false));
            // The fetch alone lights the badge; no screen has been opened yet.
            Assert.True(dot.activeSelf);
            long gems = PlayerResource.GetMoneyQuantity(MoneyTypes.Gem);
            var screen = player.Settings.Open<MailBoxController>(Features.MailBox);
            player.Settings.Screens.Tap("Mail0");
            player.Settings.Screens.Seconds(0.5f);
            player.Settings.Screens.Tap(MailBoxTemplate.ClaimName);
            player.RunUntil(() => MailBoxManager.IsPushData);
            screen.CloseMe();
            player.Settings.Screens.Seconds(0.6f);

            Assert.Equal(gems + 50, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem));
            Assert.False(dot.activeSelf);
            // A fresh model of the same mail with its flags unset, so only the server's claimed
            // row can refuse it.
            var again = new MailBoxModel { MailId = MailBoxManager.Mails.Single().MailId, ResType = "1", ResId = "2", ResNumber = "50" };
            player.Run(MailBoxManager.ClaimMail(again, null));
            Assert.Equal(gems + 50, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem));
        }
        finally
        {
            // Neither host owns this server, so it is stopped and its folder removed here, even
            // when an assertion failed.
            OnlineHost.StopServer(server);
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }
}

/*
 * Creates the mail button under a given parent, sets the feature it opens with its two conditions,
 * and adds a red dot in its corner. MailBoxNotif decides whether the dot shows, asking
 * MailBoxManager.HaveNotif each time the button is enabled.
 */
using System.Numerics;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Kit.Badges;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Online;

/// <summary>Home's "MailBox" button: opens the mail screen for a signed-in player with a connection, with the mail badge's red dot.</summary>
public static class MailBoxButtonTemplate
{
    public const string Name = "MailBox";

    public static Button Build(Transform parent, Vector2 at, float width = 200)
    {
        var (button, _, label) = UiStyle.PillButton(parent, Name, "Mail Box", width, false);
        var rect = (RectTransform)button.transform;
        rect.anchoredPosition = at;
        LocalizeHelper.Attach(label, "mailbox");
        var opener = button.gameObject.AddComponent<OpenFeatureController>();
        opener._featuer = Features.MailBox;
        opener._requiredInternet = true;
        opener._requiredLogin = true;
        var dot = UiStyle.Pill(rect, "Badge", new Vector2(40, 40), UiStyle.Notification);
        // For a button 200 wide the dot's centre is at x 82, so its 40-wide pill ends at 102, just
        // past the edge.
        dot.anchoredPosition = new Vector2(rect.sizeDelta.X / 2 - 18, rect.sizeDelta.Y / 2 - 18);
        // The dot lies over the button and must not take its taps.
        dot.gameObject.GetComponent<Image>()!.raycastTarget = false;
        // Hidden until the badge has run its first check.
        dot.gameObject.SetActive(false);
        var badge = button.gameObject.AddComponent<MailBoxNotif>();
        badge._notifId = NotifId.MailBoxNotif;
        badge._notifObject = dot.gameObject;
        return button;
    }
}

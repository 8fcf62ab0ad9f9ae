/*
 * Puts the sign-in form together in code and shows it over the open screens. Open hides the
 * waiting screen, calls Build, moves the result into the modal container and raises its canvas.
 * Build lays out the three fields, the message line and the two buttons, and hands them to a
 * SignInWindowController, which does the signing in and destroys the window itself.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;

namespace Game.Online;

/// <summary>Builds and opens the sign-in window as a modal overlay above whatever is showing.</summary>
public static class SignInWindow
{
    public const string Name = "SignInWindow";
    private static readonly Vector2 PanelSize = new(1000, 1180);
    private static readonly Vector2 FieldSize = new(820, 120);
    private const int FieldLimit = 64;

    /// <summary>Opens the window; the sign-in started by <see cref="CloudLoginManager.SignInWithGameService"/> ends through it.</summary>
    public static void Open()
    {
        // The window takes the player's typing: the sign-in's waiting screen comes back once Accept is pressed.
        OnlineWaiting.Hide();
        var window = Build();
        // Without a modal container the window is still opened, just not parented to it.
        var container = UIManager.Instance.GetContainerByGrpName(UIManager.UIGroupName.Modal_Container);
        if (container != null) window.transform.SetParent(container, false);
        // Above every screen open now, as a newly shown screen would be.
        var canvas = window.GetComponent<Canvas>();
        if (canvas != null) canvas.sortingOrder = UIManager.Instance.GetCurrentLayer() + 1;
    }

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "sign_in_title");
        LocalizeHelper.AttachWithThaiFont(title, "sign_in_title");
        // The controller hooks up its buttons in Start and skips a null one, so both must be
        // assigned before Start runs.
        var screen = root.AddComponent<SignInWindowController>();
        // With a panel 1180 high this is 500 minus the title band, measured from the panel's
        // centre. The fields step down from it by 230, which leaves 110 between two boxes 120
        // high.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight - 90;
        screen._email = Field(panel, "SignInEmail", "sign_in_email", top, InputContentType.EmailAddress);
        screen._name = Field(panel, "SignInName", "sign_in_name", top - 230, InputContentType.Standard);
        screen._password = Field(panel, "SignInPassword", "sign_in_password", top - 460, InputContentType.Password);
        // Stays empty until a sign-in fails; SignInWindowController.Accept then writes the
        // localized problem here.
        screen._message = UiStyle.Label(panel, "Message", "", UiStyle.BodySize);
        UiStyle.Place(screen._message.rectTransform, new Vector2(860, 100), new Vector2(0, top - 610));
        // Puts the buttons' lower edge 40 above the panel's bottom. At x -230 and 230 with a width
        // of 400, they keep a gap of 60 between them.
        float buttons = -PanelSize.Y / 2 + 40 + UiStyle.ButtonHeight / 2;
        screen._cancel = Button(panel, "SignInCancel", "sign_in_cancel", new Vector2(-230, buttons), focus: false);
        screen._accept = Button(panel, "SignInAccept", "sign_in_accept", new Vector2(230, buttons), focus: true);
        return root;
    }

    private static InputField Field(Transform panel, string name, string labelKey, float y, InputContentType contentType) =>
        AccountScreenParts.Field(panel, name, labelKey, y, FieldSize, FieldLimit, contentType);

    private static Button Button(Transform panel, string name, string key, Vector2 at, bool focus)
    {
        var (button, _, label) = UiStyle.PillButton(panel, name, key, 400, focus);
        ((RectTransform)button.transform).anchoredPosition = at;
        LocalizeHelper.AttachWithThaiFont(label, key);
        return button;
    }
}

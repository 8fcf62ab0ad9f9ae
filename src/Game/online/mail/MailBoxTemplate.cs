/*
 * Builds the mail screen's object tree in code: the panel with its scrolling list, a hidden row
 * template, the loading and empty marks, and the hidden detail view over a dimmer. Build creates
 * the parts and assigns them to MailBoxController, with Item, Detail and Preview making the larger
 * pieces. No mail is read here: the controller later copies the row for each mail and opens the
 * detail view.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Graphics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Engine.UI.Scrolling;
using Game.Data.Saves;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Online;

/// <summary>Builds "screen_mail_box": the list of mails ("Mail0", "Mail1", ...), "Refresh", the loading and empty marks, and the detail view with "Claim" and "Delete".</summary>
public static class MailBoxTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.MailBox);
    /// <summary>
    /// Names the row template; FillList adds an index for the copies, so the first is "Mail0".
    /// </summary>
    public const string ItemName = "Mail";
    public const string RefreshName = "Refresh";
    public const string ClaimName = "Claim";
    public const string DeleteName = "Delete";
    public const string DetailName = "MailDetail";
    public const string DetailCloseName = "MailDetailClose";
    public const string LoadingName = "MailLoading";
    public const string EmptyName = "MailEmpty";
    public const string RewardIconPath = "Images/UI/mail_reward";

    private static readonly Vector2 PanelSize = new(1000, 1600);
    /// <summary>
    /// Leaves 40 free at both sides of the panel; a row of 880 leaves 20 more at both sides of the
    /// list.
    /// </summary>
    private static readonly Vector2 ViewSize = new(920, 1160);
    private static readonly Vector2 ItemSize = new(880, 180);
    private static readonly Vector2 DetailSize = new(900, 1200);
    private static readonly Color ItemFill = new(0.1f, 0.12f, 0.22f, 1f);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        LocalizeHelper.AttachWithThaiFont(title, "mailbox");
        var screen = root.AddComponent<MailBoxController>();
        screen.FeatureType = Features.MailBox;

        // The lower edge of the title band, measured up from the panel's centre; the refresh
        // button and the list hang from it.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;
        // Centred at x 300 with a width of 300, it ends at 450, which is 50 short of the panel's
        // right edge.
        var (refresh, _, refreshLabel) = UiStyle.PillButton(panel, RefreshName, "Refresh", 300, focus: false);
        ((RectTransform)refresh.transform).anchoredPosition = new Vector2(PanelSize.X / 2 - 200, top - 90);
        LocalizeHelper.AttachWithThaiFont(refreshLabel, "mail_refresh");
        screen._refreshButton = refresh;

        var view = UiStyle.Box(panel, "MailList", ViewSize, UiStyle.WithAlpha(UiStyle.Backdrop, 0.35f));
        // The position is the list's centre, so half its height is taken off to put its top edge
        // 180 below the title band.
        view.anchoredPosition = new Vector2(0, top - 180 - ViewSize.Y / 2);
        // Clips the rows scrolled beyond the list's box.
        view.gameObject.AddComponent<RectMask2D>();
        var content = (RectTransform)GameObject.CreateUI("Content", view).transform;
        // Anchored along the view's top edge with the pivot at the top, the content takes the
        // view's width and grows downwards as mails are added.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = new Vector2(0, ViewSize.Y);
        var layout = content.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 14;
        layout.padding = new RectOffset(0, 0, 14, 14);
        layout.childAlignment = TextAnchor.UpperCenter;
        // The layout places the rows without resizing them, so they keep ItemSize.
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        // Makes the content as high as its rows, which gives the scroll its range. Five mails need
        // 28 + 5 * 180 + 4 * 14 = 984 and fit in 1160; six need 1178 and scroll.
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.vertical = true;
        // FillList destroys all children of this object before it redraws, so nothing lasting may
        // be put in it.
        screen._mailItemParent = content;

        // Kept under the panel rather than in the list's content, where the first redraw would
        // destroy it. It stays inactive, and FillList activates the copies.
        var item = Item(panel);
        item.SetActive(false);
        screen._mailItemTemplate = item;

        var loading = UiStyle.Label(view, LoadingName, "...", UiStyle.TitleSize);
        UiStyle.Place(loading.rectTransform, new Vector2(400, 120), Vector2.Zero);
        // Lets taps and drags pass through to the list beneath.
        loading.raycastTarget = false;
        screen._mailLoadingImage = loading.gameObject;
        var empty = UiStyle.Label(view, EmptyName, "", UiStyle.BodySize);
        // Placed 120 below the loading mark, which is 120 high, so the two do not overlap when a
        // fetch runs over an empty list.
        UiStyle.Place(empty.rectTransform, new Vector2(800, 120), new Vector2(0, -120));
        empty.raycastTarget = false;
        LocalizeHelper.AttachWithThaiFont(empty, "mail_empty");
        screen._emptyObject = empty.gameObject;

        var (close, _, closeLabel) = UiStyle.PillButton(panel, "Close", "button0", 420, focus: true);
        ((RectTransform)close.transform).anchoredPosition = new Vector2(0, -PanelSize.Y / 2 + 40 + UiStyle.ButtonHeight / 2);
        LocalizeHelper.AttachWithThaiFont(closeLabel, "button0");
        screen.Configure(closeButtons: [close]);

        // Created after the panel and before the detail view, so it lies between them. It starts
        // fully clear because ShowMail fades it in up to DimmerAlpha.
        var dimmer = UiStyle.DimmedBackdrop(root.transform, "DetailDimmer", 0f);
        dimmer.gameObject.SetActive(false);
        screen._detailBoxBackground = dimmer;
        screen._detailBox = Detail(root.transform);
        return root;
    }

    // Icon at the left, title and content beside it, the age at the top right, the reward mark under it, the red dot in the corner.
    private static GameObject Item(Transform parent)
    {
        var box = UiStyle.RoundedBox(parent, ItemName, ItemSize, ItemFill);
        var button = box.gameObject.AddComponent<Button>();
        button.targetGraphic = box.gameObject.GetComponent<Image>();
        var item = box.gameObject.AddComponent<MailBoxItemController>();
        item._button = button;
        // The row's left edge, -440 from its centre. The icon then covers -415 to -295, the texts
        // -260 to 220 and the age 220 to 420, so a wider text would run into the age.
        float left = -ItemSize.X / 2;
        var icon = UiStyle.Box(box, "Icon", new Vector2(120, 120), Color.white);
        icon.anchoredPosition = new Vector2(left + 85, 0);
        item._icon = Passive(icon);
        item._icon.preserveAspect = true;
        item._title = UiStyle.Label(box, "Title", "", UiStyle.BodySize, TextAnchor.MiddleLeft);
        UiStyle.Place(item._title.rectTransform, new Vector2(480, 70), new Vector2(left + 420, 40));
        item._content = UiStyle.Label(box, "Content", "", UiStyle.SmallSize, TextAnchor.MiddleLeft);
        UiStyle.Place(item._content.rectTransform, new Vector2(480, 70), new Vector2(left + 420, -40));
        item._startTime = UiStyle.Label(box, "Age", "", UiStyle.SmallSize, TextAnchor.MiddleRight);
        UiStyle.Place(item._startTime.rectTransform, new Vector2(200, 60), new Vector2(ItemSize.X / 2 - 120, 45));
        var reward = UiStyle.Box(box, "RewardIcon", new Vector2(72, 72), Color.white);
        reward.anchoredPosition = new Vector2(ItemSize.X / 2 - 70, -35);
        item._iconRewards = Passive(reward);
        // Loaded once for the template and the same for all mails; InitData just shows or hides
        // it.
        item._iconRewards.sprite = Resources.Load<Sprite>(RewardIconPath);
        item._iconRewards.preserveAspect = true;
        var dot = UiStyle.Pill(box, "Badge", new Vector2(36, 36), UiStyle.Notification);
        // Centred 16 inside the top right corner with a half size of 18, so it sticks out by 2.
        dot.anchoredPosition = new Vector2(ItemSize.X / 2 - 16, ItemSize.Y / 2 - 16);
        Passive(dot);
        item._notifIcon = dot.gameObject;
        return box.gameObject;
    }

    private static MailBoxDetailController Detail(Transform parent)
    {
        var (panel, title) = UiStyle.TitledPanel(parent, DetailName, DetailSize, "");
        var detail = panel.gameObject.AddComponent<MailBoxDetailController>();
        detail._title = title;
        float top = DetailSize.Y / 2 - UiStyle.TitleBandHeight;
        detail._expiredTime = UiStyle.Label(panel, "Expiry", "", UiStyle.SmallSize);
        UiStyle.Place(detail._expiredTime.rectTransform, new Vector2(800, 60), new Vector2(0, top - 50));
        detail._content = UiStyle.Label(panel, "Content", "", UiStyle.BodySize, TextAnchor.UpperLeft);
        // The 220 is half the content's height of 440, which puts its top edge 100 below the title
        // band; change both together.
        UiStyle.Place(detail._content.rectTransform, new Vector2(800, 440), new Vector2(0, top - 100 - 220));
        // Breaks long lines at the 800 width instead of letting them run out of the panel.
        detail._content.horizontalOverflow = HorizontalWrapMode.Wrap;

        var group = GameObject.CreateUI("Rewards", panel);
        // Room for a heading of 60 and one row of reward cells. The preview sits 30 below the
        // centre, flush with the group's bottom, and the heading starts 10 above it.
        UiStyle.Place((RectTransform)group.transform, new Vector2(820, 60 + ItemTemplates.CellSize.Y), new Vector2(0, -180));
        var heading = UiStyle.Label(group.transform, "Heading", "", UiStyle.SmallSize);
        UiStyle.Place(heading.rectTransform, new Vector2(800, 60), new Vector2(0, ItemTemplates.CellSize.Y / 2 + 10));
        LocalizeHelper.AttachWithThaiFont(heading, "mail_rewards");
        // InitData hides the whole group, heading included, for a mail without a ResId.
        detail._rewardGroup = group;
        detail._rewardPreview = Preview(group.transform);

        // Claim and Delete share this one place, as SetupButtons shows one of them at a time.
        float buttonsY = -DetailSize.Y / 2 + 40 + UiStyle.ButtonHeight / 2;
        var (claim, _, claimLabel) = UiStyle.PillButton(panel, ClaimName, "Claim", 400, focus: true);
        ((RectTransform)claim.transform).anchoredPosition = new Vector2(0, buttonsY);
        LocalizeHelper.AttachWithThaiFont(claimLabel, "claim");
        detail._claimButton = claim;
        var (delete, _, deleteLabel) = UiStyle.PillButton(panel, DeleteName, "Delete", 400, focus: false);
        ((RectTransform)delete.transform).anchoredPosition = new Vector2(0, buttonsY);
        LocalizeHelper.AttachWithThaiFont(deleteLabel, "mail_delete_button");
        detail._deleteButton = delete;

        var (back, _, _) = UiStyle.PillButton(panel, DetailCloseName, "X", 110, focus: false);
        ((RectTransform)back.transform).anchoredPosition = new Vector2(DetailSize.X / 2 - 70, DetailSize.Y / 2 - 60);
        detail._closeButton = back;
        // Starts at zero scale so that ShowMail's tween to 1 grows it from nothing, the state
        // HideDetail shrinks it back to.
        panel.localScale = Vector3.Zero;
        // IsDetailShown reads this active flag, so a view left active would make the back key
        // close a mail nobody opened.
        panel.gameObject.SetActive(false);
        return detail;
    }

    private static ItemPreviewController? Preview(Transform parent)
    {
        var template = TemplateRegistry.Current.Load(WidgetTemplates.ItemPreview);
        // A missing template costs just the reward row: the error is logged, and InitData copes
        // with a null preview.
        if (template == null)
        {
            Engine.Logging.Debug.LogError($"The mail detail needs the reward row template \"{WidgetTemplates.ItemPreview}\".");
            return null;
        }
        var preview = EngineObject.Instantiate(template, parent);
        preview.name = "RewardPreview";
        UiStyle.Place((RectTransform)preview.transform, new Vector2(800, ItemTemplates.CellSize.Y), new Vector2(0, -30));
        return preview.GetComponent<ItemPreviewController>();
    }

    /// <summary>
    /// Stops an image from catching taps, so that they reach the row's button. The object must
    /// carry an Image, or this throws.
    /// </summary>
    private static Image Passive(RectTransform rect)
    {
        var image = rect.gameObject.GetComponent<Image>()!;
        image.raycastTarget = false;
        return image;
    }
}

using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Engine.UI.Scrolling;
using Game.Core.UI.Kit.Badges;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Home;

/// <summary>Builds home's side list of live features at the right of the sword spin: a masked column that scrolls, with arrows, once it holds more than fit.</summary>
public static class HomeFeatureSideList
{
    public const string Name = "SideFeatures";
    public const string QuestName = "Quest";
    public const string BattlePassName = "BattlePass";
    public const float ItemHeight = 130;
    public const int MaxItem = 2;
    private const float Width = 230;
    private static readonly Vector2 Center = new(415, 410);

    /// <summary>The column's content, where the entries go in order.</summary>
    public static RectTransform Build(Transform parent)
    {
        var view = UiStyle.Box(parent, Name, new Vector2(Width, ItemHeight * MaxItem), UiStyle.WithAlpha(UiStyle.Backdrop, 0f));
        view.anchoredPosition = Center;
        view.gameObject.AddComponent<RectMask2D>();
        var content = (RectTransform)GameObject.CreateUI("Content", view).transform;
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = new Vector2(0, ItemHeight * MaxItem);
        var layout = content.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 0;
        layout.childAlignment = TextAnchor.UpperCenter;
        layout.childForceExpandHeight = false;
        layout.childControlHeight = false;
        layout.childControlWidth = false;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.vertical = true;

        var list = view.gameObject.AddComponent<HomeScreenFeatureScrollController>();
        list._scrollContent = content;
        list._itemHeight = ItemHeight;
        list._maxItem = MaxItem;
        list._topArrow = Arrow(view, "SideUp", "^", ItemHeight * MaxItem / 2 + 20);
        list._botArrow = Arrow(view, "SideDown", "v", -ItemHeight * MaxItem / 2 - 20);

        var quest = Entry(content, QuestName, Features.Quest, "quest");
        var badge = Badge<BattlePassNotif>(quest, "QuestBadge", NotifId.QuestNotif);
        badge._isTotal = true;
        PassWidget(content);
        return content;
    }

    /// <summary>A feature's pill in the column: opens its screen in the modal container, or names the stage that opens it.</summary>
    public static Button Entry(RectTransform content, string name, Features feature, string labelKey)
    {
        var slot = (RectTransform)GameObject.CreateUI(name + "Slot", content).transform;
        slot.sizeDelta = new Vector2(Width, ItemHeight);
        var (button, _, label) = UiStyle.PillButton(slot, name, name, Width - 20, false);
        LocalizeHelper.Attach(label, labelKey);
        var open = button.gameObject.AddComponent<OpenFeatureController>();
        open._featuer = feature;
        open._checkUnlockFeature = true;
        return button;
    }

    // The pass entry shows the level and its bar instead of a name; its dot is the pass's own.
    private static void PassWidget(RectTransform content)
    {
        var button = Entry(content, BattlePassName, Features.BattlePass, "battlepass");
        var label = button.GetComponentInChildren<Text>(true)!;
        ((RectTransform)label.transform).anchoredPosition = new Vector2(0, 20);
        label.resizeTextMaxSize = UiStyle.SmallSize;
        var face = (RectTransform)label.transform.parent!;
        var widget = button.gameObject.AddComponent<Live.BattlePass.Screens.BattlePassHomeViewController>();
        widget._levelText = Live.BattlePass.Screens.BattlePassScreenTemplate.Text(face, "Level", new Vector2(70, 60), new Vector2(-Width / 2 + 50, 20), UiStyle.SmallSize);
        widget._expSlider = Live.BattlePass.Screens.BattlePassScreenTemplate.Bar(face, "Exp", new Vector2(Width - 60, 30), new Vector2(0, -28));
        widget._expText = Live.BattlePass.Screens.BattlePassScreenTemplate.Text(widget._expSlider.transform, "Value", new Vector2(Width - 60, 30), Vector2.Zero, UiStyle.SmallSize);
        widget._expText.raycastTarget = false;
        Badge<Live.BattlePass.Screens.BattlePassNotif>(button, "BattlePassBadge", NotifId.BattlePassNotif);
    }

    /// <summary>A red dot in the button's corner, shown while its flag is on.</summary>
    public static T Badge<T>(Button button, string name, NotifId id) where T : BaseNotification, new()
    {
        var rect = (RectTransform)button.transform;
        var dot = UiStyle.Pill(rect, name, new Vector2(40, 40), UiStyle.Notification);
        dot.anchoredPosition = new Vector2(rect.sizeDelta.X / 2 - 18, rect.sizeDelta.Y / 2 - 18);
        dot.gameObject.GetComponent<Image>()!.raycastTarget = false;
        dot.gameObject.SetActive(false);
        var badge = button.gameObject.AddComponent<T>();
        badge._notifId = id;
        badge._notifObject = dot.gameObject;
        return badge;
    }

    private static GameObject Arrow(RectTransform view, string name, string glyph, float y)
    {
        var arrow = UiStyle.Label(view.parent!, name, glyph, UiStyle.SmallSize);
        UiStyle.Place(arrow.rectTransform, new Vector2(60, 40), new Vector2(Center.X, Center.Y + y));
        arrow.raycastTarget = false;
        arrow.gameObject.SetActive(false);
        return arrow.gameObject;
    }
}

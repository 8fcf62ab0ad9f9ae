/*
 * Assembles the shop section's chapter block: a controller on the section, a masked viewport with
 * a content row inside, and one hidden widget that serves as the pattern for the visible ones.
 * Build only wires these parts into the controller's fields. The controller's Start then clones
 * the pattern into the row once per offered pack and renames each clone and its buy button through
 * WidgetName and BuyName. Both fields must be set before that, because LoadData lists nothing
 * while either is null.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Layout;
using Engine.UI.Scrolling;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Economy.Growth.Screens;
using Game.Economy.Purchase.Widgets;

namespace Game.Economy.Packs.Chapter;

/// <summary>Builds the shop's chapter block: a sideways scrolling row of chapter pack widgets under the section's title.</summary>
public static class ChapterPackTemplate
{
    public const float Height = 420;
    public const string BuyPrefix = "BuyChapter";

    /// <summary>
    /// The viewport is 10 taller than this, 330 in all, which leaves 90 of the section's 420 for
    /// the title.
    /// </summary>
    private static readonly Vector2 WidgetSize = new(440, 320);

    public static string WidgetName(int id) => "ChapterPack" + id.ToString(CultureInfo.InvariantCulture);

    public static string BuyName(int id) => BuyPrefix + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Fills <paramref name="section"/> (a shop section of <see cref="Height"/>) with the block.</summary>
    public static void Build(RectTransform section)
    {
        var block = section.gameObject.AddComponent<ChapterPackController>();
        var view = UiStyle.Box(section, "Packs", new Vector2(section.sizeDelta.X - 30, WidgetSize.Y + 10), UiStyle.WithAlpha(UiStyle.Backdrop, 0.35f));
        view.anchoredPosition = new Vector2(0, -30);
        view.gameObject.AddComponent<RectMask2D>();
        var content = (RectTransform)GameObject.CreateUI("Content", view).transform;
        // Anchors and pivot sit on the left edge, so the row grows to the right only and its first
        // pack stays at the left.
        content.anchorMin = new Vector2(0, 0.5f);
        content.anchorMax = new Vector2(0, 0.5f);
        content.pivot = new Vector2(0, 0.5f);
        content.sizeDelta = new Vector2(0, WidgetSize.Y);
        var layout = content.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 16;
        layout.childAlignment = TextAnchor.MiddleLeft;
        (layout.childControlWidth, layout.childControlHeight, layout.childForceExpandWidth, layout.childForceExpandHeight) = (false, false, false, false);
        // The width starts at 0 and follows the children: three packs give 3 * 440 + 2 * 16 =
        // 1352.
        content.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = FitMode.PreferredSize;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = true;
        scroll.vertical = false;
        block._talentGroupTemplate = content;

        // The pattern lives under a hidden parent, so the controller activates each clone itself.
        var templates = ModalTemplate.HiddenTemplates(section);
        block._itemTemplate = Widget(templates);
    }

    private static ChapterPackPurchase Widget(Transform parent)
    {
        var box = UiStyle.RoundedBox(parent, "ChapterPack", WidgetSize, GrowthScreenParts.RowFill);
        float halfH = WidgetSize.Y / 2;
        var widget = box.gameObject.AddComponent<ChapterPackPurchase>();
        var template = PurchaseTemplateParts.Template(box, BuyPrefix, new Vector2(0, -halfH + 70), 280);
        var title = UiStyle.Label(box, "Title", "", UiStyle.BodySize);
        UiStyle.Place(title.rectTransform, new Vector2(WidgetSize.X - 30, 56), new Vector2(0, halfH - 36));
        title.raycastTarget = false;
        widget._titleText = title;
        PurchaseTemplateParts.Rewards(template, box, new Vector2(0, 20), 400, 0.6f);
        PurchaseTemplateParts.Sale(template, box, new Vector2(WidgetSize.X / 2 - 100, halfH - 90));
        widget.purchaseTemplate = template;
        return widget;
    }
}

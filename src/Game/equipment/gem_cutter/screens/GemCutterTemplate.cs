/*
 * Lays out the gem cutter page and stores its parts in a GemCutterController, which does the
 * choosing, cutting and refreshing. Register ties Build to the page name; Build places the
 * counters, the cut area, the buttons and the list from top to bottom. Parts that belong to one
 * state only, such as the jewels, the glow and the result text, start inactive or transparent, and
 * the controller brings them up. Click handlers are added by the controller in Start and
 * SetupData, not here.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Scrolling;
using Game.Core.UI.Style;
using Game.Equipment.Screens;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;
using static Game.Equipment.Screens.EquipmentScreenParts;

namespace Game.Equipment.GemCutter.Screens;

/// <summary>
/// Builds "equipment_tab_gem_cutter", the page of the equipment screen's gem cutter tab: the six slot-scroll counters,
/// the two input places that slide into the result with its text, "Merge", "BulkMerge" and "GoToGemChest", and a
/// recycling list of jewel rows ("GemCutterRow"), each cell named "0" under its anchor.
/// </summary>
public static class GemCutterTemplate
{
    public const string Name = EquipmentTabPages.GemCutterPage;
    public const string RowName = "GemCutterRow";
    public const string MergeName = "Merge";
    public const string BulkMergeName = "BulkMerge";
    public const string GoToChestName = "GoToGemChest";
    public const string MergeKey = "gem_cutter_merge";
    public const string BulkMergeKey = "gem_cutter_bulk_merge";
    public const string HintKey = "gem_cutter_hint";
    public const string EmptyKey = "jewel_inventory_empty";

    public static readonly Vector2 PageSize = new(1020, 1500);
    private static readonly Vector2 JewelSize = new(140, 140);
    /// <summary>
    /// The input places rest at -150 and 150, and a cut slides both to 0, where the result appears.
    /// </summary>
    private const float InputX = 150;

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = GameObject.CreateUI(Name);
        ((RectTransform)root.transform).sizeDelta = PageSize;
        var panel = root.AddComponent<GemCutterController>();
        ScrollCounters(root.transform);

        var area = Block(root.transform, "CutArea", new Vector2(1020, 460), new Vector2(0, 390));
        // The effect and the table slide with the jewels, so the result text beside them stays clear.
        var circle = Block(area, "CutCircle", new Vector2(460, 300), Vector2.Zero);
        // After a cut the controller moves this block to x = -270, where it spans -500 to -40 and
        // clears the text, which spans 20 to 500. At rest it reaches 230 and lies under the text's
        // area, which is why the text is faded out then.
        panel._circleLayout = circle;
        var glow = UiStyle.Pill(circle, "CutFx", new Vector2(420, 300), UiStyle.WithAlpha(UiStyle.LoadingFill, 0.22f));
        glow.gameObject.GetComponent<Image>()!.raycastTarget = false;
        glow.gameObject.SetActive(false);
        panel._gemCutterFx = [glow.gameObject];
        var ring = UiStyle.Pill(circle, "Ring", new Vector2(460, 220), UiStyle.WithAlpha(UiStyle.PanelBorder, 0.2f));
        ring.gameObject.GetComponent<Image>()!.raycastTarget = false;
        // SetupData records these positions and HideItemPreview puts the jewels back there after a
        // slide. OnMerge finishes the cut, and allows touch again, when the last image in this
        // array ends its slide, so that slot must hold an image.
        panel._gemCutterItemImg = [Jewel(circle, "CutInput0", new Vector2(-InputX, 0)), Jewel(circle, "CutInput1", new Vector2(InputX, 0))];
        panel._gemCutterItemResult = Jewel(circle, "CutResult", Vector2.Zero, 1.3f);
        var info = Block(area, "CutText", new Vector2(480, 300), new Vector2(260, 0));
        panel._newItemInforGroup = info.gameObject.AddComponent<CanvasGroup>();
        // The text object stays active and is hidden by alpha alone; EndMerge fades it to 1, and
        // choosing another stack fades it back to 0.
        panel._newItemInforGroup.alpha = 0;
        panel._newItemInfor = HeroScreenParts.Text(info, "Text", new Vector2(470, 290), Vector2.Zero, UiStyle.BodySize, TextAnchor.MiddleLeft);

        panel._mergeButton = Button(root.transform, MergeName, MergeKey, new Vector2(-330, 110), 300, focus: true);
        panel._bulkMergeButton = Button(root.transform, BulkMergeName, BulkMergeKey, new Vector2(0, 110), 320);
        panel._gotoChestButton = Button(root.transform, GoToChestName, EquipmentTemplate.GoToChestKey, new Vector2(330, 110), 300);
        HeroScreenParts.Caption(root.transform, "Hint", HintKey, new Vector2(960, 60), new Vector2(0, 30), UiStyle.SmallSize);

        var viewSize = new Vector2(1020, 740);
        var view = UiStyle.Box(root.transform, "GemCutterList", viewSize, UiStyle.WithAlpha(UiStyle.Backdrop, 0.35f));
        // Centred at -380 and 740 tall, the list runs from -10 to -750, the bottom edge of the
        // 1500 high page; the hint above it ends at 0.
        view.anchoredPosition = new Vector2(0, -380);
        view.gameObject.AddComponent<RectMask2D>();
        var content = (RectTransform)GameObject.CreateUI("Content", view).transform;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.vertical = true;
        var list = view.gameObject.AddComponent<LoopListView>();
        list.itemSpacing = 6;
        // OnInitCollections builds its rows from itemTemplates[0] and fills them through
        // GemCutterItemGroupController, so this row must come first and carry that type.
        list.itemTemplates.Add(EquipmentTemplate.Row<GemCutterItemGroupController>(content, root.transform, RowName));
        panel._mLoopListView = list;
        var empty = HeroScreenParts.Caption(root.transform, "Empty", EmptyKey, new Vector2(900, 120), new Vector2(0, -380), UiStyle.BodySize);
        // Shares the list's centre and is shown by RefreshListViewItem only when there are no
        // jewel stacks to list.
        empty.gameObject.SetActive(false);
        panel._emptyObject = empty.gameObject;
        return root;
    }

    // The six slot scrolls, one counter each, along the page's top.
    private static void ScrollCounters(Transform parent)
    {
        var row = Block(parent, "ScrollCounters", new Vector2(1020, 80), new Vector2(0, 700));
        int i = 0;
        // Steps through the enum by value, so the scroll types must stay consecutive from
        // ScrollHelmet to ScrollRing; a value added between them would get a counter too.
        for (var scroll = MoneyTypes.ScrollHelmet; scroll <= MoneyTypes.ScrollRing; scroll++, i++)
        {
            var box = UiStyle.RoundedBox(row, "Scroll" + ((int)scroll).ToString(CultureInfo.InvariantCulture), new Vector2(162, 74), UiStyle.CounterFill);
            // Six boxes stand at -425, -255, -85, 85, 255 and 425. Each is 162 wide on a step of
            // 170, which leaves gaps of 8 and keeps the outer edges at 506, inside the row's half
            // width of 510.
            box.anchoredPosition = new Vector2(-425 + i * 170, 0);
            var counter = box.gameObject.AddComponent<EquipmentScrollItemCountController>();
            counter._scrollType = scroll;
            counter._icon = HeroScreenParts.Image(box, "Icon", new Vector2(56, 56), new Vector2(-50, 0));
            counter._quantityText = HeroScreenParts.Text(box, "Count", new Vector2(100, 70), new Vector2(30, 0), UiStyle.SmallSize);
            // Lets a long count shrink to size 14 to fit its box of 100 by 70.
            counter._quantityText.resizeTextForBestFit = true;
            (counter._quantityText.resizeTextMinSize, counter._quantityText.resizeTextMaxSize) = (14, UiStyle.SmallSize);
        }
    }

    /// <summary>
    /// Starts hidden with no jewel chosen: OnSelectItem sets the picture and shows the input
    /// places, and EndMerge does so for the result.
    /// </summary>
    private static Image Jewel(Transform parent, string name, Vector2 at, float scale = 1f)
    {
        var image = HeroScreenParts.Image(parent, name, JewelSize * scale, at);
        image.raycastTarget = false;
        image.gameObject.SetActive(false);
        return image;
    }
}

/*
 * Builds the two shrine screens in code instead of loading them from an asset. Register gives the
 * registry one builder per screen name. Each builder opens a modal shell that already carries its
 * controller, creates the texts, buttons and containers, stores them in the controller's fields,
 * and returns the root. Each also leaves one item template under a hidden holder, for its
 * controller to make the visible entries from. Positions are offsets from the centre of the
 * parent, so the upper parts are measured down from the title band and the buttons up from the
 * bottom edge.
 */
using System.Numerics;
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
using Game.Data.Saves;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>Builds "screen_adventure_shrine" (the slot's shrines, each a button "Shrine&lt;id&gt;", the floor, "SkipShrine",
/// "CloseShrine") and "screen_adventure_shrine_infor" (every shrine of the board, "CloseShrineInfo").</summary>
public static class AdventureShrineTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.AdventureShrine);
    public static readonly string InforName = UIManager.TemplateName(Features.AdventureShrineInfor);
    public const string ItemPrefix = "Shrine";
    public const string SkipName = "SkipShrine";
    public const string CloseName = "CloseShrine";
    public const string InforCloseName = "CloseShrineInfo";
    public const string SmallPicture = "AdventureUI/ShrineSmall";
    public const string BigPicture = "AdventureUI/ShrineBig";

    private static readonly Vector2 PanelSize = new(960, 1300);
    private static readonly Vector2 ItemSize = new(400, 520);
    private static readonly Vector2 InforPanelSize = new(960, 1600);
    private static readonly Vector2 InforItemSize = new(260, 330);

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(Name, Build);
        templates.Register(InforName, BuildInfor);
    }

    /// <summary>
    /// The id is written in the invariant culture, so the object name is the same under any player
    /// language: id 7 gives "Shrine7".
    /// </summary>
    public static string ItemName(int shrineId) => ItemPrefix + shrineId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static GameObject Build()
    {
        var (root, panel, _, c) = ModalTemplate.Open<AdventureShrineController>(Name, Features.AdventureShrine, PanelSize, "adventureshrine");

        // The height where the title band ends, measured from the panel's centre: 1300 / 2 = 650,
        // less the band. Parts placed at top minus something move with the band if its height
        // changes.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;
        c._floorText = HeroScreenParts.Text(panel, "ShrineFloor", new Vector2(700, 60), new Vector2(0, top - 60));
        // Two items of 400 with a gap of 40 take 840 of the row's 900 units. A third would need
        // 1280, so widen the row or shrink ItemSize before offering more at once.
        c._shrineParent = ModalTemplate.CellRow(panel, "Shrines", new Vector2(900, ItemSize.Y), new Vector2(0, top - 420), 40, cellsKeepTheirSize: true);
        var templates = ModalTemplate.HiddenTemplates(panel);
        c._shrineItemTemplate = Item(templates);

        c._skipButton = HeroScreenParts.Button(panel, SkipName, "gacha_skip", new Vector2(0, -PanelSize.Y / 2 + 220), 400).Button;
        var close = HeroScreenParts.Button(panel, CloseName, "boss_chest_close", new Vector2(0, -PanelSize.Y / 2 + 90), 400).Button;
        // Only the close button is given to Configure. The skip button goes into its own field,
        // because skipping is a choice for the controller and not a plain close.
        c.Configure(closeButtons: [close]);
        return root;
    }

    private static AdventureShrineItemController Item(Transform parent)
    {
        var box = UiStyle.RoundedBox(parent, ItemPrefix, ItemSize, UiStyle.PanelBorder);
        // The inner box is 12 units smaller in both directions, which leaves a border of 6 on each
        // side. It takes no raycasts, so a tap lands on the outer box, whose image is the button's
        // graphic.
        var inside = UiStyle.RoundedBox(box, "Inside", ItemSize - new Vector2(12, 12), UiStyle.CounterFill);
        inside.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var item = box.gameObject.AddComponent<AdventureShrineItemController>();
        var button = box.gameObject.AddComponent<Button>();
        button.targetGraphic = box.gameObject.GetComponent<Image>();
        // No listener is added here; the item's InitData clears the button's listeners and binds
        // the tap each time it shows a shrine.
        item._button = button;
        item._titleText = HeroScreenParts.Text(box, "ShrineTitle", new Vector2(ItemSize.X - 30, 60), new Vector2(0, ItemSize.Y / 2 - 50));
        // Both pictures are built around the same point and overlap in the template. InitData
        // activates just one of them by isBig, which is why the fields below keep the objects and
        // not the images.
        var small = HeroScreenParts.Image(box, "SmallShrine", new Vector2(200, 200), new Vector2(0, 60));
        small.sprite = AdventureArt.Load(SmallPicture);
        var big = HeroScreenParts.Image(box, "BigShrine", new Vector2(240, 240), new Vector2(0, 60));
        big.sprite = AdventureArt.Load(BigPicture);
        item._smallImg = small.gameObject;
        item._bigImg = big.gameObject;
        item._bonusText = HeroScreenParts.Text(box, "ShrineBonus", new Vector2(ItemSize.X - 30, 60), new Vector2(0, -110));
        item._bonusText.color = new Color(0.5f, 0.95f, 0.4f, 1f);
        var price = ItemTemplates.CurrencyElement();
        // Passing false keeps the widget's local layout values instead of its world position; the
        // anchored position set next then counts from the item, at -520 / 2 + 70 = -190.
        price.transform.SetParent(box, false);
        ((RectTransform)price.transform).anchoredPosition = new Vector2(0, -ItemSize.Y / 2 + 70);
        // The price lies over the button, so its graphics must let taps through or the lower part
        // of the item would not respond.
        foreach (var graphic in price.GetComponentsInChildren<Graphic>()) graphic.raycastTarget = false;
        item._cost = price.GetComponent<CurrencyPreviewController>();
        return item;
    }

    public static GameObject BuildInfor()
    {
        var (root, panel, _, c) = ModalTemplate.Open<AdventureShrineInforController>(InforName, Features.AdventureShrineInfor, InforPanelSize, "adventureshrineinfor");

        float top = InforPanelSize.Y / 2 - UiStyle.TitleBandHeight;
        var content = HeroScreenParts.ScrollView(panel, "ShrineList", new Vector2(900, 1200), new Vector2(0, top - 630));
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        // Three cells of 260 with two gaps of 30 take 840 of the 900 units in width; a fourth
        // column would need 1130.
        grid.cellSize = InforItemSize;
        grid.spacing = new Vector2(30, 30);
        grid.padding = new RectOffset(0, 0, 24, 24);
        grid.childAlignment = TextAnchor.UpperCenter;
        c._itemParent = content;
        var templates = ModalTemplate.HiddenTemplates(panel);
        c._shrineInforItemTemplate = InforItem(templates);
        var close = HeroScreenParts.Button(panel, InforCloseName, "boss_chest_close", new Vector2(0, -InforPanelSize.Y / 2 + 90), 400).Button;
        c.Configure(closeButtons: [close]);
        return root;
    }

    private static AdventureShrineInforItemController InforItem(Transform parent)
    {
        var box = UiStyle.RoundedBox(parent, "ShrineInfo", InforItemSize, UiStyle.CounterFill);
        box.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var item = box.gameObject.AddComponent<AdventureShrineInforItemController>();
        // The small picture lands at index 0 and the big one at index 1. Swapping these two calls
        // swaps the positions in the list.
        item._blessingImgs.Add(AdventureArt.Load(SmallPicture));
        item._blessingImgs.Add(AdventureArt.Load(BigPicture));
        var info = GameObject.CreateUI("Info", box);
        UiStyle.Stretch(info);
        item._inforGrp = info;
        item._blessingImg = HeroScreenParts.Image(info.transform, "Blessing", new Vector2(180, 180), new Vector2(0, 40));
        // Created after the blessing picture and before the stat text, so it darkens the picture
        // while the text is drawn on top and stays readable.
        var black = UiStyle.RoundedBox(info.transform, "Black", InforItemSize, new Color(0, 0, 0, 0.6f));
        black.gameObject.GetComponent<Image>()!.raycastTarget = false;
        item._blackImg = black.gameObject;
        item._statInfor = HeroScreenParts.Text(info.transform, "Stat", new Vector2(InforItemSize.X - 20, 60), new Vector2(0, -120), UiStyle.SmallSize);
        // Info and Lock are siblings that both fill the cell, so either can be switched without
        // touching the other.
        var locked = GameObject.CreateUI("Lock", box);
        UiStyle.Stretch(locked);
        item._lockObject = locked;
        var lockCaption = HeroScreenParts.Caption(locked.transform, "Locked", "locked", new Vector2(InforItemSize.X - 20, 60), new Vector2(0, 40), UiStyle.BodySize);
        lockCaption.color = new Color(0.85f, 0.85f, 0.9f, 1f);
        item._floorText = HeroScreenParts.Text(locked.transform, "LockFloor", new Vector2(InforItemSize.X - 20, 60), new Vector2(0, -60), UiStyle.SmallSize);
        // The template starts unlocked: Info is active and Lock is hidden until something turns it
        // on.
        locked.SetActive(false);
        return item;
    }
}

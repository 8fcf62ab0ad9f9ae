/*
 * Puts the lucky draw screen together in code and wires it to its controller. Register hands Build
 * to the template registry under Name; Build makes the root, adds the LuckyDrawController and
 * fills that controller's fields with the texts, grids, buttons and sounds it creates. The grids
 * leave here empty: the controller receives one inactive prize cell to copy and the two containers
 * to fill. Configure comes last, once the close button exists. Nothing is kept between builds, so
 * each call to Build yields a separate screen.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Live.Events;
using Game.Live.Login;
using static Game.Core.Util.EnumBase;

namespace Game.Live.LuckyDraw;

/// <summary>
/// Builds "screen_lucky_draw": the title, the time to the week's end, eight small prizes over two big ones (cells
/// "LuckyDrawPrize&lt;id&gt;" once filled), "Draw" with its gem price and "CloseLuckyDraw".
/// </summary>
public static class LuckyDrawTemplate
{
    /// <summary>
    /// Serves both as the registry key and as the name of the root object, so the two can't drift
    /// apart.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.LuckyDraw);
    public const string DrawButtonName = "Draw";
    public const string CloseButtonName = "CloseLuckyDraw";
    public const string CellPrefix = "LuckyDrawPrize";
    public const string JumpSound = "Sounds/Sfx/lucky_draw_jump";
    public const string EndSound = "Sounds/Sfx/lucky_draw_end";

    private static readonly Vector2 PanelSize = new(1000, 1500);
    private static readonly Vector2 MiniCell = new(200, 220);
    private static readonly Vector2 BigCell = new(300, 320);

    /// <summary>
    /// Id 7 gives "LuckyDrawPrize7"; the invariant culture keeps the name the same whatever the
    /// device's language.
    /// </summary>
    public static string CellName(int id) => CellPrefix + id.ToString(CultureInfo.InvariantCulture);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.85f).gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Lucky Draw");
        LocalizeHelper.Attach(title, "luckydraw");
        // Heights count from the panel's centre, so this is the lower edge of the title band: 750
        // less the band. The countdown and both grids hang from it and move along if the band's
        // height changes.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;

        var controller = root.AddComponent<LuckyDrawController>();
        controller.FeatureType = Features.LuckyDraw;
        controller.MainUI = panel;
        controller._soundJump = JumpSound;
        controller._soundEnd = EndSound;

        controller._cooldownText = UiStyle.Label(panel, "Cooldown", "", UiStyle.SmallSize);
        UiStyle.Place(controller._cooldownText.rectTransform, new Vector2(800, 60), new Vector2(0, top - 50));
        controller._cooldownText.color = EventCountdownLabel.UnderADay;

        // Four 200-wide cells with three gaps of 20 need exactly 860, and two rows need 460; a
        // narrower box would wrap after three cells. Centred at top - 340, the grid spans top -
        // 110 to top - 570.
        var mini = Grid(panel, "MiniPrizes", new Vector2(4 * MiniCell.X + 3 * 20, 2 * MiniCell.Y + 20), MiniCell, new Vector2(0, top - 110 - MiniCell.Y - 10));
        // The 660 width counts on the gap of 60 set just below, which replaces Grid's 20. The
        // centre at top - 770 leaves 40 free under the small prizes.
        var big = Grid(panel, "BigPrizes", new Vector2(2 * BigCell.X + 60, BigCell.Y), BigCell, new Vector2(0, top - 150 - 2 * MiniCell.Y - 20 - BigCell.Y / 2));
        ((GridLayoutGroup)big.GetComponent<LayoutGroup>()!).spacing = new Vector2(60, 0);
        controller._miniRewardLayout = mini;
        controller._bigRewardLayout = big;
        controller._itemTemplate = Cell(panel);
        controller._frameFocus = LuckyDrawArt.FocusFrame(panel);

        var (draw, _, drawLabel) = UiStyle.PillButton(panel, DrawButtonName, "", 420, focus: true);
        ((RectTransform)draw.transform).anchoredPosition = new Vector2(0, -PanelSize.Y / 2 + 230);
        var price = LoginArt.GemPrice(draw, drawLabel);
        controller._gachaButton = draw;
        controller._gachaPrice = drawLabel;
        // Stays null when the price comes without an icon.
        controller._gachaPriceIcon = price._icon?.gameObject;

        var (close, _, closeLabel) = UiStyle.PillButton(panel, CloseButtonName, "Close", 420, focus: false);
        LocalizeHelper.Attach(closeLabel, "boss_chest_close");
        ((RectTransform)close.transform).anchoredPosition = new Vector2(0, -PanelSize.Y / 2 + 90);
        Online.Staff.CheatButtonTemplate.TestOnly(panel, "CheatClearLuckyDraw", "Reset", 200, new Vector2(-PanelSize.X / 2 + 140, -PanelSize.Y / 2 + 90), controller.OnCheatClearLuckyDraw);
        // Only the Close button is passed as a closing button, not the backdrop's. The alpha
        // repeats the backdrop's 0.85; change both together.
        controller.Configure(closeButtons: [close], backgroundAlpha: 0.85f);
        return root;
    }

    /// <summary>
    /// Makes an empty container; its centred alignment keeps a partly filled grid in the middle.
    /// </summary>
    private static RectTransform Grid(RectTransform panel, string name, Vector2 size, Vector2 cell, Vector2 at)
    {
        var go = GameObject.CreateUI(name, panel);
        UiStyle.Place((RectTransform)go.transform, size, at);
        var grid = go.AddComponent<GridLayoutGroup>();
        grid.cellSize = cell;
        grid.spacing = new Vector2(20, 20);
        grid.childAlignment = TextAnchor.MiddleCenter;
        return (RectTransform)go.transform;
    }

    // Kept inactive inside the screen; the screen copies it once per prize. The grids size each copy to their cells.
    private static LuckyDrawItemController Cell(RectTransform panel)
    {
        // Bears the bare prefix without an id, which tells the template from the filled cells.
        var box = UiStyle.RoundedBox(panel, CellPrefix, MiniCell, UiStyle.PanelBorder);
        var cell = box.gameObject.AddComponent<LuckyDrawItemController>();
        box.gameObject.AddComponent<Button>().targetGraphic = box.gameObject.GetComponent<Image>();
        cell._background = box.gameObject.GetComponent<Image>();
        var inside = UiStyle.RoundedBox(box, "Inside", MiniCell - new Vector2(2 * UiStyle.BorderWidth), UiStyle.PanelFill);
        UiStyle.Stretch(inside.gameObject);
        // On a stretched rect the size is relative to the parent, so the negative value keeps the
        // border equally wide when a copy grows from 200x220 to 300x320.
        inside.sizeDelta = new Vector2(-2 * UiStyle.BorderWidth);
        // The fill, icon and quantity ignore the pointer, leaving the box's own image, the
        // button's target graphic, to take it.
        inside.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var icon = UiStyle.Box(box, "Icon", new Vector2(120, 120), new Engine.Maths.Color(1f, 1f, 1f, 1f)).gameObject.GetComponent<Image>()!;
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        ((RectTransform)icon.transform).anchoredPosition = new Vector2(0, 20);
        cell._icon = icon;
        var quantity = UiStyle.Label(box, "Quantity", "", UiStyle.SmallSize - 8);
        UiStyle.Place(quantity.rectTransform, new Vector2(MiniCell.X - 16, 50), new Vector2(0, -70));
        // Long amounts shrink, down to size 20, to fit the 184x50 label.
        quantity.resizeTextForBestFit = true;
        quantity.resizeTextMinSize = 20;
        quantity.resizeTextMaxSize = UiStyle.SmallSize - 8;
        quantity.raycastTarget = false;
        cell._itemQuantity = quantity;
        cell._checkedImg = LoginArt.Check(box, Vector2.Zero).gameObject;
        cell._checkedImg.SetActive(false);
        cell._epicFx = LuckyDrawArt.Glow(box, "EpicGlow", LuckyDrawArt.RarityColour(ItemRarities.Epic), MiniCell);
        cell._legendFx = LuckyDrawArt.Glow(box, "LegendGlow", LuckyDrawArt.RarityColour(ItemRarities.Legend), MiniCell);
        box.gameObject.SetActive(false);
        return cell;
    }
}

/*
 * Builds the wishlist screen's object tree and wires it into PortalWishlistController. Register
 * hands Build to the template registry under Name; Build lays out the panel, notice, wishlist box,
 * hero grid and close button, and a hidden cell. No hero is read here: the controller clones the
 * cell into the two grids when its data loads.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Portal;

/// <summary>Builds "screen_portal_wishlist": the bonus notice, the wishlist row of up to three heroes, the owned heroes ("WishHero" and the id) and "WishlistClose".</summary>
public static class PortalWishlistTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.PortalWishlist);
    public const string CloseButtonName = "WishlistClose";
    public const string CloseKey = "boss_chest_close";

    private static readonly Vector2 PanelSize = new(1000, 1600);
    private static readonly Vector2 CellSize = new(240, 300);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.8f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Wishlist");
        LocalizeHelper.Attach(title, PortalTemplate.WishlistKey);
        // The lower edge of the title band, measured from the panel's centre: 1600 / 2 = 800, less
        // the band height. The notice and the wishlist box are placed down from it, so they follow
        // a change of panel height; the hero grid has a fixed offset.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;
        var screen = root.AddComponent<PortalWishlistController>();
        screen.FeatureType = Features.PortalWishlist;
        screen.ClickBackgroundToExit = true;
        screen._noticeText = HeroScreenParts.Text(panel, "Notice", new Vector2(900, 120), new Vector2(0, top - 80), UiStyle.SmallSize);

        var wished = UiStyle.RoundedBox(panel, "Wishlist", new Vector2(900, 340), UiStyle.CounterFill);
        wished.anchoredPosition = new Vector2(0, top - 330);
        // Three cells and two gaps take 3 * 240 + 2 * 20 = 760 of the 880 units, and one row of
        // 300 fits the height of 320.
        screen._wishlistParent = Grid(wished, new Vector2(880, 320), Vector2.Zero);
        screen._heroListParent = Grid(panel, new Vector2(880, 660), new Vector2(0, -230));
        // The cell hangs from the root and not from a grid: FillHeroList destroys all children of
        // the hero list and would take the template with them.
        screen._portalWishlistItemTemplate = Cell(root.transform);

        // Centred 90 units above the panel's bottom edge: -1600 / 2 + 90 = -710.
        var (close, _) = HeroScreenParts.Button(panel, CloseButtonName, CloseKey, new Vector2(0, -PanelSize.Y / 2 + 90), 400, focus: true);
        screen.Configure(closeButtons: [close]);
        return root;
    }

    /// <summary>
    /// Makes a grid of three fixed columns; further cells wrap into new rows. The caller gets the
    /// rect to use as the parent of the clones.
    /// </summary>
    private static RectTransform Grid(RectTransform parent, Vector2 size, Vector2 at)
    {
        var list = (RectTransform)GameObject.CreateUI("Heroes", parent).transform;
        UiStyle.Place(list, size, at);
        var grid = list.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = CellSize;
        grid.spacing = new Vector2(20, 20);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = 3;
        grid.childAlignment = TextAnchor.UpperCenter;
        return list;
    }

    private static PortalWishlistItemController Cell(Transform parent)
    {
        var cell = UiStyle.RoundedBox(parent, "WishHero", CellSize, UiStyle.PanelFill);
        var button = cell.gameObject.AddComponent<Button>();
        button.targetGraphic = cell.gameObject.GetComponent<Image>();
        // The mark is 12 units larger than the cell in both directions, 252 by 312, so a rim of 6
        // shows on each side. As first sibling it is drawn before the portrait, level and name,
        // which stay visible on top of it.
        var selected = UiStyle.RoundedBox(cell, "Selected", CellSize + new Vector2(12), UiStyle.Checked);
        selected.SetAsFirstSibling();
        // The mark reaches past the cell, so it is kept from catching taps itself.
        selected.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var controller = cell.gameObject.AddComponent<PortalWishlistItemController>();
        controller._button = button;
        controller._selectImg = selected.gameObject;
        controller._heroImg = HeroScreenParts.Image(cell, "Portrait", new Vector2(180, 180), new Vector2(0, 30));
        controller._heroLevel = HeroScreenParts.Text(cell, "Level", new Vector2(100, 50), new Vector2(-60, 120), UiStyle.SmallSize);
        controller._heroName = HeroScreenParts.Text(cell, "Name", new Vector2(230, 60), new Vector2(0, -115), UiStyle.SmallSize);
        // Hidden because it serves as a pattern only; the controller switches each clone on.
        cell.gameObject.SetActive(false);
        return controller;
    }
}

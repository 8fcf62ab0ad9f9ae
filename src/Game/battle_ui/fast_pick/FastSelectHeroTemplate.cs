/*
 * Builds the fast hero pick screen in code and registers Build under the screen's name. Build lays
 * out the panel, grid and close button, and hands the controller its list parent and a hidden cell
 * made by Cell. The controller later clones that cell into the grid, so what is wired on the cell
 * here is what each hero's cell starts with.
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

namespace Game.BattleUI.FastPick;

/// <summary>Builds "screen_fast_select_hero": a grid of owned-hero cells ("FastHero" plus the id) and "CloseFastSelectHero".</summary>
public static class FastSelectHeroTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.FastSelectHero);
    public const string CloseButtonName = "CloseFastSelectHero";
    public const string TitleKey = "fast_select_hero";
    public const string CloseKey = "boss_chest_close";

    private static readonly Vector2 PanelSize = new(960, 1200);
    private static readonly Vector2 CellSize = new(260, 340);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.8f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Heroes");
        LocalizeHelper.Attach(title, TitleKey);
        var screen = root.AddComponent<FastSelectHeroController>();
        screen.FeatureType = Features.FastSelectHero;
        screen.ClickBackgroundToExit = true;

        var list = (RectTransform)GameObject.CreateUI("HeroList", panel).transform;
        // Three columns take 3 x 260 plus 2 x 24 = 828 of the 860 width; change the cell size,
        // spacing or column count together with this.
        UiStyle.Place(list, new Vector2(860, 800), new Vector2(0, 30));
        var grid = list.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = CellSize;
        grid.spacing = new Vector2(24, 24);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = 3;
        grid.childAlignment = TextAnchor.UpperCenter;
        screen._heroListParent = list;
        // Parented to the root and not to the list, so the grid does not lay out the template as a
        // hero.
        screen._heroItemTemplate = Cell(root.transform);

        // Half the panel height down and 110 back up puts the button at y = -490.
        var (close, _) = HeroScreenParts.Button(panel, CloseButtonName, CloseKey, new Vector2(0, -PanelSize.Y / 2 + 110), 400, focus: true);
        screen.Configure(closeButtons: [close]);
        return root;
    }

    private static FastSelectHeroItemElementController Cell(Transform parent)
    {
        var cell = UiStyle.RoundedBox(parent, "FastHero", CellSize, UiStyle.CounterFill);
        var button = cell.gameObject.AddComponent<Button>();
        button.targetGraphic = cell.gameObject.GetComponent<Image>();
        // 12 larger than the cell in both directions, so it shows as a rim around it.
        var selected = UiStyle.RoundedBox(cell, "Selected", CellSize + new Vector2(12), UiStyle.Checked);
        // First among the children, so the portrait and texts added later draw over it.
        selected.SetAsFirstSibling();
        // The mark must not catch taps meant for the cell's button.
        selected.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var controller = cell.gameObject.AddComponent<FastSelectHeroItemElementController>();
        controller._button = button;
        controller._selectImg = selected.gameObject;
        controller._heroImg = HeroScreenParts.Image(cell, "Portrait", new Vector2(200, 200), new Vector2(0, 40));
        controller._heroLevel = HeroScreenParts.Text(cell, "Level", new Vector2(100, 50), new Vector2(-70, 120), UiStyle.SmallSize);
        controller._heroName = HeroScreenParts.Text(cell, "Name", new Vector2(240, 60), new Vector2(0, -120), UiStyle.SmallSize);
        // The template stays hidden; LoadData activates each clone before filling it.
        cell.gameObject.SetActive(false);
        return controller;
    }
}

/*
 * Builds the object trees of the tome and power-up detail pages in code and registers a builder
 * for each under its feature's template name. Both builders start from the same backdrop and
 * titled panel, put the screen controller on the root and the logic component on the panel, then
 * hand the created controls to the logic's fields. Texts and pictures that depend on the entry are
 * left blank here.
 */
using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;
using Color = Engine.Maths.Color;

namespace Game.Heroes.Collection;

/// <summary>
/// Builds the collection book's two pages: "screen_tome_detail" (the passive's picture, name, text and condition line,
/// "CloseTomeDetail") and "screen_power_up_detail" (the power-up's picture, name and text, its combining passives
/// "Combination" plus the id, "ClosePowerUpDetail").
/// </summary>
public static class CollectionDetailTemplates
{
    public static readonly string TomeName = UIManager.TemplateName(Features.TomeDetail);
    public static readonly string PowerUpName = UIManager.TemplateName(Features.PowerUpDetail);
    public const string CloseTomeName = "CloseTomeDetail";
    public const string ClosePowerUpName = "ClosePowerUpDetail";
    public const string CombinationName = "Combination";
    public const string CloseKey = "boss_chest_close";

    private static readonly Vector2 PanelSize = new(860, 1100);

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(TomeName, BuildTome);
        templates.Register(PowerUpName, BuildPowerUp);
    }

    /// <summary>
    /// Offsets count from the panel's centre. The description covers 90 down to -170 and the
    /// condition -180 down to -260, so a taller description would run into the condition line.
    /// </summary>
    public static GameObject BuildTome()
    {
        var (root, panel, title) = Page(TomeName);
        var screen = root.AddComponent<ScreenTomeDetailController>();
        screen.FeatureType = Features.TomeDetail;
        screen.ClickBackgroundToExit = true;
        var logic = panel.gameObject.AddComponent<ScreenTomeDetailLogic>();
        logic.textName = title;
        logic.icon = Picture(panel);
        logic.textDescription = HeroScreenParts.Text(panel, "Description", new Vector2(760, 260), new Vector2(0, -40), UiStyle.SmallSize);
        logic.textCondition = HeroScreenParts.Text(panel, "Condition", new Vector2(760, 80), new Vector2(0, -220), UiStyle.SmallSize);
        logic.textCondition.color = new Color(1f, 0.55f, 0.4f, 1f);
        // Half the panel's height is 550, so the button sits at -470, which is 80 above the bottom
        // edge.
        logic.buttonClose = HeroScreenParts.Button(panel, CloseTomeName, CloseKey, new Vector2(0, -PanelSize.Y / 2 + 80), 300).Button;
        return root;
    }

    public static GameObject BuildPowerUp()
    {
        var (root, panel, title) = Page(PowerUpName);
        var screen = root.AddComponent<ScreenPowerUpDetailController>();
        screen.FeatureType = Features.PowerUpDetail;
        screen.ClickBackgroundToExit = true;
        var logic = panel.gameObject.AddComponent<ScreenPowerUpDetailLogic>();
        logic.textName = title;
        logic.icon = Picture(panel);
        logic.textDescription = HeroScreenParts.Text(panel, "Description", new Vector2(760, 220), new Vector2(0, -20), UiStyle.SmallSize);
        var group = UiStyle.RoundedBox(panel, "Combinations", new Vector2(760, 160), UiStyle.WithAlpha(UiStyle.Backdrop, 0.35f));
        group.anchoredPosition = new Vector2(0, -240);
        // The row only positions its children, centred and 16 apart. Control and expansion are
        // switched off below, so each item keeps its own 120 by 120 size.
        var row = group.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 16;
        row.childAlignment = TextAnchor.MiddleCenter;
        (row.childControlWidth, row.childControlHeight, row.childForceExpandWidth, row.childForceExpandHeight) = (false, false, false, false);
        logic.combinationGroup = group.gameObject;
        logic.combinationParent = group;
        // The pattern hangs under the root and not under the row, so it is never one of the
        // children the row lays out.
        logic.combinationTemplate = Combination(root.transform);
        logic.buttonClose = HeroScreenParts.Button(panel, ClosePowerUpName, CloseKey, new Vector2(0, -PanelSize.Y / 2 + 80), 300).Button;
        return root;
    }

    /// <summary>
    /// The title starts empty and is returned so that the caller can pass it to its logic
    /// component.
    /// </summary>
    private static (GameObject Root, Engine.Transforms.RectTransform Panel, Text Title) Page(string name)
    {
        var root = UiStyle.ScreenRoot(name);
        // The button lets the backdrop receive clicks beside the panel, which the pages'
        // background exit setting calls for.
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.85f).gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        return (root, panel, title);
    }

    /// <summary>
    /// The 200 wide icon in a 240 wide frame leaves a border of 20 on each side.
    /// </summary>
    private static Image Picture(Engine.Transforms.RectTransform panel)
    {
        var frame = UiStyle.RoundedBox(panel, "Frame", new Vector2(240, 240), UiStyle.CounterFill);
        frame.anchoredPosition = new Vector2(0, 250);
        return HeroScreenParts.Image(frame, "Icon", new Vector2(200, 200), Vector2.Zero);
    }

    private static ScreenPowerUpDetailCombinationItemController Combination(Engine.Transforms.Transform parent)
    {
        var face = UiStyle.RoundedBox(parent, CombinationName, new Vector2(120, 120), Color.white);
        var layout = face.gameObject.AddComponent<LayoutElement>();
        (layout.preferredWidth, layout.preferredHeight) = (120, 120);
        var item = face.gameObject.AddComponent<ScreenPowerUpDetailCombinationItemController>();
        // The box's own image serves as both the picture and the button's target graphic, so
        // changing the sprite replaces the whole face.
        item.image = face.gameObject.GetComponent<Image>();
        item.button = face.gameObject.AddComponent<Button>();
        item.button.targetGraphic = item.image;
        // Kept inactive because it is a pattern to copy; a copy has to be activated before it
        // shows.
        face.gameObject.SetActive(false);
        return item;
    }
}

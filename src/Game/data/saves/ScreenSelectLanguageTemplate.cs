/*
 * Builds the object tree of the language screen in code and registers the builder under the
 * screen's template name. Build lays out the panel, an empty grid and the close button, then gives
 * ScreenSelectLanguageLogic the grid and one inactive button. The logic's Start fills the grid by
 * copying that button for each offered language, so both references must be set before Start runs;
 * without them it logs an error and shows no languages.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Saves;

/// <summary>Builds the language screen: a titled panel with two columns of language buttons and a close button.</summary>
public static class ScreenSelectLanguageTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.SelectLanguage);

    private static readonly Vector2 PanelSize = new(1000, 1720);
    private static readonly Vector2 CellSize = new(440, UiStyle.ButtonHeight);
    private const float CellSpacing = 24;
    private const int ButtonTextSize = 40;

    /// <summary>
    /// Passes Build itself, under the same Name that Build gives to the root object.
    /// </summary>
    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "selectlanguage");
        LocalizeHelper.AttachWithThaiFont(title, "selectlanguage", LocalizeCategory.Common);

        var grid = GameObject.CreateUI("Languages", panel);
        var gridRect = (RectTransform)grid.transform;
        // Sized for sixteen languages in two columns: 2 * 440 + 24 = 904 wide, and eight rows with
        // seven gaps high. A seventeenth language would need a ninth row, which this height does
        // not include.
        gridRect.sizeDelta = new Vector2(2 * CellSize.X + CellSpacing, 8 * CellSize.Y + 7 * CellSpacing);
        gridRect.anchoredPosition = new Vector2(0, 40);
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.cellSize = CellSize;
        layout.spacing = new Vector2(CellSpacing, CellSpacing);
        layout.constraint = GridConstraint.FixedColumnCount;
        layout.constraintCount = 2;
        layout.childAlignment = TextAnchor.UpperCenter;

        var (close, _, closeLabel) = UiStyle.PillButton(panel, "Close", "button0", 480, focus: true);
        ((RectTransform)close.transform).anchoredPosition = new Vector2(0, -PanelSize.Y / 2 + 40 + UiStyle.ButtonHeight / 2);
        LocalizeHelper.AttachWithThaiFont(closeLabel, "button0", LocalizeCategory.Common);

        var logic = panel.gameObject.AddComponent<ScreenSelectLanguageLogic>();
        logic.buttonParent = grid.transform;
        // The template hangs under the panel, not the grid, so the grid holds only the copies.
        logic.buttonTemplate = BuildButton(panel);

        var screen = root.AddComponent<ScreenSelectLanguageController>();
        screen.FeatureType = Features.SelectLanguage;
        screen.ClickBackgroundToExit = false;
        screen.Configure(closeButtons: [close]);
        return root;
    }

    /// <summary>The inactive button the logic copies once per language: a gold frame that marks the stored language, behind a pill.</summary>
    private static ButtonLanguage BuildButton(Transform parent)
    {
        var go = GameObject.CreateUI("ButtonLanguageTemplate", parent);
        ((RectTransform)go.transform).sizeDelta = CellSize;
        // Made before the pill so that it lies behind it. It is 16 larger than the cell, so 8 show
        // on each side, and frames of neighbouring cells stay 24 - 16 = 8 apart.
        var highlight = UiStyle.Box(go.transform, "Highlight", CellSize + new Vector2(16, 16), UiStyle.PanelBorder);
        var (button, face, label) = UiStyle.PillButton(go.transform, "Button", "", CellSize.X, focus: false);
        label.fontSize = ButtonTextSize;
        // ThaiChecker looks for the Text on its own object, so it goes on the label's object and
        // not on the button root.
        label.gameObject.AddComponent<ThaiChecker>();

        var view = go.AddComponent<ButtonLanguage>();
        view.buttonLanguage = button;
        view.textLabel = label;
        view.backgroundButton = face;
        view.colorNormal = UiStyle.PlainButton;
        view.colorSelected = UiStyle.FocusButton;
        view.highlight = highlight.gameObject;
        // Stays inactive; the logic activates each copy only after setting its name and language.
        go.SetActive(false);
        return view;
    }

}

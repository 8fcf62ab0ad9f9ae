/*
 * Lays out the cheat screen in code and hands its parts to a GameCheatController. Register gives
 * the registry the Build method; Build makes the root and titled panel, joins two tab switches in
 * one toggle group, has a separate builder fill the page of each tab, then adds Close. At and
 * Column turn grid cells into positions measured from the panel's centre.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using static Game.Core.Util.EnumBase;

namespace Game.Online.Staff;

/// <summary>Builds the developer panel "screen_game_cheat": the tab switches, the general tab and the battle tab.</summary>
public static class GameCheatTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.GameCheat);

    public const string TabGeneralName = "TabGeneral";
    public const string TabBattleName = "TabBattle";
    public const string CloseName = "Close";
    public const string SetCurrencyName = "SetCurrency";
    public const string SetItemName = "SetItem";
    public const string SetJewelName = "SetJewel";
    public const string SetEquipmentName = "SetEquipment";
    public const string AddHeroName = "AddHero";
    public const string SetMaxStageName = "SetMaxStage";

    public static readonly Vector2 PanelSize = new(1040, 1820);
    /// <summary>
    /// 910 is half the height in PanelSize, so a change there must be repeated here or the rows
    /// drift from the title.
    /// </summary>
    private const float Top = 910 - UiStyle.TitleBandHeight - 70;
    /// <summary>
    /// Three cells and two gaps of 10 take 1010 of the panel's 1040, leaving 15 at each side.
    /// </summary>
    private const float Cell = 330;

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform);
        var (panel, _) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Cheat");
        var screen = root.AddComponent<GameCheatController>();
        screen.FeatureType = Features.GameCheat;

        var tabs = root.AddComponent<ToggleGroup>();
        screen.GeneralToggleTab = CheatControls.Switch(panel, TabGeneralName, "General", 480, At(-250, 0));
        screen.BattleToggleTab = CheatControls.Switch(panel, TabBattleName, "Battle", 480, At(250, 0));
        screen.GeneralToggleTab.group = tabs;
        screen.BattleToggleTab.group = tabs;
        // Switched on after both toggles joined the group, and matched below by hiding the battle
        // page.
        screen.GeneralToggleTab.isOn = true;

        screen.GeneralTab = Page(panel, "General");
        GameCheatGeneralTab.Build(screen.GeneralTab.transform, screen);
        screen.BattleTab = Page(panel, "Battle");
        GameCheatBattleTabTemplate.Build(screen.BattleTab.transform, screen);
        screen.BattleTab.SetActive(false);

        // Parented to the panel rather than a page, so it stays visible whichever tab is open.
        var close = CheatControls.Button(panel, CloseName, "Close", CellWidth, At(Column(2), 14), focus: true);
        // The battle waits while a tester edits it; closing gives it back its speed.
        screen.Configure(closeButtons: [close], stopTimeWhenOpen: true);
        return root;
    }

    /// <summary>
    /// The page fills the panel and so shares its centre, which lets At give the same spot on
    /// either.
    /// </summary>
    private static GameObject Page(Transform panel, string name)
    {
        var page = GameObject.CreateUI(name, panel);
        UiStyle.Stretch(page);
        return page;
    }

    /// <summary>A cell's centre: x from the panel's centre, rows of <see cref="CheatControls.RowHeight"/> from under the title.</summary>
    public static Vector2 At(float x, int row) => new(x, Top - row * (CheatControls.RowHeight + 4));

    /// <summary>The centre of column 0, 1 or 2 of a three-column row.</summary>
    public static float Column(int column) => (column - 1) * (Cell + 10);

    public const float CellWidth = Cell;
}

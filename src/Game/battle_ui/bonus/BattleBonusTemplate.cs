using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Bonus;

/// <summary>Builds "screen_battle_bonus": a panel over the battle with the blessings, the curses and "Close".</summary>
public static class BattleBonusTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.BattleBonus);
    public const string TitleKey = "battle_bonus";
    public const string BlessingKey = "blessing";
    public const string CurseKey = "curse";
    public const string CloseKey = "button0";
    public const string CloseButtonName = "Close";

    private static readonly Vector2 PanelSize = new(900, 1000);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Battle bonus");
        LocalizeHelper.Attach(title, TitleKey);

        var screen = root.AddComponent<BattleBonusController>();
        screen.FeatureType = Features.BattleBonus;
        screen._blessText = Section(panel, "Blessings", BlessingKey, 250);
        screen._curseText = Section(panel, "Curses", CurseKey, -110);

        var (close, _, label) = UiStyle.PillButton(panel, CloseButtonName, "OK", 420, focus: true);
        LocalizeHelper.Attach(label, CloseKey);
        ((RectTransform)close.transform).anchoredPosition = new Vector2(0, -380);
        // The screen opens over a paused level-up or pause screen: closing it must leave the battle paused.
        screen.Configure(closeButtons: new[] { close }, stopTimeWhenOpen: false, closeRestoreTime: false);
        return root;
    }

    // A heading and, under it, the lines of one side; the lines are left empty for modes without a bonus.
    private static Text Section(RectTransform panel, string name, string headingKey, float y)
    {
        var heading = UiStyle.Label(panel, name + "Heading", headingKey);
        LocalizeHelper.Attach(heading, headingKey);
        UiStyle.Place((RectTransform)heading.transform, new Vector2(800, 70), new Vector2(0, y));
        var lines = UiStyle.Label(panel, name, "", alignment: TextAnchor.UpperCenter);
        UiStyle.Place((RectTransform)lines.transform, new Vector2(800, 220), new Vector2(0, y - 160));
        return lines;
    }
}

using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Results;

/// <summary>Builds "screen_battle_result_adventure" and "screen_battle_result_arena": the mode's name over the run's layout
/// (chest, rewards, "Exit", "Collect"; the adventure adds its ad bonus row and "DoubleReward"), and a defeat layout with its
/// own "Exit" that covers the chest when the battle was lost.</summary>
public static class BattleResultModeTemplates
{
    public static readonly string AdventureName = UIManager.TemplateName(Features.BattleResultAdventure);
    public static readonly string ArenaName = UIManager.TemplateName(Features.BattleResultArena);
    public const string AdventureTitleKey = "adventure";
    public const string ArenaTitleKey = "arena";
    public const string DefeatKey = "battle_result_defeat";
    public const string LoseLayoutName = "Defeat";

    private static readonly Vector2 PanelSize = new(1000, 1200);
    private static readonly Color DefeatFill = new(0.2f, 0.08f, 0.1f, 1f);

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(AdventureName, BuildAdventure);
        templates.Register(ArenaName, BuildArena);
    }

    public static GameObject BuildAdventure()
    {
        var (root, panel) = Frame(AdventureName, AdventureTitleKey);
        var screen = root.AddComponent<BattleResultAdventure>();
        screen.FeatureType = Features.BattleResultAdventure;
        BattleResultLayout.EndMap(panel, screen);
        // The bonus row sits between the claimed rewards and the button that pays it.
        screen._adventureX2RewardsPreview = BattleResultLayout.Preview(screen._endMapGroup!.transform, "BonusPreview", new Vector2(0, -300));
        Move(screen._x2RewardButton, new Vector2(0, -440));
        Move(screen._exitButton, new Vector2(0, -540));
        Move(screen._collectButton, new Vector2(0, -540));
        var (lose, exit) = DefeatLayout(panel);
        screen._adventureLoseObject = lose;
        screen._loseExitButton = exit;
        screen.Configure(stopTimeWhenOpen: false, closeRestoreTime: false);
        return root;
    }

    public static GameObject BuildArena()
    {
        var (root, panel) = Frame(ArenaName, ArenaTitleKey);
        var screen = root.AddComponent<BattleResultArena>();
        screen.FeatureType = Features.BattleResultArena;
        BattleResultLayout.EndMap(panel, screen);
        // The arena shows both ways out after its claim.
        Move(screen._collectButton, new Vector2(0, -200));
        var (lose, exit) = DefeatLayout(panel);
        screen._loserLayout = lose;
        screen._loseExitButton = exit;
        screen.Configure(stopTimeWhenOpen: false, closeRestoreTime: false);
        return root;
    }

    private static (GameObject Root, RectTransform Panel) Frame(string name, string titleKey)
    {
        var root = UiStyle.ScreenRoot(name);
        UiStyle.DimmedBackdrop(root.transform);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        LocalizeHelper.Attach(title, titleKey);
        return (root, panel);
    }

    // Drawn over the run's layout and catching its taps, so a lost battle offers only its way out.
    private static (GameObject Layout, Button Exit) DefeatLayout(RectTransform panel)
    {
        var layout = UiStyle.Box(panel, LoseLayoutName, PanelSize - new Vector2(60, 160), DefeatFill);
        layout.anchoredPosition = new Vector2(0, -40);
        var text = UiStyle.Label(layout, "DefeatTitle", "Defeat", 64);
        LocalizeHelper.Attach(text, DefeatKey);
        UiStyle.Place((RectTransform)text.transform, new Vector2(800, 120), new Vector2(0, 200));
        var exit = BattleResultLayout.Button(layout, BattleResultLayout.ExitButtonName, BattleResultLayout.ExitKey, new Vector2(0, -300), true);
        layout.gameObject.SetActive(false);
        return (layout.gameObject, exit);
    }

    private static void Move(Component? component, Vector2 at)
    {
        if (component != null) ((RectTransform)component.transform).anchoredPosition = at;
    }
}

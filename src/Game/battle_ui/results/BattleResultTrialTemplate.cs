/*
 * Registers the trial and dungeon result screens, which share one generic builder and differ only
 * in controller type, template name and feature. The builder creates the view and fills the
 * controller's fields; the controller later sets the title and wires the exit button in
 * LogicAfterLoadData. None of the chest or reward fields are filled here.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Results;

/// <summary>Builds "screen_battle_result_trial" and "screen_battle_result_dungeon": a title over the dimmed battle and "Exit".</summary>
public static class BattleResultTrialTemplate
{
    public static readonly string TrialName = UIManager.TemplateName(Features.BattleResultTrial);
    public static readonly string DungeonName = UIManager.TemplateName(Features.BattleResultDungeon);

    private static readonly Vector2 PanelSize = new(860, 560);

    public static void Register(TemplateRegistry templates)
    {
        // The lambda defers the work: registering builds nothing, and each call creates a new
        // screen.
        templates.Register(TrialName, () => Build<BattleResultTrial>(TrialName, Features.BattleResultTrial));
        templates.Register(DungeonName, () => Build<BattleResultDungeon>(DungeonName, Features.BattleResultDungeon));
    }

    private static GameObject Build<T>(string name, Features feature) where T : BattleResultTrial, new()
    {
        var root = UiStyle.ScreenRoot(name);
        UiStyle.DimmedBackdrop(root.transform);
        // The title starts empty because the controller writes the trial or dungeon text once its
        // data is loaded.
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        var (exit, _, label) = UiStyle.PillButton(panel, BattleResultCampaignTemplate.ExitButtonName, "Exit", 560, focus: true);
        LocalizeHelper.Attach(label, BattleResultCampaignTemplate.ExitKey);
        ((RectTransform)exit.transform).anchoredPosition = new Vector2(0, -120);

        var screen = root.AddComponent<T>();
        screen.FeatureType = feature;
        screen._trialTitleText = title;
        // The whole panel is the layout object, so the controller's SetActive(true) shows title
        // and button together.
        screen._trialLayoutObject = panel.gameObject;
        screen._trialExitButton = exit;
        screen.Configure(stopTimeWhenOpen: false, closeRestoreTime: false);
        return root;
    }
}

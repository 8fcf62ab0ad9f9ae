using Engine.Objects;
using Game.BattleUI.LevelUp;
using Game.BattleUI.Revive;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI;

/// <summary>Builds the level-up and revive screens as empty dimmed screens that stop time while their controllers decide at once.</summary>
public static class BattleStandInTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        templates.Register(UIManager.TemplateName(Features.BattleLevelUp), () => Build<BattleLevelUpController>(Features.BattleLevelUp));
        templates.Register(UIManager.TemplateName(Features.BattleRevive), () => Build<BattleReviveController>(Features.BattleRevive));
    }

    private static GameObject Build<T>(Features feature) where T : FeatureBaseController, new()
    {
        var root = UiStyle.ScreenRoot(UIManager.TemplateName(feature));
        var screen = root.AddComponent<T>();
        screen.FeatureType = feature;
        screen.Configure(stopTimeWhenOpen: true, closeRestoreTime: false);
        return root;
    }
}

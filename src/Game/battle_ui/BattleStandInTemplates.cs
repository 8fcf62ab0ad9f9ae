using Engine.Objects;
using Game.BattleUI.LevelUp;
using Game.BattleUI.Revive;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI;

/// <summary>Builds the level-up and revive screens as empty screens whose controllers decide at once.</summary>
public static class BattleStandInTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        // The level-up stand-in leaves time alone: it is gone a frame later, and it may open while an ending holds the battle slowed.
        templates.Register(UIManager.TemplateName(Features.BattleLevelUp), () => Build<BattleLevelUpController>(Features.BattleLevelUp, stopsTime: false));
        templates.Register(UIManager.TemplateName(Features.BattleRevive), () => Build<BattleReviveController>(Features.BattleRevive, stopsTime: true));
    }

    private static GameObject Build<T>(Features feature, bool stopsTime) where T : FeatureBaseController, new()
    {
        var root = UiStyle.ScreenRoot(UIManager.TemplateName(feature));
        var screen = root.AddComponent<T>();
        screen.FeatureType = feature;
        screen.Configure(stopTimeWhenOpen: stopsTime, closeRestoreTime: false);
        return root;
    }
}

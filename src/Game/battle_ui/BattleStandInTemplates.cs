using Engine.Objects;
using Game.BattleUI.LevelUp;
using Game.BattleUI.Revive;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI;

/// <summary>Registers the level-up screen, and builds the revive screen as an empty screen whose controller decides at once.</summary>
public static class BattleStandInTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        BattleLevelUpTemplate.Register(templates);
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

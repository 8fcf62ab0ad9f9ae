/*
 * Assembles the campaign result screen in code and wires its controls into the public fields of
 * one BattleResultCampaign component. Register hands Build to the template registry under Name,
 * and Build returns the finished root object. The wave group and the end-of-run layout share a
 * panel; the component's LoadData later shows the one that fits the result type.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Layout;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Results;

/// <summary>Builds "screen_battle_result_campaign": over the dimmed battle, the wave layout (title, preview, heal, "Continue")
/// or the run's layout (title, the chest that opens at each claim, chest count, rewards, double reward, "Exit", collect).</summary>
public static class BattleResultCampaignTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.BattleResultCampaign);
    public const string ContinueButtonName = "Continue";
    /// <summary>
    /// Aliases of the shared result layout's constants, so a change there carries over here; only
    /// the wave layout's continue and heal entries are defined in this class.
    /// </summary>
    public const string ExitButtonName = BattleResultLayout.ExitButtonName;
    public const string OpenChestButtonName = BattleResultLayout.OpenChestButtonName;
    public const string DoubleRewardButtonName = BattleResultLayout.DoubleRewardButtonName;
    public const string HealButtonName = "Heal";
    public const string CollectButtonName = BattleResultLayout.CollectButtonName;
    public const string ContinueKey = "continue";
    public const string ExitKey = BattleResultLayout.ExitKey;
    public const string OpenChestKey = BattleResultLayout.OpenChestKey;
    public const string DoubleRewardKey = BattleResultLayout.DoubleRewardKey;
    public const string HealKey = "restore_health";
    public const string CollectKey = BattleResultLayout.CollectKey;

    private static readonly Vector2 PanelSize = new(1000, 1200);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        var screen = root.AddComponent<BattleResultCampaign>();
        screen.FeatureType = Features.BattleResultCampaign;
        // Built empty: LogicAfterLoadData writes the wave number title or the map clear title once
        // the result type is known.
        screen._titleText = title;

        var wave = BattleResultLayout.Group(panel, "EndWave");
        screen._endWaveGroup = wave.gameObject;
        var strip = (RectTransform)GameObject.CreateUI("WaveStrip", wave).transform;
        UiStyle.Place(strip, new Vector2(900, WaveIconTemplate.Size.Y + 30), new Vector2(0, 360));
        // Lays out the icons that InitWaveView adds at run time, one per wave plus one for a coin
        // rush; with child control and expansion off, they keep their own size.
        var layout = strip.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 40;
        layout.childAlignment = TextAnchor.MiddleCenter;
        (layout.childControlWidth, layout.childControlHeight, layout.childForceExpandWidth, layout.childForceExpandHeight) = (false, false, false, false);
        screen._waveItemParent = strip;
        // Parented to the root rather than the strip, so the template takes no slot among the
        // icons TakeWaveIcon makes from it.
        screen._waveIconTemplate = WaveIconTemplate.Build(root.transform);
        screen._itemsPreview = BattleResultLayout.Preview(wave, "WavePreview", new Vector2(0, 150));
        screen._viewAdsHealingButton = BattleResultLayout.Button(wave, HealButtonName, HealKey, new Vector2(0, -120), false);
        screen._continueButton = BattleResultLayout.Button(wave, ContinueButtonName, ContinueKey, new Vector2(0, -300), true);

        BattleResultLayout.EndMap(panel, screen);

        // The screen does not stop time on opening, because the controller's FreezeBattle sets the
        // time scale to 0 itself, 0.4 real seconds after LoadData.
        screen.Configure(stopTimeWhenOpen: false, closeRestoreTime: false);
        return root;
    }
}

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
    public const string ExitButtonName = "Exit";
    public const string OpenChestButtonName = "OpenChest";
    public const string DoubleRewardButtonName = "DoubleReward";
    public const string HealButtonName = "Heal";
    public const string CollectButtonName = "Collect";
    public const string ContinueKey = "continue";
    public const string ExitKey = "exit";
    public const string OpenChestKey = "open_chest";
    public const string DoubleRewardKey = "double_reward";
    public const string HealKey = "restore_health";
    public const string CollectKey = "collect";

    private static readonly Vector2 PanelSize = new(1000, 1200);
    private static readonly Vector2 ChestSize = new(170, 170);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        var screen = root.AddComponent<BattleResultCampaign>();
        screen.FeatureType = Features.BattleResultCampaign;
        screen._titleText = title;

        var wave = Group(panel, "EndWave");
        screen._endWaveGroup = wave.gameObject;
        var strip = (RectTransform)GameObject.CreateUI("WaveStrip", wave).transform;
        UiStyle.Place(strip, new Vector2(900, WaveIconTemplate.Size.Y + 30), new Vector2(0, 360));
        var layout = strip.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 40;
        layout.childAlignment = TextAnchor.MiddleCenter;
        (layout.childControlWidth, layout.childControlHeight, layout.childForceExpandWidth, layout.childForceExpandHeight) = (false, false, false, false);
        screen._waveItemParent = strip;
        screen._waveIconTemplate = WaveIconTemplate.Build(root.transform);
        screen._itemsPreview = Preview(wave, "WavePreview", new Vector2(0, 150));
        screen._viewAdsHealingButton = Button(wave, HealButtonName, HealKey, new Vector2(0, -120), false);
        screen._continueButton = Button(wave, ContinueButtonName, ContinueKey, new Vector2(0, -300), true);

        var map = Group(panel, "EndMap");
        screen._endMapGroup = map.gameObject;
        screen._chestAnim = ResultChestTemplate.Build(map, ChestSize, new Vector2(0, 380), screen._delayTimeOpenChest);
        var count = UiStyle.Label(map, "ChestCount", "1");
        UiStyle.Place((RectTransform)count.transform, new Vector2(200, 80), new Vector2(200, 380));
        screen._cheatRemainingText = count;
        screen._openChestButton = Button(map, OpenChestButtonName, OpenChestKey, new Vector2(0, 220), true);
        var tap = UiStyle.Label(map, "TapToOpen", "");
        UiStyle.Place((RectTransform)tap.transform, new Vector2(800, 70), new Vector2(0, 120));
        screen._tapToOpenText = tap;
        var rewardsTitle = UiStyle.Label(map, "RewardsTitle", "");
        UiStyle.Place((RectTransform)rewardsTitle.transform, new Vector2(800, 70), new Vector2(0, 50));
        screen._rewardsTitleText = rewardsTitle;
        screen._itemsPreviewEndMap = Preview(map, "RewardsPreview", new Vector2(0, -90));
        screen._x2RewardButton = Button(map, DoubleRewardButtonName, DoubleRewardKey, new Vector2(0, -290), false);
        screen._exitButton = Button(map, ExitButtonName, ExitKey, new Vector2(0, -460), true);
        screen._collectButton = Button(map, CollectButtonName, CollectKey, new Vector2(0, -460), true);

        screen.Configure(stopTimeWhenOpen: false, closeRestoreTime: false);
        return root;
    }

    private static RectTransform Group(RectTransform panel, string name)
    {
        var group = new GameObject(name, typeof(RectTransform));
        var rect = (RectTransform)group.transform;
        rect.SetParent(panel, false);
        UiStyle.Stretch(group);
        return rect;
    }

    private static Button Button(Transform parent, string name, string key, Vector2 at, bool focus)
    {
        var (button, _, label) = UiStyle.PillButton(parent, name, name, 560, focus);
        LocalizeHelper.Attach(label, key);
        ((RectTransform)button.transform).anchoredPosition = at;
        return button;
    }

    private static ItemPreviewController? Preview(Transform parent, string name, Vector2 at)
    {
        var template = TemplateRegistry.Current.Load(WidgetTemplates.ItemPreview);
        if (template == null)
        {
            Engine.Logging.Debug.LogError($"The battle result needs the reward row template \"{WidgetTemplates.ItemPreview}\".");
            return null;
        }
        var preview = EngineObject.Instantiate(template, parent);
        preview.name = name;
        UiStyle.Place((RectTransform)preview.transform, new Vector2(900, ItemTemplates.CellSize.Y), at);
        return preview.GetComponent<ItemPreviewController>();
    }
}

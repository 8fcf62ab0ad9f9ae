using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Results;

/// <summary>Builds "screen_battle_result_campaign": a dimmed battle under a panel with the outcome, the wave line, the gold and "Continue".</summary>
public static class BattleResultCampaignTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.BattleResultCampaign);
    public const string ContinueButtonName = "Continue";
    public const string ContinueKey = "continue";

    private static readonly Vector2 PanelSize = new(860, 700);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Victory!");
        var titleText = LocalizeHelper.Attach(title, BattleResultCampaign.VictoryKey);

        var wave = UiStyle.Label(panel, "Wave", "Wave Result");
        ((RectTransform)wave.transform).anchoredPosition = new Vector2(0, 150);
        var waveText = LocalizeHelper.Attach(wave, BattleResultCampaign.WaveKey);

        var gold = UiStyle.Label(panel, "Gold", "0");
        ((RectTransform)gold.transform).anchoredPosition = new Vector2(0, 40);

        var (next, _, nextLabel) = UiStyle.PillButton(panel, ContinueButtonName, "Continue", 560, focus: true);
        LocalizeHelper.Attach(nextLabel, ContinueKey);
        ((RectTransform)next.transform).anchoredPosition = new Vector2(0, -160);

        var screen = root.AddComponent<BattleResultCampaign>();
        screen.FeatureType = Features.BattleResultCampaign;
        screen.ContinueButton = next;
        screen.Title = titleText;
        screen.Subtitle = waveText;
        screen.GoldText = gold;
        screen.Configure(stopTimeWhenOpen: true, closeRestoreTime: false);
        return root;
    }
}

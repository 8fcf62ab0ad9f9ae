using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Pause;

/// <summary>Builds "screen_battle_pause": a dimmed battle under a panel with the battle's title, "Resume", "GiveUp" or
/// "SkipCoinRush", and the quit question with "ConfirmQuit" and "CancelQuit".</summary>
public static class BattlePauseTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.BattlePause);
    public const string ResumeButtonName = "Resume";
    public const string GiveUpButtonName = "GiveUp";
    public const string SkipCoinRushButtonName = "SkipCoinRush";
    public const string ConfirmQuitButtonName = "ConfirmQuit";
    public const string CancelQuitButtonName = "CancelQuit";
    public const string TitleKey = "battle_pause";
    public const string ResumeKey = "continue";
    public const string GiveUpKey = "give_up";
    public const string SkipCoinRushKey = "skip_coin_rush";
    public const string CancelKey = "button1";

    private static readonly Vector2 PanelSize = new(860, 700);
    private static readonly Vector2 ConfirmSize = new(820, 560);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Paused");
        LocalizeHelper.Attach(title, TitleKey);
        var battleTitle = UiStyle.Label(panel, "BattleTitle", "");
        UiStyle.Place((RectTransform)battleTitle.transform, new Vector2(780, 80), new Vector2(0, 190));

        var resume = Button(panel, ResumeButtonName, ResumeKey, new Vector2(0, 40), true);
        var giveUp = Button(panel, GiveUpButtonName, GiveUpKey, new Vector2(0, -160), false);
        var skip = Button(panel, SkipCoinRushButtonName, SkipCoinRushKey, new Vector2(0, -160), false);

        var confirm = UiStyle.DimmedBackdrop(root.transform, "QuitQuestion", 0.6f);
        var (box, confirmTitle) = UiStyle.TitledPanel(confirm.transform, "Box", ConfirmSize, "");
        var text = UiStyle.Label(box, "Content", "");
        UiStyle.Place((RectTransform)text.transform, new Vector2(ConfirmSize.X - 100, 240), new Vector2(0, 40));
        var cancel = Button(box, CancelQuitButtonName, CancelKey, new Vector2(-200, -190), false, 360);
        var quit = Button(box, ConfirmQuitButtonName, GiveUpKey, new Vector2(200, -190), true, 360);

        var screen = root.AddComponent<BattlePauseController>();
        screen.FeatureType = Features.BattlePause;
        screen.ResumeButton = resume;
        screen.GiveUpButton = giveUp;
        screen.SkipCoinRushButton = skip;
        screen.TitleText = battleTitle;
        screen.ConfirmGroup = confirm.gameObject;
        screen.ConfirmTitle = confirmTitle;
        screen.ConfirmText = text;
        screen.ConfirmQuitButton = quit;
        screen.CancelQuitButton = cancel;
        screen.Configure(stopTimeWhenOpen: true, closeRestoreTime: false);
        return root;
    }

    private static Button Button(Transform parent, string name, string key, Vector2 at, bool focus, float width = 560)
    {
        var (button, _, label) = UiStyle.PillButton(parent, name, name, width, focus);
        LocalizeHelper.Attach(label, key);
        ((RectTransform)button.transform).anchoredPosition = at;
        return button;
    }
}

/*
 * Builds the pause screen's object tree in code and hands its parts to a BattlePauseController.
 * Register ties Build to the screen's template name; Build lays out the panel and the quit
 * question, then fills the controller's fields. What depends on the battle is left open here: the
 * controller's Start picks the title group, fills the texts and rows, and hides what does not
 * apply. Group, Caption and Button are the shared helpers for the repeated pieces.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.BattleUI.LevelUp;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Pause;

/// <summary>Builds "screen_battle_pause": a dimmed battle under a panel with the campaign's map title and wave track or the
/// mode's title and stage, the rows of held skills and passives, "Resume", "GiveUp" or "SkipCoinRush", "Analytics", and the quit question
/// with "ConfirmQuit" and "CancelQuit".</summary>
public static class BattlePauseTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.BattlePause);
    public const string ResumeButtonName = "Resume";
    public const string GiveUpButtonName = "GiveUp";
    public const string SkipCoinRushButtonName = "SkipCoinRush";
    public const string ConfirmQuitButtonName = "ConfirmQuit";
    public const string CancelQuitButtonName = "CancelQuit";
    public const string AnalyticsButtonName = "Analytics";
    public const string AnalyticsKey = "battle_analytics";
    public const string EvolutionInfoButtonName = "EvolutionInfo";
    public const string EvolutionInfoKey = "evolution_info";
    public const string TitleKey = "battle_pause";
    public const string ResumeKey = "continue";
    public const string GiveUpKey = "give_up";
    public const string SkipCoinRushKey = "skip_coin_rush";
    public const string CancelKey = "button1";

    public const string SkillsKey = "resume_skills";
    public const string PassivesKey = "resume_passives";

    private static readonly Vector2 PanelSize = new(1000, 1460);
    private static readonly Vector2 ConfirmSize = new(820, 560);
    /// <summary>
    /// Shrinks the whole wave strip, icons and gaps alike, so that more waves fit across the panel.
    /// </summary>
    private const float StripScale = 0.75f;

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Paused");
        LocalizeHelper.Attach(title, TitleKey);
        var screen = root.AddComponent<BattlePauseController>();
        screen.FeatureType = Features.BattlePause;

        // The campaign: the map title over the stage's wave track.
        var campaign = Group(panel, "TitleGroup");
        var battleTitle = UiStyle.Label(campaign, "BattleTitle", "");
        UiStyle.Place((RectTransform)battleTitle.transform, new Vector2(900, 80), new Vector2(0, 560));
        var strip = (RectTransform)GameObject.CreateUI("WaveStrip", campaign).transform;
        // The width is divided by the scale applied next: 900 / 0.75 = 1200 units, which come out
        // as 900 on the panel.
        UiStyle.Place(strip, new Vector2(900 / StripScale, WaveIconTemplate.Size.Y + 30), new Vector2(0, 430));
        strip.localScale = new Vector3(StripScale, StripScale, 1f);
        // The group only positions the icons: with size control and expansion off, each keeps its
        // own size. The spacing of 40 is scaled too and shows as 30.
        var layout = strip.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 40;
        layout.childAlignment = TextAnchor.MiddleCenter;
        (layout.childControlWidth, layout.childControlHeight, layout.childForceExpandWidth, layout.childForceExpandHeight) = (false, false, false, false);
        screen._titleGroup = campaign.gameObject;
        screen.TitleText = battleTitle;
        screen._waveItemParent = strip;
        // The template icon goes on the root, not in the strip, where the layout group would give
        // it a place among the waves. The controller shows pooled icons made from it under
        // _waveItemParent.
        screen._waveIconTemplate = WaveIconTemplate.Build(root.transform);

        // The other modes: their title and the stage they play.
        var mode = Group(panel, "ModeTitleGroup");
        // Both labels stay empty until the controller's Start writes them from TitleFor and
        // StageTextFor.
        var modeTitle = UiStyle.Label(mode, "ModeTitle", "");
        UiStyle.Place((RectTransform)modeTitle.transform, new Vector2(900, 80), new Vector2(0, 560));
        var modeStage = UiStyle.Label(mode, "ModeStage", "", UiStyle.SmallSize);
        UiStyle.Place((RectTransform)modeStage.transform, new Vector2(900, 70), new Vector2(0, 470));
        screen._adventureTitleGroup = mode.gameObject;
        screen._adventureTitleText = modeTitle;
        screen._adventureStageText = modeStage;

        Caption(panel, "SkillsCaption", SkillsKey, 320);
        screen._skillLayout = BattleLevelUpTemplate.Row(panel, "HeldSkills", 220);
        Caption(panel, "PassivesCaption", PassivesKey, 100);
        screen._passiveLayout = BattleLevelUpTemplate.Row(panel, "HeldPassives", 0);
        // One card template serves both rows; the controller fills each with the held items and
        // then empty cards up to _maxSkillSlot.
        screen._itemElement = BattleLevelUpTemplate.HeldIcon(root.transform);

        var resume = Button(panel, ResumeButtonName, ResumeKey, new Vector2(0, -230), true);
        var giveUp = Button(panel, GiveUpButtonName, GiveUpKey, new Vector2(0, -430), false);
        // Shares its place with GiveUp. The controller's Start shows one of the two, depending on
        // whether the coin rush is running, so moving one means moving both.
        var skip = Button(panel, SkipCoinRushButtonName, SkipCoinRushKey, new Vector2(0, -430), false);
        var analytics = Button(panel, AnalyticsButtonName, AnalyticsKey, new Vector2(-235, -620), false, 440);
        // This button has no field on the controller; the OpenFeatureController added to it
        // carries the feature to open. It pairs with Analytics: centres 470 apart and widths of
        // 440 leave a gap of 30.
        Button(panel, EvolutionInfoButtonName, EvolutionInfoKey, new Vector2(235, -620), false, 440)
            .gameObject.AddComponent<OpenFeatureController>()._featuer = Features.EvolutionInfo;

        // Left visible here; the controller's Start hides it, and QuitBattle writes its title and
        // text before showing it.
        var confirm = UiStyle.DimmedBackdrop(root.transform, "QuitQuestion", 0.6f);
        var (box, confirmTitle) = UiStyle.TitledPanel(confirm.transform, "Box", ConfirmSize, "");
        var text = UiStyle.Label(box, "Content", "");
        UiStyle.Place((RectTransform)text.transform, new Vector2(ConfirmSize.X - 100, 240), new Vector2(0, 40));
        var cancel = Button(box, CancelQuitButtonName, CancelKey, new Vector2(-200, -190), false, 360);
        var quit = Button(box, ConfirmQuitButtonName, GiveUpKey, new Vector2(200, -190), true, 360);

        // The controller's Awake adds the click handlers through these fields and skips a null
        // one, so a button left out here would do nothing without any error.
        screen.ResumeButton = resume;
        screen.GiveUpButton = giveUp;
        screen.SkipCoinRushButton = skip;
        screen.AnalyticsButton = analytics;
        screen.ConfirmGroup = confirm.gameObject;
        screen.ConfirmTitle = confirmTitle;
        screen.ConfirmText = text;
        screen.ConfirmQuitButton = quit;
        screen.CancelQuitButton = cancel;
        // Time stops while the screen is open, but closing does not restore it by itself: the
        // controller's CloseMe passes RestoreBattleSpeed, which brings back the battle's own
        // speed.
        screen.Configure(stopTimeWhenOpen: true, closeRestoreTime: false);
        return root;
    }

    /// <summary>
    /// A layer stretched over the panel, so its children are placed as if they sat on the panel. It
    /// starts hidden, and a mode that has neither title keeps both groups hidden.
    /// </summary>
    private static RectTransform Group(RectTransform panel, string name)
    {
        var group = new GameObject(name, typeof(RectTransform));
        var rect = (RectTransform)group.transform;
        rect.SetParent(panel, false);
        UiStyle.Stretch(group);
        group.SetActive(false);
        return rect;
    }

    private static void Caption(RectTransform panel, string name, string key, float y)
    {
        var caption = UiStyle.Label(panel, name, "", UiStyle.SmallSize);
        LocalizeHelper.Attach(caption, key);
        UiStyle.Place((RectTransform)caption.transform, new Vector2(900, 56), new Vector2(0, y));
        caption.raycastTarget = false;
    }

    /// <summary>
    /// The name serves as the object's name and as the first label text, until the localised text
    /// for the key takes over.
    /// </summary>
    private static Button Button(Transform parent, string name, string key, Vector2 at, bool focus, float width = 560)
    {
        var (button, _, label) = UiStyle.PillButton(parent, name, name, width, focus);
        LocalizeHelper.Attach(label, key);
        ((RectTransform)button.transform).anchoredPosition = at;
        return button;
    }
}

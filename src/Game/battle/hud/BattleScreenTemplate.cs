/*
 * Assembles the battle screen's object tree in code and wires it to the components that run it.
 * Register hands Build to the template registry; Build makes a root and a full-size Hud, then
 * calls one helper per part. Helpers that take the screen controller store their widgets in its
 * fields, while the boss bar, banners and coin-rush panel carry components of their own. Bar,
 * Counter, Banner, Anchored and NoTouch are the shared building blocks. Creation order matters,
 * because later siblings draw over earlier ones.
 */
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

namespace Game.Battle.Hud;

/// <summary>Builds "screen_battle_screen": level area and clock at the top, "Pause" and the speed button at the right, the boss bar, two banners, the coin-rush panel and the joystick low in the middle.</summary>
/// <remarks>Only buttons and the joystick catch touches; every other part lets them through to the battle.</remarks>
public static class BattleScreenTemplate
{
    /// <summary>
    /// Serves both as the registration key and as the root object's name, so the two cannot drift
    /// apart.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.BattleScreen);
    public const string PauseButtonName = "Pause";
    public const string PauseKey = "pause";
    public const string JoystickName = "MoveJoystick";
    public const string SpeedButtonName = "Speed";
    public const string SkipButtonName = "Skip";
    public const string LevelLayoutName = "LevelLayout";
    public const string CoinRushPanelName = "CoinRushPanel";
    public const string BossBarName = "BossBar";
    public const string WaveBannerName = "WaveWarning";
    public const string WarningBannerName = "BossWarning";
    public const string TimeLayoutName = "TimeLayout";
    public const string EnemyLayoutName = "EnemyLayout";
    public const string GoldLayoutName = "GoldLayout";
    public const string PowerUpBarName = "PowerUpBar";

    /// <summary>Seconds of real time a banner stays up.</summary>
    public const float BannerSeconds = 2f;

    /// <summary>Seconds of real time the level-up flash stays up at most.</summary>
    public const float LevelUpFlashSeconds = 1.5f;

    /// <summary>The label boxes texts must fit in every language.</summary>
    public static readonly Vector2 BannerTextBox = new(960, 130);
    public static readonly Vector2 DifficultyTextBox = new(260, 70);

    /// <summary>
    /// The three sizes nest: the 300 base leaves 60 units of the 420 touch area free on each side,
    /// and the 130 knob sits inside the base.
    /// </summary>
    private const float StickArea = 420;
    private const float StickBase = 300;
    private const float Knob = 130;
    // The level area spans the top left, clear of "Pause" and the speed button at the right.
    private const float LevelAreaWidth = 680;
    /// <summary>
    /// The 680 level area is used up exactly: a 110 badge at the left, a gap of 30, then this 540
    /// bar ending at the right edge.
    /// </summary>
    private const float TopBarWidth = 540;
    // Narrow enough to stay clear of the speed button beside it.
    private const float BossBarWidth = 600;
    /// <summary>
    /// The position is the area's centre measured from the top left corner: x = 40 + 680 / 2 = 380,
    /// so the area runs from 40 to 720 and keeps a margin of 40.
    /// </summary>
    private static readonly Vector2 LevelAreaPosition = new(40 + LevelAreaWidth / 2, -90);

    private static readonly Color ExpFill = new(0.35f, 0.75f, 1f, 1f);
    private static readonly Color BossFill = new(0.85f, 0.18f, 0.2f, 1f);
    private static readonly Color TrailFill = new(0.98f, 0.55f, 0.45f, 1f);
    private static readonly Color BannerBand = new(0.05f, 0.06f, 0.12f, 0.75f);
    private static readonly Color WarningBand = new(0.45f, 0.06f, 0.08f, 0.8f);
    private static readonly Color Gold = new(1f, 0.8f, 0.25f, 1f);

    // One dim layer per map theme, in theme order.
    private static readonly Color[] ThemeDims = { new(0.02f, 0.08f, 0.02f, 0.12f), new(0.12f, 0.07f, 0.0f, 0.12f) };

    /// <summary>
    /// The method itself is passed, not its result, so registering creates no objects.
    /// </summary>
    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    /// <summary>
    /// Builds from back to front: the dim layers come first and so lie under every other part, and
    /// the cheat part comes last. The level area must precede the coin-rush panel, which needs its
    /// object.
    /// </summary>
    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        // A single container without an image: the screen neither dims the battle nor grows in.
        var hud = GameObject.CreateUI("Hud", root.transform);
        UiStyle.Stretch(hud);

        // The helpers below fill this component's fields. Its Awake registers MoveJoystick and
        // hooks PauseButton only if they are set, and its Start does the same for the speed and
        // skip buttons, so the assignments have to be done before those run.
        var screen = root.AddComponent<BattleScreenController>();
        screen.FeatureType = Features.BattleScreen;
        // The controller's OnMapTheme shows the layer at index theme - 1, so theme 1 gets the
        // first colour and theme 2 the second. Reordering the colours changes which theme gets
        // which tint, and a theme number outside the list shows no layer.
        foreach (var dim in ThemeDims) screen._dimThemes.Add(DimLayer(hud.transform, dim));

        var level = LevelArea(hud.transform, screen);
        CoinRushPanel(hud.transform, level);
        Clock(hud.transform, screen);
        BossBar(hud.transform);
        Banners(hud.transform);
        UltimateFlash(hud.transform, screen);
        PowerUpBar(hud.transform);
        BattleUI.PowerUps.PowerUpUseTemplate.Build(hud.transform);
        BattleUI.Boosters.BoosterTemplates.Preview(hud.transform, [1, 2, 3]);

        screen.MoveJoystick = Joystick(hud.transform);
        screen.PauseButton = PauseButton(hud.transform);
        (screen._speedButton, screen._speedText) = SpeedButton(hud.transform);
        screen._dungeonSkipButton = SkipButton(hud.transform);
        // ApplyCheatLook paints the listed images white with alpha 1 or 0, replacing the colour
        // they were built with. It changes only the image, so the button's label keeps its own
        // colour. The Image has to sit on the button's own object to be found here.
        screen._listImageHideForBattleCheatUI.Add(screen.PauseButton.GetComponent<Image>()!);
        screen._listImageHideForBattleCheatUI.Add(screen._speedButton.GetComponent<Image>()!);
        Online.Staff.BattleCheatTemplate.Build(hud.transform);
        // The back key setting agrees with the controller's CloseWithBackKey, which returns false
        // on each path and opens the pause unless a loading screen is up.
        screen.Configure(backgroundAlpha: 0f, closeWithBackKey: false);
        return root;
    }

    /// <summary>
    /// The layer covers the whole screen, so with its raycast target left on it would take touches
    /// meant for the battle. It starts inactive until OnMapTheme picks it.
    /// </summary>
    private static GameObject DimLayer(Transform parent, Color color)
    {
        var go = GameObject.CreateUI("DimTheme", parent);
        UiStyle.Stretch(go);
        var image = go.AddComponent<Image>();
        image.color = color;
        image.raycastTarget = false;
        go.SetActive(false);
        return go;
    }

    // The experience bar across the top with the level in a badge at its left, the level-up flash and the level-max mark.
    private static GameObject LevelArea(Transform parent, BattleScreenController screen)
    {
        var area = Anchored(parent, LevelLayoutName, new Vector2(LevelAreaWidth, 120), new Vector2(0, 1), LevelAreaPosition);
        // The offset 680 / 2 - 540 / 2 = 70 pushes the bar against the area's right edge. The MAX
        // label and the flash repeat it to share the bar's centre.
        var (slider, _) = Bar(area.transform, "ExpSlider", new Vector2(TopBarWidth, 44), new Vector2(LevelAreaWidth / 2 - TopBarWidth / 2, 0), ExpFill);
        var badge = UiStyle.Pill(area.transform, "LevelBadge", new Vector2(110, 110), UiStyle.PanelBorder);
        badge.anchoredPosition = new Vector2(-LevelAreaWidth / 2 + 55, 0);
        NoTouch(badge);
        var levelText = UiStyle.Label(badge, "LevelText", "1", UiStyle.TitleSize);
        levelText.color = UiStyle.ButtonEdge;
        levelText.raycastTarget = false;
        UiStyle.Stretch(levelText.gameObject);
        var max = UiStyle.Label(area.transform, "LevelMaxText", "MAX", UiStyle.BodySize);
        LocalizeHelper.Attach(max, "max");
        max.raycastTarget = false;
        max.color = Gold;
        // Made after the bar, the label draws across it. OnLevelMax shows it together with a
        // slider set to its maximum.
        UiStyle.Place(max.rectTransform, new Vector2(200, 60), new Vector2(LevelAreaWidth / 2 - TopBarWidth / 2, 0));
        max.gameObject.SetActive(false);
        // The flash reaches past the 540 by 44 bar: 20 units at each end and 18 above and below.
        var flash = UiStyle.Pill(area.transform, "FxLevelUp", new Vector2(TopBarWidth + 40, 80), UiStyle.WithAlpha(Gold, 0.45f));
        flash.anchoredPosition = new Vector2(LevelAreaWidth / 2 - TopBarWidth / 2, 0);
        NoTouch(flash);
        // A flash, not a state: it also goes by itself when no hide follows the level-up.
        flash.gameObject.AddComponent<HideAfterShown>().Seconds = LevelUpFlashSeconds;
        flash.gameObject.SetActive(false);

        // The controller's experience handlers return at once without this slider, so leaving it
        // unset would also stop the level text from updating.
        screen._expSlider = slider;
        screen._levelText = levelText;
        screen._levelMaxText = max.gameObject;
        screen._fxLevelUp = flash.gameObject;
        return area.gameObject;
    }

    // Over the level area; it hides itself once made, until a coin rush sets it up.
    private static void CoinRushPanel(Transform parent, GameObject levelLayout)
    {
        // Takes the same size and position as the level area, since InitData hides that area when
        // this panel appears.
        var panel = Anchored(parent, CoinRushPanelName, new Vector2(LevelAreaWidth, 120), new Vector2(0, 1), LevelAreaPosition);
        var difficulty = UiStyle.Label(panel.transform, "DifficultText", "", UiStyle.BodySize, TextAnchor.MiddleLeft);
        difficulty.raycastTarget = false;
        // Long difficulty names shrink from BodySize down to SmallSize to stay inside their fixed
        // box.
        difficulty.resizeTextForBestFit = true;
        difficulty.resizeTextMinSize = UiStyle.SmallSize;
        difficulty.resizeTextMaxSize = UiStyle.BodySize;
        // Offsets count from the panel's left edge at -340. The name takes 0 to 260, the slider
        // 270 to 490, the gold icon 495 to 545 and the bonus 560 to 680, which is the full width.
        // A slider or bonus x is its start plus half its width, so widening one part means moving
        // those after it.
        float left = -LevelAreaWidth / 2;
        UiStyle.Place(difficulty.rectTransform, DifficultyTextBox, new Vector2(left + DifficultyTextBox.X / 2, 0));
        var (slider, _) = Bar(panel.transform, "DifficultSlider", new Vector2(220, 40), new Vector2(left + 270 + 110, 0), Gold);
        var gold = UiStyle.Pill(panel.transform, "GoldIcon", new Vector2(50, 50), Gold);
        gold.anchoredPosition = new Vector2(left + 520, 0);
        NoTouch(gold);
        var bonus = UiStyle.Label(panel.transform, "BonusValueText", "x1", UiStyle.BodySize, TextAnchor.MiddleLeft);
        bonus.raycastTarget = false;
        UiStyle.Place(bonus.rectTransform, new Vector2(120, 70), new Vector2(left + 560 + 60, 0));

        // The panel is left active here, because the component's Awake registers it with
        // BattleManager and then hides it. That Awake uses none of the fields set below.
        var rush = panel.gameObject.AddComponent<BattleCoinRushUIController>();
        rush._difficultSlider = slider;
        rush._difficultText = difficulty;
        rush._bonusValueText = bonus;
        rush._goldAnim = gold;
        rush._levelLayout = levelLayout;
    }

    // The clock's parts: the time, the enemies left, and the coin-rush gold; the clock shows one or two of them.
    private static void Clock(Transform parent, BattleScreenController screen)
    {
        // Rows hang from the top centre. The time row, 90 high and centred at -200, ends at -245,
        // exactly where the enemy row centred at -290 begins.
        var time = Anchored(parent, TimeLayoutName, new Vector2(300, 90), new Vector2(0.5f, 1), new Vector2(0, -200));
        screen._timeCountText = Counter(time.transform, "TimeCountText", "00:00", UiStyle.TitleSize);
        time.gameObject.SetActive(false);
        // Below the time, as the arena and the dungeon show both at once; the coin rush's gold, in the same row, never
        // comes with an enemy count.
        var enemies = Anchored(parent, EnemyLayoutName, new Vector2(300, 90), new Vector2(0.5f, 1), new Vector2(0, -290));
        var skull = UiStyle.Pill(enemies.transform, "EnemyIcon", new Vector2(50, 50), new Color(0.9f, 0.3f, 0.3f, 1f));
        skull.anchoredPosition = new Vector2(-110, 0);
        NoTouch(skull);
        screen._enemyCountText = Counter(enemies.transform, "EnemyCountText", "0", UiStyle.TitleSize);
        enemies.gameObject.SetActive(false);
        var gold = Anchored(parent, GoldLayoutName, new Vector2(300, 80), new Vector2(0.5f, 1), new Vector2(0, -280));
        var coin = UiStyle.Pill(gold.transform, "GoldIcon", new Vector2(46, 46), Gold);
        coin.anchoredPosition = new Vector2(-120, 0);
        NoTouch(coin);
        screen._goldCountText = Counter(gold.transform, "GoldCountText", "0", UiStyle.BodySize);
        gold.gameObject.SetActive(false);
        // The controller's Start passes these layouts and their labels to the time controller in
        // one AttachLabels call, so each must be set by then. All three layouts start inactive.
        screen._timeLayout = time.gameObject;
        screen._enemyLayout = enemies.gameObject;
        screen._goldLayout = gold.gameObject;
    }

    /// <summary>
    /// The label stretches over its parent, so the layout's size decides the room the text has.
    /// </summary>
    private static Text Counter(Transform parent, string name, string text, int size)
    {
        var label = UiStyle.Label(parent, name, text, size);
        label.raycastTarget = false;
        UiStyle.Stretch(label.gameObject);
        return label;
    }

    // Under the clock: the boss's name, its bar with the trailing part behind the fill, and the percentage.
    private static void BossBar(Transform parent)
    {
        var area = Anchored(parent, BossBarName, new Vector2(BossBarWidth, 150), new Vector2(0.5f, 1), new Vector2(0, -330));
        var name = UiStyle.Label(area.transform, "BossName", "", UiStyle.BodySize);
        name.raycastTarget = false;
        name.resizeTextForBestFit = true;
        name.resizeTextMinSize = UiStyle.SmallSize;
        name.resizeTextMaxSize = UiStyle.BodySize;
        // Inside the 150-high area the name covers y 10 to 70 and the bar -55 to -5, which leaves
        // 15 units between them.
        UiStyle.Place(name.rectTransform, new Vector2(BossBarWidth, 60), new Vector2(0, 40));
        var (slider, trail) = Bar(area.transform, "BossHealthSlider", new Vector2(BossBarWidth, 50), new Vector2(0, -30), BossFill, TrailFill);
        // As a child of the slider made after its fill area, the percentage draws over both the
        // fill and the trail.
        var percent = UiStyle.Label(slider.transform, "BossHealth", "100%", UiStyle.SmallSize);
        percent.raycastTarget = false;
        UiStyle.Stretch(percent.gameObject);

        // The area is not deactivated here: this component's Awake subscribes to the boss event
        // and then hides the area itself, and a spawned boss shows it again.
        var boss = area.gameObject.AddComponent<BattleBossHealthManager>();
        boss._bossName = name;
        boss._bossHealth = percent;
        boss._healthSlider = slider;
        // UpdateHealthText tweens the trail's anchorMax to that of the fill. This lines up only
        // because Bar puts both under the same parent with the same stretch. When health drops
        // from 80% to 50%, the fill jumps to 0.5 and the trail follows from 0.8 over TrailSeconds.
        boss._healthImage = slider.fillRect;
        boss._healthTemp = trail;
    }

    // Both banners just under the hero, clear of the joystick; both hide after a while.
    private static void Banners(Transform parent)
    {
        // The manager sits on the Hud object rather than on a banner, so it stays active while
        // both banners are hidden. At 170 high and centred at -150 and -330, the banners leave 10
        // units between them and can show together.
        var warnings = parent.gameObject.AddComponent<WarningObjectManager>();
        (warnings.WaveWarning, warnings.WaveWarningText) = Banner(parent, WaveBannerName, new Vector2(0, -150), BannerBand);
        (warnings.BossWarning, warnings.BossWarningText) = Banner(parent, WarningBannerName, new Vector2(0, -330), WarningBand);
    }

    private static (GameObject Banner, Text Text) Banner(Transform parent, string name, Vector2 position, Color band)
    {
        var banner = UiStyle.Box(parent, name, new Vector2(1080, 170), band);
        banner.anchoredPosition = position;
        NoTouch(banner);
        var text = UiStyle.Label(banner, "Text", "", UiStyle.TitleSize);
        text.raycastTarget = false;
        text.fontStyle = FontStyle.Bold;
        // The 960 by 130 text box leaves 60 units at each side of the band and 20 above and below.
        UiStyle.Place(text.rectTransform, BannerTextBox, Vector2.Zero);
        banner.gameObject.AddComponent<HideAfterShown>().Seconds = BannerSeconds;
        banner.gameObject.SetActive(false);
        return (banner.gameObject, text);
    }

    /// <summary>
    /// OnActiveUltimate sets the selected hero's sprite on the picture and then shows the band,
    /// which HideAfterShown takes away after its one second.
    /// </summary>
    private static void UltimateFlash(Transform parent, BattleScreenController screen)
    {
        var flash = UiStyle.Box(parent, "FxUltimateSkill", new Vector2(1080, 360), UiStyle.WithAlpha(UiStyle.TitleBand, 0.7f));
        flash.anchoredPosition = new Vector2(0, -80);
        NoTouch(flash);
        // White leaves the sprite's own colours unchanged, as an image's colour multiplies its
        // sprite.
        var picture = UiStyle.Box(flash, "UltimateCharImg", new Vector2(320, 320), Color.white);
        picture.anchoredPosition = new Vector2(-300, 0);
        NoTouch(picture);
        flash.gameObject.AddComponent<HideAfterShown>().Seconds = 1f;
        flash.gameObject.SetActive(false);
        screen._fxUltimateSkill = flash.gameObject;
        screen._ultimageCharImg = picture.GetComponent<Image>();
    }

    // The power-up cooldown icons, stacked down the left below the level area.
    private static void PowerUpBar(Transform parent)
    {
        // The centre x of 140 puts the left edge of the 200-wide bar at 40, in line with the level
        // area. Its top at -205 lies 55 below that area's bottom at -150.
        var bar = Anchored(parent, PowerUpBarName, new Vector2(200, 110), new Vector2(0, 1), new Vector2(140, -260));
        bar.gameObject.AddComponent<BattleUI.PowerUps.PowerUpBattleViewController>();
    }

    private static Joystick Joystick(Transform parent)
    {
        // The box is invisible but keeps its image as a touch target, so the whole 420 square
        // responds and not just the drawn base. Calling NoTouch on it would leave the area around
        // the base dead.
        var area = UiStyle.Box(parent, JoystickName, new Vector2(StickArea, StickArea), new Color(0, 0, 0, 0));
        area.anchorMin = area.anchorMax = new Vector2(0.5f, 0);
        // Half the height plus 120 keeps the lower edge 120 above the bottom of the screen: the
        // centre is at 330 and the top at 540.
        area.anchoredPosition = new Vector2(0, StickArea / 2 + 120);
        var stickBase = UiStyle.Pill(area, "Base", new Vector2(StickBase, StickBase), UiStyle.WithAlpha(UiStyle.PanelFill, 0.55f));
        // The knob is a child of the base, so its position is an offset from the base.
        var knob = UiStyle.Pill(stickBase, "Knob", new Vector2(Knob, Knob), UiStyle.WithAlpha(UiStyle.TextLight, 0.85f));
        var joystick = area.gameObject.AddComponent<Joystick>();
        joystick.background = stickBase;
        joystick.handle = knob;
        joystick.handleRange = 0.75f;
        return joystick;
    }

    private static Button PauseButton(Transform parent)
    {
        var (button, _, label) = UiStyle.PillButton(parent, PauseButtonName, "Pause", 300, focus: false);
        LocalizeHelper.Attach(label, PauseKey);
        var rect = (RectTransform)button.transform;
        rect.anchorMin = rect.anchorMax = new Vector2(1, 1);
        // Half of the 300 width plus a margin of 40 gives 190. The speed and skip buttons, 200
        // wide, use 100 + 40 = 140 and so share the same right margin.
        rect.anchoredPosition = new Vector2(-190, -110);
        return button;
    }

    private static (Button Button, Text Label) SpeedButton(Transform parent)
    {
        // The first label comes from the controller's own formatter, so it reads the same as the
        // text that Start and later speed changes write.
        var (button, _, label) = UiStyle.PillButton(parent, SpeedButtonName, BattleScreenController.SpeedLabel(1f), 200, focus: false);
        var rect = (RectTransform)button.transform;
        rect.anchorMin = rect.anchorMax = new Vector2(1, 1);
        rect.anchoredPosition = new Vector2(-140, -270);
        return (button, label);
    }

    // The dungeon's early finish; hidden in every other mode.
    private static Button SkipButton(Transform parent)
    {
        var (button, _, _) = UiStyle.PillButton(parent, SkipButtonName, ">>", 200, focus: true);
        var rect = (RectTransform)button.transform;
        rect.anchorMin = rect.anchorMax = new Vector2(1, 0);
        rect.anchoredPosition = new Vector2(-140, 200);
        // In dungeon mode the controller's Start emits SetDungeonSkipButtonEvent with this button
        // as payload; the controller adds the click listener but does not show the button itself.
        button.gameObject.SetActive(false);
        return button;
    }

    // A track with a fill that the slider stretches from the left; the trailing part, when asked for, lies behind the fill.
    private static (Slider Slider, RectTransform? Trail) Bar(Transform parent, string name, Vector2 size, Vector2 position, Color fill, Color? trail = null)
    {
        // The track holds an inset area, and the area holds the optional trail and then the fill.
        // Making the trail first is what puts it behind the fill.
        var track = UiStyle.Pill(parent, name, size, UiStyle.CounterFill);
        track.anchoredPosition = position;
        NoTouch(track);
        var area = GameObject.CreateUI("FillArea", track);
        var areaRect = (RectTransform)area.transform;
        areaRect.anchorMin = Vector2.Zero;
        areaRect.anchorMax = Vector2.One;
        // The inset of 6 on each side keeps a rim of the track visible: a 540 by 44 bar has 528 by
        // 32 left for its fill.
        areaRect.offsetMin = new Vector2(6, 6);
        areaRect.offsetMax = new Vector2(-6, -6);
        RectTransform? trailRect = null;
        if (trail is { } trailColor)
        {
            // The zero size is only a start, as Stretch then fits the trail to the area. It
            // therefore begins full and shrinks to the fill at the first health update.
            trailRect = UiStyle.Pill(area.transform, "HealthTemp", Vector2.Zero, trailColor);
            UiStyle.Stretch(trailRect.gameObject);
            NoTouch(trailRect);
        }
        var fillRect = UiStyle.Pill(area.transform, "Fill", Vector2.Zero, fill);
        UiStyle.Stretch(fillRect.gameObject);
        NoTouch(fillRect);
        var slider = track.gameObject.AddComponent<Slider>();
        // The fill is attached before the value is set, so the slider has something to move. It is
        // display only: interactable is off and its images ignore touches.
        slider.fillRect = fillRect;
        slider.interactable = false;
        slider.value = 0f;
        return (slider, trailRect);
    }

    /// <summary>
    /// Both anchors share one point, so sizeDelta is the real size and position is an offset from
    /// that point of the parent. With the anchor at the top, a negative y moves down.
    /// </summary>
    private static RectTransform Anchored(Transform parent, string name, Vector2 size, Vector2 anchor, Vector2 position)
    {
        var go = GameObject.CreateUI(name, parent);
        var rect = (RectTransform)go.transform;
        rect.anchorMin = rect.anchorMax = anchor;
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
        return rect;
    }

    /// <summary>
    /// Affects only the Image on this very object and does nothing if there is none. Children keep
    /// their own setting, which is why labels and nested pills are switched off separately.
    /// </summary>
    private static void NoTouch(RectTransform rect)
    {
        if (rect.GetComponent<Image>() is { } image) image.raycastTarget = false;
    }
}

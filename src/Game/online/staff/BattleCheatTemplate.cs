/*
 * Adds the battle cheat controls to the given HUD transform. Build places the cheat button, then a
 * strip whose rows are laid out top to bottom by a running row counter, and connects each button
 * to a BattleCheatController method. StatOverlay makes the separate stat panel, which the "Stats"
 * button shows and hides. Build stores in the controller the labels and parts it later updates,
 * before its Start reads them.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Style;

namespace Game.Online.Staff;

/// <summary>The battle screen's test-only pieces: the "Cheat" button, the cheat strip and the stat overlay.</summary>
public static class BattleCheatTemplate
{
    public const string StripName = "CheatStrip";
    public const string EndWaveName = "CheatEndWave";
    public const string BossWaveName = "CheatBossWave";
    public const string EndMapName = "CheatEndMap";
    public const string DieName = "CheatDie";
    public const string SpeedName = "CheatSpeed";
    public const string RestartName = "CheatRestart";
    public const string StatsName = "CheatStats";
    public const string StatOverlayName = "CheatStatOverlay";

    private const float Width = 200, Step = CheatControls.RowHeight;

    public static void Build(Transform hud)
    {
        CheatButtonTemplate.Build(hud, new Vector2(0, 1), new Vector2(120, -270));
        var strip = GameObject.CreateUI(StripName, hud);
        var rect = (RectTransform)strip.transform;
        rect.anchorMin = rect.anchorMax = new Vector2(0, 1);
        // Tall enough for twelve rows, numbered 0 to 11. With the centre 6 steps below -370, the
        // top edge stays at -370 whatever the row height is.
        rect.sizeDelta = new Vector2(Width, 12 * Step);
        rect.anchoredPosition = new Vector2(120, -370 - 6 * Step);
        strip.AddComponent<GameCheatObjectController>();
        var cheat = strip.AddComponent<BattleCheatController>();
        var s = strip.transform;
        int row = 0;
        // Centre of row r, measured from the strip's centre: row 0 lies at 5.5 steps and row 11 at
        // -5.5 steps.
        Vector2 At(int r) => new(0, 6 * Step - Step / 2 - r * Step);

        // Each row++ uses the current row and then moves on, so the order of these calls is the
        // order on screen; a control added in between pushes the later ones down.
        cheat._enemyCount = CheatControls.Label(s, "CheatEnemies", "E:0", new Vector2(Width, Step), At(row++), TextAnchor.MiddleCenter);
        // The label is 200 wider than the strip, and the shift of 100 to the right keeps its left
        // edge in line with the other rows.
        cheat._heroHP = CheatControls.Label(s, "CheatHealth", "", new Vector2(Width + 200, Step), At(row++) + new Vector2(100, 0));
        cheat._levelUpButton = CheatControls.Button(s, "CheatLevelUp", "Level +1", Width, At(row++));
        cheat._levelUpButton.onClick.AddListener(() => cheat.AddLevel(1));
        CheatControls.Button(s, "CheatLevelUp5", "Level +5", Width, At(row++)).onClick.AddListener(() => cheat.AddLevel(5));
        cheat._addSkillButton = CheatControls.Button(s, "CheatAddSkill", "Skill", Width, At(row++));
        cheat._addSkillButton.onClick.AddListener(cheat.AddSkill);
        CheatControls.Button(s, EndWaveName, "End wave", Width, At(row++)).onClick.AddListener(cheat.EndWave);
        var boss = CheatControls.Button(s, BossWaveName, "Boss wave", Width, At(row++));
        boss.onClick.AddListener(cheat.GotoBossWave);
        // Kept so the controller's Start can hide the button in a campaign stage without a boss
        // wave.
        cheat._goBossWaveButton = boss.gameObject;
        CheatControls.Button(s, EndMapName, "End map", Width, At(row++)).onClick.AddListener(cheat.EndMap);
        CheatControls.Button(s, DieName, "Die", Width, At(row++)).onClick.AddListener(cheat.Die);
        var speed = CheatControls.Button(s, SpeedName, "X1", Width, At(row++));
        speed.onClick.AddListener(cheat.GameSpeed);
        // The argument true also finds a label that is inactive at this point. Its "X1" is
        // replaced by the current speed in the controller's Start.
        cheat._gameSpeed = speed.GetComponentInChildren<Text>(true);
        CheatControls.Button(s, RestartName, "Restart", Width, At(row++)).onClick.AddListener(cheat.RestartBattle);
        var stats = CheatControls.Button(s, StatsName, "Stats", Width, At(row++));
        // Built last among the strip's parts, so the opened list draws above the buttons below it.
        cheat._powerUpList = CheatControls.Dropdown(s, "CheatPowerUps", Width, At(row) + new Vector2(0, 0));
        // Shares the dropdown's row, as neither call advances the counter. That is row 12, one
        // step below the strip's twelve. The button starts 10 units right of the dropdown: 210 -
        // 100 = 110 against 100.
        CheatControls.Button(s, "CheatDropPowerUp", "Drop", Width, At(row) + new Vector2(Width + 10, 0)).onClick.AddListener(cheat.OnDropPowerUp);

        var overlay = StatOverlay(hud);
        // Flips the panel and not its holder, so the button's choice is kept apart from the
        // holder's own active state.
        stats.onClick.AddListener(() => overlay.SetActive(!overlay.activeSelf));
    }

    // Beside the strip; hidden until its button shows it, and rebuilt each time it shows.
    private static GameObject StatOverlay(Transform hud)
    {
        // The holder carries the GameCheatObjectController and stays active here, while the panel
        // inside it is what gets switched on and off.
        var holder = GameObject.CreateUI(StatOverlayName + "Holder", hud);
        UiStyle.Stretch(holder);
        holder.AddComponent<GameCheatObjectController>();
        var panel = UiStyle.Box(holder.transform, StatOverlayName, new Vector2(640, 1100), UiStyle.WithAlpha(UiStyle.Backdrop, 0.8f));
        panel.anchorMin = panel.anchorMax = new Vector2(0, 1);
        // Anchored to the HUD's top left corner: a width of 640 centred at 560 starts at 240, just
        // right of the strip's edge at 220.
        panel.anchoredPosition = new Vector2(560, -960);
        // The panel's background lets presses through to whatever lies beneath it.
        panel.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var overlay = panel.gameObject.AddComponent<CheatShowStatInBattleController>();
        overlay.StatText = CheatControls.Label(panel, "StatText", "", new Vector2(600, 1060), Vector2.Zero, TextAnchor.UpperLeft);
        overlay.StatText.horizontalOverflow = HorizontalWrapMode.Wrap;
        // The stat text has no fixed length, so it wraps and its size is fitted between 14 and 24
        // to the 600 by 1060 area.
        overlay.StatText.resizeTextForBestFit = true;
        overlay.StatText.resizeTextMinSize = 14;
        overlay.StatText.resizeTextMaxSize = 24;
        // Switched off last, once the controller has its text label.
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }
}

/*
 * Builds the analytics screen in code and wires it to its controller. Register hands the registry
 * the Build method under Name, and Build creates the widgets from top to bottom, storing those
 * that change in fields of BattleAnalyticsController. Labels start empty, and fixed captions get a
 * localization key instead of a field. PassiveItem and SkillRow make the inactive patterns for the
 * two lists, while Group, Caption and Text keep placement and tap handling uniform. Positions are
 * plain numbers that depend on one another, so moving one block means checking its neighbours.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Analytics;

/// <summary>Builds "screen_battle_analytics": the stage title, the hero with its level, kills, wave and wave progress, the
/// campaign's stage modifiers or the mode's blessing and curse, the held passives and the skill rows, and "CloseAnalytics".</summary>
public static class BattleAnalyticsTemplate
{
    /// <summary>
    /// Serves both as the registry key and as the name of the root object. It is computed by a
    /// call, so it can't be a const like the keys below.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.BattleAnalytics);
    public const string CloseButtonName = "CloseAnalytics";
    public const string TitleKey = "battle_analytics";
    public const string KilledKey = "analytics_killed";
    public const string WaveKey = "analytics_wave";
    public const string DamageKey = "analytics_damage";
    public const string DpsKey = "analytics_dps";
    public const string CloseKey = "boss_chest_close";

    /// <summary>
    /// The offsets in Build run from 630 down to -720 against a half height of 820, so a shorter
    /// panel needs them moved too.
    /// </summary>
    private static readonly Vector2 PanelSize = new(1000, 1640);
    /// <summary>
    /// Shared by the row, the header's width and the list's height, which keeps the header captions
    /// in line with the row's columns.
    /// </summary>
    private static readonly Vector2 SkillRowSize = new(900, 110);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.8f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Analytics");
        LocalizeHelper.Attach(title, TitleKey);
        var screen = root.AddComponent<BattleAnalyticsController>();
        screen.FeatureType = Features.BattleAnalytics;

        screen._titleText = Text(panel, "StageTitle", new Vector2(900, 70), new Vector2(0, 630));
        var heroIcon = GameObject.CreateUI("HeroIcon", panel).AddComponent<Image>();
        UiStyle.Place((RectTransform)heroIcon.transform, new Vector2(180, 180), new Vector2(-340, 470));
        heroIcon.raycastTarget = false;
        screen._heroIcon = heroIcon;
        screen._heroName = Text(panel, "HeroName", new Vector2(600, 70), new Vector2(80, 520), TextAnchor.MiddleLeft);
        screen._heroLevel = Text(panel, "HeroLevel", new Vector2(600, 60), new Vector2(80, 440), TextAnchor.MiddleLeft, UiStyle.SmallSize);

        // The three columns are 300 apart and 280 wide, which leaves 20 between them. The third
        // holds the progress alone, without a caption.
        Caption(panel, "KilledCaption", KilledKey, new Vector2(-300, 330));
        screen._enemiesKilled = Text(panel, "EnemiesKilled", new Vector2(280, 60), new Vector2(-300, 270));
        Caption(panel, "WaveCaption", WaveKey, new Vector2(0, 330));
        screen._wave = Text(panel, "Wave", new Vector2(280, 60), new Vector2(0, 270));
        screen._progress = Text(panel, "Progress", new Vector2(280, 60), new Vector2(300, 270));

        // This group and BlessCurse have the same size and place, and both start hidden. Showing
        // both at once would draw their texts over each other.
        var environment = Group(panel, "CampaignEnvironment", new Vector2(900, 130), new Vector2(0, 160));
        screen._campaignEnvironmentLayout = environment.gameObject;
        screen._campaignEnvironment = Text(environment, "Modifiers", new Vector2(900, 130), Vector2.Zero, TextAnchor.MiddleCenter, UiStyle.SmallSize);
        var blessCurse = Group(panel, "BlessCurse", new Vector2(900, 130), new Vector2(0, 160));
        screen._blessCurseLayout = blessCurse.gameObject;
        screen._blessText = Text(blessCurse, "Blessing", new Vector2(440, 130), new Vector2(-225, 0), TextAnchor.MiddleLeft, UiStyle.SmallSize);
        screen._curseText = Text(blessCurse, "Curse", new Vector2(440, 130), new Vector2(225, 0), TextAnchor.MiddleLeft, UiStyle.SmallSize);

        var passives = (RectTransform)GameObject.CreateUI("Passives", panel).transform;
        UiStyle.Place(passives, new Vector2(900, 110), new Vector2(0, 30));
        // Child control and expansion are all switched off below, so cells keep their own 100 by
        // 100 size. With a spacing of 16, seven cells take 796 of the 900 units, and an eighth
        // would need 912.
        var passiveLayout = passives.gameObject.AddComponent<HorizontalLayoutGroup>();
        passiveLayout.spacing = 16;
        passiveLayout.childAlignment = TextAnchor.MiddleCenter;
        (passiveLayout.childControlWidth, passiveLayout.childControlHeight, passiveLayout.childForceExpandWidth, passiveLayout.childForceExpandHeight) = (false, false, false, false);
        screen._passiveParent = passives;
        // Parented to the root, not to the row, so the pattern is never a child of the layout
        // group that arranges the cells.
        screen._passiveItemTemplate = PassiveItem(root.transform);

        var header = (RectTransform)GameObject.CreateUI("SkillHeader", panel).transform;
        UiStyle.Place(header, new Vector2(SkillRowSize.X, 50), new Vector2(0, -60));
        // The x offsets 120 and 280 repeat those of the Damage and Dps texts in SkillRow. Change
        // them together, or the captions no longer stand over their figures.
        Caption(header, "DamageCaption", DamageKey, new Vector2(120, 0));
        Caption(header, "DpsCaption", DpsKey, new Vector2(280, 0));
        var skills = (RectTransform)GameObject.CreateUI("Skills", panel).transform;
        // The height comes to 5 * 110 + 40 = 590. Five rows with four gaps of 8 take 582, so five
        // fit, and a sixth would run past the bottom.
        UiStyle.Place(skills, new Vector2(SkillRowSize.X, SkillRowSize.Y * 5 + 40), new Vector2(0, -390));
        var skillLayout = skills.gameObject.AddComponent<VerticalLayoutGroup>();
        skillLayout.spacing = 8;
        skillLayout.childAlignment = TextAnchor.UpperCenter;
        (skillLayout.childControlWidth, skillLayout.childControlHeight, skillLayout.childForceExpandWidth, skillLayout.childForceExpandHeight) = (false, false, false, false);
        screen._skillDmgParent = skills;
        screen._skillTemplate = SkillRow(root.transform);

        var (close, _, closeLabel) = UiStyle.PillButton(panel, CloseButtonName, "Close", 400, focus: true);
        LocalizeHelper.Attach(closeLabel, CloseKey);
        ((RectTransform)close.transform).anchoredPosition = new Vector2(0, -720);
        // Opened over the pause, which keeps the battle stopped; closing leaves the time as the pause holds it.
        screen.Configure(closeButtons: [close], stopTimeWhenOpen: false, closeRestoreTime: false);
        return root;
    }

    /// <summary>
    /// Returns the controller rather than the object, with its icon and level already assigned. The
    /// cell is inactive, so a copy has to be activated to be seen.
    /// </summary>
    private static BattleAnalyticsPassiveItemController PassiveItem(Transform parent)
    {
        var item = UiStyle.RoundedBox(parent, "PassiveItem", new Vector2(100, 100), UiStyle.CounterFill);
        var icon = GameObject.CreateUI("Icon", item).AddComponent<Image>();
        UiStyle.Place((RectTransform)icon.transform, new Vector2(84, 84), Vector2.Zero);
        icon.raycastTarget = false;
        var level = Text(item, "Level", new Vector2(60, 44), new Vector2(28, -30), TextAnchor.MiddleRight, UiStyle.SmallSize);
        var controller = item.gameObject.AddComponent<BattleAnalyticsPassiveItemController>();
        controller._icon = icon;
        controller._level = level;
        item.gameObject.SetActive(false);
        return controller;
    }

    /// <summary>
    /// The pattern of a skill row, left inactive like PassiveItem. Name and kills are stacked at x
    /// -170, while damage and damage per second are each 160 wide and meet at x 200, so widening
    /// either makes them overlap.
    /// </summary>
    private static BattleAnalyticsSkillController SkillRow(Transform parent)
    {
        var row = UiStyle.RoundedBox(parent, "SkillRow", SkillRowSize, UiStyle.CounterFill);
        var icon = GameObject.CreateUI("Icon", row).AddComponent<Image>();
        // The x works out to -900 / 2 + 60 = -390, so the 90 wide icon starts 15 units inside the
        // row's left edge and ends 25 before the name.
        UiStyle.Place((RectTransform)icon.transform, new Vector2(90, 90), new Vector2(-SkillRowSize.X / 2 + 60, 0));
        icon.raycastTarget = false;
        var controller = row.gameObject.AddComponent<BattleAnalyticsSkillController>();
        controller._icon = icon;
        controller._nameText = Text(row, "Name", new Vector2(300, 50), new Vector2(-170, 20), TextAnchor.MiddleLeft, UiStyle.SmallSize);
        controller._killed = Text(row, "Killed", new Vector2(300, 44), new Vector2(-170, -28), TextAnchor.MiddleLeft, UiStyle.SmallSize);
        controller._dmgText = Text(row, "Damage", new Vector2(160, 60), new Vector2(120, 0), TextAnchor.MiddleCenter, UiStyle.SmallSize);
        controller._dpsText = Text(row, "Dps", new Vector2(160, 60), new Vector2(280, 0), TextAnchor.MiddleCenter, UiStyle.SmallSize);
        row.gameObject.SetActive(false);
        return controller;
    }

    /// <summary>
    /// Makes an empty container that starts hidden. Children can still be added while it is
    /// inactive, and they appear once the group is activated.
    /// </summary>
    private static RectTransform Group(RectTransform panel, string name, Vector2 size, Vector2 at)
    {
        var rect = (RectTransform)GameObject.CreateUI(name, panel).transform;
        UiStyle.Place(rect, size, at);
        rect.gameObject.SetActive(false);
        return rect;
    }

    private static void Caption(Transform parent, string name, string key, Vector2 at)
    {
        var caption = Text(parent, name, new Vector2(280, 50), at, TextAnchor.MiddleCenter, UiStyle.SmallSize);
        LocalizeHelper.Attach(caption, key);
    }

    /// <summary>
    /// Makes an empty label that ignores raycasts, so it doesn't take taps meant for what lies
    /// beneath it. The default font size has to be a compile-time constant, because it is an
    /// optional parameter.
    /// </summary>
    private static Text Text(Transform parent, string name, Vector2 size, Vector2 at, TextAnchor alignment = TextAnchor.MiddleCenter, int fontSize = UiStyle.BodySize)
    {
        var text = UiStyle.Label(parent, name, "", fontSize, alignment);
        UiStyle.Place((RectTransform)text.transform, size, at);
        text.raycastTarget = false;
        return text;
    }
}

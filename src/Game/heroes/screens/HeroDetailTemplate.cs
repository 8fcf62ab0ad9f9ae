/*
 * Builds the hero detail screen in code and wires it to HeroDetailController by assigning the
 * controller's public fields. Register stores Build under the screen's name; Build then creates
 * the blocks under one panel, from the shared figure, name and tab bar to the contents of each
 * tab, and last fills the arrays the controller uses to show one tab at a time. Objects that the
 * controller copies at run time are made once under the root, outside the groups it empties. The
 * order of the tab toggles and of the entries in those arrays is a contract with the controller's
 * code.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering.Skeletal;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;
using Color = Engine.Maths.Color;

namespace Game.Heroes.Screens;

/// <summary>Builds "screen_hero_detail": the hero's figure with previous and next, its name, class, level and stars; the
/// tabs "TabLevel", "TabStarRank" and "TabSkill"; on the level tab the stat lines and milestones, "Upgrade" (tap or hold),
/// "UpgradeMax", "Reset" and the price; the star rank tab (<see cref="HeroStarRankTemplate"/>), the skill tab
/// (<see cref="SkillUpgradeTemplate"/>); the unlock labels of a hero not owned; "StatOverview", "Skill" and "CloseDetail".</summary>
public static class HeroDetailTemplate
{
    /// <summary>
    /// Derived from the feature, so the registry key and the root object's name come from one
    /// value.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.HeroDetail);
    public const string TabLevelName = "TabLevel";
    public const string TabStarRankName = "TabStarRank";
    public const string TabSkillName = "TabSkill";
    public const string UpgradeButtonName = "Upgrade";
    public const string UpgradeMaxButtonName = "UpgradeMax";
    public const string ResetButtonName = "Reset";
    public const string StatOverviewButtonName = "StatOverview";
    public const string SkillButtonName = "Skill";
    public const string NextButtonName = "NextHero";
    public const string PreviousButtonName = "PreviousHero";
    public const string CloseButtonName = "CloseDetail";
    /// <summary>
    /// Names the unlock label template, and with a number added the copies after the first.
    /// </summary>
    public const string UnlockLabelName = "UnlockLabel";
    /// <summary>
    /// From here down these are text keys to be localized, unlike the object names above.
    /// </summary>
    public const string LevelTabKey = "level_tab";
    public const string StarRankTabKey = "star_rank";
    public const string SkillTabKey = "skill_tab";
    public const string UpgradeKey = "upgrade";
    public const string ResetKey = "reset";
    public const string CloseKey = "boss_chest_close";

    /// <summary>
    /// Taking positions as centres, the blocks stack down this height of 1860: the figure covers
    /// 690 to 270, the name block 275 to 105, the tabs 105 to -5, the level info -20 to -640 and
    /// the upgrade row -680 to -900, above the lower edge at -930. Changing one height means moving
    /// its neighbours.
    /// </summary>
    private static readonly Vector2 PanelSize = new(1040, 1860);
    /// <summary>
    /// Fits the 490-wide stat column with 10 to spare on each side.
    /// </summary>
    private const float LineWidth = 470;

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    /// <summary>
    /// Returns the root with its controller attached and its fields filled; the hero's data comes
    /// later through LoadData.
    /// </summary>
    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.92f);
        // The title starts empty because it doubles as the hero's name, which LoadData writes.
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        var screen = root.AddComponent<HeroDetailController>();
        screen.FeatureType = Features.HeroDetail;
        screen._heroName = title;

        // A copy of the shared money bar. The controller changes its currency and click action
        // with the tab, so it sits on the panel and is in none of the tab arrays.
        var bar = EngineObject.Instantiate(WidgetTemplates.Load<MoneyBarView>(WidgetTemplates.MoneyBar)!.gameObject, panel);
        bar.name = "MoneyBar";
        ((RectTransform)bar.transform).anchoredPosition = new Vector2(330, 740);
        screen._moneyToChange = bar.GetComponent<MoneyBarView>();

        // What every tab shows: the figure, the name block and the tab bar.
        var figure = Block(panel, "Figure", new Vector2(1000, 420), new Vector2(0, 480));
        // Shares the figure block with the skeleton below; the controller disables it when the
        // hero has no portrait sprite.
        screen._heroPortrait = HeroScreenParts.Image(figure, "Portrait", new Vector2(360, 360), Vector2.Zero);
        var ske = new GameObject("HeroFigure");
        // Passing false keeps the new object's local position and scale relative to the figure,
        // rather than preserving its place in the world.
        ske.transform.SetParent(figure, false);
        screen._heroSke = ske.AddComponent<SkeletonAnimation>();
        var (previous, previousLabel) = HeroScreenParts.Button(figure, PreviousButtonName, "", new Vector2(-400, 0), 140);
        // Written straight to the label, with an empty text key, because an arrow needs no
        // translation.
        previousLabel.text = "<";
        screen._prevButton = previous;
        var (next, nextLabel) = HeroScreenParts.Button(figure, NextButtonName, "", new Vector2(400, 0), 140);
        nextLabel.text = ">";
        screen._nextButton = next;
        var (skill, skillLabel) = HeroScreenParts.Button(figure, SkillButtonName, "", new Vector2(-400, -150), 140);
        // The button has no words; its face is the icon added below, which LoadData sets from the
        // hero's first default skill.
        skillLabel.text = "";
        screen._skillButton = skill;
        screen._skillButtonImage = HeroScreenParts.Image(skill.transform, "SkillIcon", new Vector2(90, 90), Vector2.Zero);

        var nameBlock = Block(panel, "NameBlock", new Vector2(1000, 170), new Vector2(0, 190));
        screen._classIcon = HeroScreenParts.Image(nameBlock, "ClassIcon", new Vector2(70, 70), new Vector2(-440, 40));
        screen._levelText = HeroScreenParts.Text(nameBlock, "Level", new Vector2(260, 60), new Vector2(-260, 40), UiStyle.BodySize, TextAnchor.MiddleLeft);
        screen._heroDes = HeroScreenParts.Text(nameBlock, "Description", new Vector2(960, 90), new Vector2(0, -40), UiStyle.SmallSize);
        // A group of its own, so the controller can hide the stars and their number together once
        // the hero is at the final level.
        var starGroup = GameObject.CreateUI("StarRankGroup", nameBlock);
        UiStyle.Place((RectTransform)starGroup.transform, new Vector2(440, 70), new Vector2(250, 40));
        screen._starRankGroup = starGroup;
        screen._starRankLevel = HeroScreenParts.Text(starGroup.transform, "StarRankLevel", new Vector2(60, 60), new Vector2(-190, 0), UiStyle.SmallSize);
        screen._starRankView = StarRankParts.Row(starGroup.transform, root.transform, "StarRankView", new Vector2(360, 70), new Vector2(30, 0), 56);
        // Belongs to the figure block, so it is visible on all three tabs along with the figure.
        screen._statOverviewButton = HeroScreenParts.Button(figure, StatOverviewButtonName, "stat_overview", new Vector2(370, -150), 260).Button;

        var tabs = Block(panel, "Tabs", new Vector2(1000, 110), new Vector2(0, 50));
        var group = tabs.gameObject.AddComponent<ToggleGroup>();
        // The order gives the tab numbers 0, 1 and 2 used by the controller. The first starts on,
        // which matches the controller's initial tab of 0; starting another one on would light a
        // tab whose contents are not shown.
        screen._mainTab =
        [
            Tab(tabs, group, TabLevelName, LevelTabKey, -330, true),
            Tab(tabs, group, TabStarRankName, StarRankTabKey, 0, false),
            Tab(tabs, group, TabSkillName, SkillTabKey, 330, false),
        ];

        // The level tab: stat lines and milestones over the level-up row.
        var info = Block(panel, "LevelInfo", new Vector2(1000, 620), new Vector2(-0, -330));
        // Two columns of 490 centred at -250 and 250 cover -495 to -5 and 5 to 495, leaving a gap
        // of 10 inside the 1000-wide block.
        screen._statViewParent = HeroScreenParts.ScrollColumn(info, "Stats", new Vector2(490, 600), new Vector2(-250, 0), 6);
        // Placed under the root rather than in the column, so the hidden original is not one of
        // the listed lines.
        screen._statViewTemplate = StatLine(root.transform, LineWidth);
        screen._levelViewParent = HeroScreenParts.ScrollColumn(info, "Milestones", new Vector2(490, 600), new Vector2(250, 0), 6);
        screen._levelViewTemplate = MilestoneRow(root.transform);

        // Listed only in the first tab's array, and at a position the controller skips for a hero
        // not owned, so the level-up controls vanish in that case.
        var upgrade = Block(panel, "UpgradeGroup", new Vector2(1000, 220), new Vector2(0, -790));
        screen._upgradeGroup = upgrade.gameObject;
        var prices = (RectTransform)GameObject.CreateUI("Prices", upgrade).transform;
        UiStyle.Place(prices, new Vector2(560, 90), new Vector2(120, 60));
        // The layout centres the price labels 10 apart. With control and expansion off, the labels
        // keep their own size whether there is one cost or several.
        var priceRow = prices.gameObject.AddComponent<HorizontalLayoutGroup>();
        priceRow.spacing = 10;
        priceRow.childAlignment = TextAnchor.MiddleCenter;
        (priceRow.childControlWidth, priceRow.childControlHeight, priceRow.childForceExpandWidth, priceRow.childForceExpandHeight) = (false, false, false, false);
        screen._currencyGroup = prices;
        // Must stay outside the price group: UpdatePriceUI destroys all children of that group,
        // and would take the template with them.
        screen._currencyItemPreview = HeroesTemplate.PriceLabel(root.transform, "UpgradePrice", new Vector2(0.8f, 0.8f));
        var (upgradeButton, _) = HeroScreenParts.Button(upgrade, UpgradeButtonName, UpgradeKey, new Vector2(120, -50), 480, focus: true);
        screen._upgradeButton = upgradeButton;
        screen._upgradeNotif = HeroScreenParts.Badge((RectTransform)upgradeButton.transform, "UpgradeBadge");
        // Same place and size as the upgrade button. They can overlap because the controller shows
        // one or the other, never both.
        var (upgradeMax, _) = HeroScreenParts.Button(upgrade, UpgradeMaxButtonName, Roster.HeroesManager.LevelMaxKey, new Vector2(120, -50), 480);
        screen._upgradeMaxButton = upgradeMax;
        screen._resetButton = HeroScreenParts.Button(upgrade, ResetButtonName, ResetKey, new Vector2(-330, -50), 280).Button;
        var fx = UiStyle.Pill(upgrade, "UpgradeFx", new Vector2(520, 150), UiStyle.WithAlpha(UiStyle.LoadingFill, 0.35f));
        fx.anchoredPosition = new Vector2(120, -50);
        // The effect is larger than the button and lies over it; if it took pointer input, the
        // press and release that drive the hold would not reach the button.
        fx.gameObject.GetComponent<Image>()!.raycastTarget = false;
        // Hidden until the level-up hold switches it on through the controller.
        fx.gameObject.SetActive(false);
        screen._upgradeFx = fx.gameObject;
        var tabBadge = HeroScreenParts.Badge((RectTransform)screen._mainTab[0]!.transform, "LevelTabBadge");
        // The same dot is given to the controller and to the notification component on the next
        // line, so both can switch it; a change to one has to allow for the other.
        screen._upgradeNotif2 = tabBadge;
        TabBadge<HeroDetailUpgradeNotif>(screen._mainTab[0]!, Core.UI.Kit.Badges.NotifId.HeroUpgradeNotif, tabBadge);
        // The star rank and skill dots belong to their notification components alone, with no
        // controller field for them.
        TabBadge<StarRankNotif>(screen._mainTab[1]!, Core.UI.Kit.Badges.NotifId.StarRankNotif,
            HeroScreenParts.Badge((RectTransform)screen._mainTab[1]!.transform, "StarTabBadge"));
        TabBadge<SkillUpgradeNotif>(screen._mainTab[2]!, Core.UI.Kit.Badges.NotifId.SkillUpgradeNotif,
            HeroScreenParts.Badge((RectTransform)screen._mainTab[2]!.transform, "SkillTabBadge"));

        var cheats = Block(panel, "CheatButtons", new Vector2(600, 100), new Vector2(-200, -560));
        // One button per level: the start, and the three milestone levels 20, 40 and 80.
        int[] cheatLevels = [1, 20, 40, 80];
        for (int i = 0; i < cheatLevels.Length; i++)
        {
            // Centres fall at -225, -75, 75 and 225; with buttons 140 wide this leaves gaps of 10
            // and fits the 600-wide block. A fifth level would run past its edge.
            var (cheat, cheatLabel) = HeroScreenParts.Button(cheats, "CheatLevel" + cheatLevels[i], "", new Vector2(-225 + i * 150, 0), 140);
            cheatLabel.text = "Lv" + cheatLevels[i];
            cheat.gameObject.AddComponent<HeroLevelCheatButton>()._level = cheatLevels[i];
        }
        // In none of the tab arrays, so its visibility does not change with the tab; the
        // controller sets it once in Awake.
        screen._cheatButtonGrp = cheats.gameObject;

        // Both tab bodies are built at the same position, which works because they are in
        // different arrays and the controller shows one at a time.
        var starRank = HeroStarRankTemplate.Build(panel, root.transform, new Vector2(0, -520));
        var skillTab = SkillUpgradeTemplate.Build(panel, root.transform, new Vector2(0, -520));

        // A hero not owned: its unlock labels.
        var unlock = (RectTransform)GameObject.CreateUI("UnlockGroup", panel).transform;
        // Covers part of the space of the upgrade row. The two do not meet, since this group shows
        // for a hero not owned and that row for an owned one.
        UiStyle.Place(unlock, new Vector2(1000, 130), new Vector2(0, -830));
        var unlockRow = unlock.gameObject.AddComponent<HorizontalLayoutGroup>();
        unlockRow.spacing = 30;
        unlockRow.childAlignment = TextAnchor.MiddleCenter;
        (unlockRow.childControlWidth, unlockRow.childControlHeight, unlockRow.childForceExpandWidth, unlockRow.childForceExpandHeight) = (false, false, false, false);
        screen._unlockGroup = unlock;
        // Kept under the root because FillUnlockLabels empties the unlock group before each
        // refill.
        screen._unlockButtonTemplate = HeroesTemplate.PriceLabel(root.transform, UnlockLabelName, new Vector2(1.1f, 1.1f));

        // Positions count for a hero not owned: the controller takes 0 here, 0 to 3 from the
        // second array, and 0 and 1 from the third. Append new objects at the end, since inserting
        // one would make it show the wrong block. An object shared by tabs has to be listed in
        // each of their arrays or it disappears on a change of tab.
        screen._objectTabUI1 = [info.gameObject, upgrade.gameObject, figure.gameObject, nameBlock.gameObject, tabs.gameObject];
        screen._objectTabUI2 = [figure.gameObject, starRank.gameObject, nameBlock.gameObject, tabs.gameObject];
        screen._objectTabUI3 = [skillTab.gameObject, figure.gameObject, nameBlock.gameObject, tabs.gameObject];

        var close = HeroScreenParts.Button(panel, CloseButtonName, CloseKey, new Vector2(-380, 740), 220).Button;
        // Hands the button to the base screen, which is why no click listener is added here.
        screen.Configure(closeButtons: [close]);
        return root;
    }

    /// <summary>
    /// Puts a notification component of type T on the tab and gives it the id to watch and the dot
    /// to switch; the dot itself is made by the caller.
    /// </summary>
    private static void TabBadge<T>(Toggle tab, Core.UI.Kit.Badges.NotifId id, GameObject dot) where T : Core.UI.Kit.Badges.BaseNotification, new()
    {
        var badge = tab.gameObject.AddComponent<T>();
        badge._notifId = id;
        badge._notifObject = dot;
    }

    /// <summary>
    /// Gives an empty container, so that a whole section can be moved or hidden through one object.
    /// </summary>
    private static RectTransform Block(Transform parent, string name, Vector2 size, Vector2 at)
    {
        var rect = (RectTransform)GameObject.CreateUI(name, parent).transform;
        UiStyle.Place(rect, size, at);
        return rect;
    }

    /// <summary>A tab toggle of a group: a pill with its lit face and its localized label.</summary>
    internal static Toggle Tab(RectTransform tabs, ToggleGroup group, string name, string key, float x, bool on)
    {
        // At 310 wide and placed 330 apart, the tabs leave gaps of 20.
        var face = UiStyle.Pill(tabs, name, new Vector2(310, 100), UiStyle.PlainButton);
        face.anchoredPosition = new Vector2(x, 0);
        var toggle = face.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = face.gameObject.GetComponent<Image>();
        var mark = UiStyle.Pill(face, "On", new Vector2(300, 90), UiStyle.FocusButton);
        // The lit face covers most of the tab, so it must let clicks through to the pill that
        // carries the toggle.
        mark.gameObject.GetComponent<Image>()!.raycastTarget = false;
        // As the toggle's graphic, the lit face appears while the tab is on and goes when it is
        // off.
        toggle.graphic = mark.gameObject.GetComponent<Image>();
        // Set silently and before joining the group, so building the tabs reports no change and
        // does not disturb the other toggles.
        toggle.SetIsOnWithoutNotify(on);
        toggle.group = group;
        HeroScreenParts.Caption(face, "Label", key, new Vector2(300, 90), Vector2.Zero, UiStyle.SmallSize);
        return toggle;
    }

    /// <summary>The hidden stat line every stat list copies: icon, name, value and its upgrade effect.</summary>
    public static StatViewItemController StatLine(Transform parent, float width)
    {
        // Sizes and offsets below come from the width, so one method serves lists of different
        // widths. At 470 the icon's centre is at -200, and the value column ends about 5 short of
        // the right edge.
        var line = UiStyle.Box(parent, "StatLine", new Vector2(width, 64), UiStyle.CounterFill);
        HeroScreenParts.Height(line.gameObject, 64);
        var item = line.gameObject.AddComponent<StatViewItemController>();
        item._icon = HeroScreenParts.Image(line, "Icon", new Vector2(50, 50), new Vector2(-width / 2 + 35, 0));
        item._name = HeroScreenParts.Text(line, "Name", new Vector2(width * 0.6f, 60), new Vector2(-width * 0.1f, 0), UiStyle.SmallSize, TextAnchor.MiddleLeft);
        // With the smallest and largest size equal, best fit has one size to choose, so names do
        // not shrink to different sizes from line to line.
        item._name.resizeTextForBestFit = true;
        (item._name.resizeTextMinSize, item._name.resizeTextMaxSize) = (UiStyle.SmallSize, UiStyle.SmallSize);
        item._value = HeroScreenParts.Text(line, "Value", new Vector2(width * 0.34f, 60), new Vector2(width * 0.32f, 0), UiStyle.SmallSize, TextAnchor.MiddleRight);
        var fx = UiStyle.Box(line, "UpgradeFx", new Vector2(width, 64), UiStyle.WithAlpha(UiStyle.LoadingFill, 0.25f));
        fx.gameObject.GetComponent<Image>()!.raycastTarget = false;
        fx.gameObject.SetActive(false);
        item._upgradeFx = fx.gameObject;
        // The original stays hidden and copies inherit that, so whoever makes a copy must switch
        // it on, as NewStatLine does.
        line.gameObject.SetActive(false);
        return item;
    }

    private static LevelProgessViewController MilestoneRow(Transform parent)
    {
        // With 470 the row divides into level from -225 to -155, icon from -150 to -70 and text
        // from -60 to 220; widening one part means shifting the next.
        const float width = 470;
        var row = UiStyle.RoundedBox(parent, "Milestone", new Vector2(width, 120), UiStyle.CounterFill);
        HeroScreenParts.Height(row.gameObject, 120);
        var item = row.gameObject.AddComponent<LevelProgessViewController>();
        item._level = HeroScreenParts.Text(row, "Level", new Vector2(70, 60), new Vector2(-width / 2 + 45, 0), UiStyle.SmallSize);
        var holder = GameObject.CreateUI("SkillHolder", row);
        UiStyle.Place((RectTransform)holder.transform, new Vector2(80, 80), new Vector2(-width / 2 + 125, 0));
        item._skillHolder = holder;
        item._skillItem = HeroScreenParts.Image(holder.transform, "SkillIcon", new Vector2(80, 80), Vector2.Zero);
        item._content = HeroScreenParts.Text(row, "Content", new Vector2(width - 190, 110), new Vector2(80, 0), UiStyle.SmallSize, TextAnchor.MiddleLeft);
        item._content.resizeTextForBestFit = true;
        item._content.resizeTextMinSize = UiStyle.SmallSize;
        item._content.resizeTextMaxSize = UiStyle.SmallSize;
        var locked = UiStyle.Pill(row, "Locked", new Vector2(44, 44), UiStyle.ButtonEdge);
        // Centred at 205, 30, in the upper right of the row, where it lies over the end of the
        // text area.
        locked.anchoredPosition = new Vector2(width / 2 - 30, 30);
        locked.gameObject.GetComponent<Image>()!.raycastTarget = false;
        item._lockedIcon = locked.gameObject;
        // Hidden like the stat line; FillLevelProgress activates each copy before filling it.
        row.gameObject.SetActive(false);
        return item;
    }
}

/*
 * Builds the stat overview screen and registers Build under the feature's template name. Build
 * makes the backdrop, panel, scrolling column and close button, and wires them to a
 * StatOverviewController. Group and Line make hidden templates under the screen's root: the screen
 * copies the group, and each group copies the line. Because both stay outside the column, only
 * their copies are listed in it.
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

namespace Game.Heroes.Screens;

/// <summary>Builds "screen_stat_overview": a scrolling column of the four stat groups, each a title with its lines, and "CloseStatOverview".</summary>
public static class StatOverviewTemplate
{
    /// <summary>
    /// Derived from the feature through UIManager and used for both the registration and the root
    /// object, so the two names cannot drift apart.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.StatOverview);
    public const string CloseButtonName = "CloseStatOverview";
    public const string TitleKey = "stat_overview";
    public const string CloseKey = "boss_chest_close";

    private static readonly Vector2 PanelSize = new(960, 1600);
    private const float LineHeight = 64;
    private const float LineWidth = 840;

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.8f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Stats");
        LocalizeHelper.Attach(title, TitleKey);
        var screen = root.AddComponent<StatOverviewController>();
        screen.FeatureType = Features.StatOverview;
        screen.ClickBackgroundToExit = true;
        // The column is centred at 20 and 1220 high, so it ends at -590, above the close button
        // centred at -800 + 110 = -690.
        screen._itemGroupParent = HeroScreenParts.ScrollColumn(panel, "Groups", new Vector2(900, 1220), new Vector2(0, 20), 16);
        screen._itemGroupTemplate = Group(root.transform);
        var (close, _) = HeroScreenParts.Button(panel, CloseButtonName, CloseKey, new Vector2(0, -PanelSize.Y / 2 + 110), 400, focus: true);
        screen.Configure(closeButtons: [close]);
        return root;
    }

    // A group is its title; its lines follow it in the screen's column.
    private static StatOverviewGroupController Group(Transform parent)
    {
        // Positions inside the header count from its centre: its left edge is at -420, which puts
        // the icon at -370 and starts the name at 40 - 350 = -310.
        var header = UiStyle.RoundedBox(parent, "StatGroup", new Vector2(LineWidth, 80), UiStyle.TitleBand);
        HeroScreenParts.Height(header.gameObject, 80);
        var icon = HeroScreenParts.Image(header, "GroupIcon", new Vector2(64, 64), new Vector2(-LineWidth / 2 + 50, 0));
        var name = HeroScreenParts.Text(header, "GroupName", new Vector2(LineWidth - 140, 70), new Vector2(40, 0), UiStyle.BodySize, TextAnchor.MiddleLeft);
        var controller = header.gameObject.AddComponent<StatOverviewGroupController>();
        controller._groupName = name;
        controller._groupIcon = icon;
        // The line template is made beside the header and not inside it, so copying a group does
        // not bring along a spare hidden line.
        controller._statItemTemplate = Line(parent);
        // The template stays inactive, which is why the screen activates each copy after
        // instantiating it.
        header.gameObject.SetActive(false);
        return controller;
    }

    /// <summary>
    /// Name and value align to opposite sides: the name starts at -120 - 230 = -350, just right of
    /// the icon, and the value ends at 235 + 165 = 400, 20 short of the line's right edge. Changing
    /// LineWidth moves the icon but not these two, whose offsets are fixed numbers.
    /// </summary>
    private static StatOverviewItemController Line(Transform parent)
    {
        var line = UiStyle.Box(parent, "StatLine", new Vector2(LineWidth, LineHeight), UiStyle.CounterFill);
        HeroScreenParts.Height(line.gameObject, LineHeight);
        var controller = line.gameObject.AddComponent<StatOverviewItemController>();
        controller._statIcon = HeroScreenParts.Image(line, "StatIcon", new Vector2(52, 52), new Vector2(-LineWidth / 2 + 40, 0));
        controller._statName = HeroScreenParts.Text(line, "StatName", new Vector2(460, LineHeight), new Vector2(-120, 0), UiStyle.SmallSize, TextAnchor.MiddleLeft);
        controller._statValue = HeroScreenParts.Text(line, "StatValue", new Vector2(330, LineHeight), new Vector2(235, 0), UiStyle.SmallSize, TextAnchor.MiddleRight);
        line.gameObject.SetActive(false);
        return controller;
    }
}

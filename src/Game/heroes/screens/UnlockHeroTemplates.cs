/*
 * Builds the object trees of the two unlock popups in code and wires their controllers. Register
 * hands BuildHero and BuildSkill to the registry under names derived from their features. Each
 * build makes the root, backdrop, panel and title, adds the controller, fills its public fields
 * with the parts it will draw on, and ends with Configure for the close button. Hero pictures and
 * skill texts come later, when the controller's LoadData gets a hero id.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering.Skeletal;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Screens;

/// <summary>Builds "screen_unlock_hero" (the new hero's figure, main skill and milestone rows) and "screen_unlock_skill_hero"
/// (the milestone just reached), each closed by "CloseUnlock" or a tap on the background.</summary>
public static class UnlockHeroTemplates
{
    /// <summary>
    /// Worked out by a call, hence readonly and not const; the same string serves as the registry
    /// key and as the name of the popup's root object.
    /// </summary>
    public static readonly string HeroName = UIManager.TemplateName(Features.UnlockHero);
    public static readonly string SkillName = UIManager.TemplateName(Features.UnlockSkillHero);
    public const string CloseButtonName = "CloseUnlock";
    public const string HeroTitleKey = "new_hero";
    public const string SkillTitleKey = "new_skill";
    public const string CloseKey = "boss_chest_close";

    private static readonly Vector2 HeroPanelSize = new(960, 1500);
    private static readonly Vector2 SkillPanelSize = new(900, 1100);
    private static readonly Vector2 RowSize = new(860, 150);

    /// <summary>
    /// Passes the build methods themselves, so no popup object is created here.
    /// </summary>
    public static void Register(TemplateRegistry templates)
    {
        templates.Register(HeroName, BuildHero);
        templates.Register(SkillName, BuildSkill);
    }

    /// <summary>
    /// Measured from the panel's centre, the figure stands at y 440, the 660 high row column lies
    /// around y -120 (from 210 down to -450), and the close button sits at -1500 / 2 + 110 = -640,
    /// above the lower edge at -750.
    /// </summary>
    public static GameObject BuildHero()
    {
        var root = UiStyle.ScreenRoot(HeroName);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.85f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", HeroPanelSize, "New hero");
        LocalizeHelper.Attach(title, HeroTitleKey);
        var screen = root.AddComponent<UnlockHeroController>();
        screen.FeatureType = Features.UnlockHero;
        screen.ClickBackgroundToExit = true;
        screen._heroSke = Figure(panel, new Vector2(0, 440));
        screen._inforContentParent = HeroScreenParts.ScrollColumn(panel, "Rows", new Vector2(900, 660), new Vector2(0, -120), 10);
        // The template hangs under the root and not under the Rows column, so it is no entry of
        // the list; the controller copies it into the column.
        screen._itemTemplate = Row(root.transform);
        var (close, _) = HeroScreenParts.Button(panel, CloseButtonName, CloseKey, new Vector2(0, -HeroPanelSize.Y / 2 + 110), 400, focus: true);
        screen.Configure(closeButtons: [close]);
        return root;
    }

    public static GameObject BuildSkill()
    {
        var root = UiStyle.ScreenRoot(SkillName);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.85f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", SkillPanelSize, "New skill");
        LocalizeHelper.Attach(title, SkillTitleKey);
        var screen = root.AddComponent<UnlockSkillHeroController>();
        screen.FeatureType = Features.UnlockSkillHero;
        screen.ClickBackgroundToExit = true;
        screen._heroSke = Figure(panel, new Vector2(-250, 250));
        screen._skillImage = HeroScreenParts.Image(panel, "SkillImage", new Vector2(220, 220), new Vector2(200, 250));
        screen._skillLevelText = HeroScreenParts.Text(panel, "SkillLevel", new Vector2(400, 70), new Vector2(200, 90), UiStyle.TitleSize);
        screen._skillContent = HeroScreenParts.Text(panel, "SkillContent", new Vector2(820, 300), new Vector2(0, -150), UiStyle.BodySize);
        // -1100 / 2 + 110 puts the button at y -440; taken from the panel's height, it stays 110
        // above the lower edge when that height changes.
        var (close, _) = HeroScreenParts.Button(panel, CloseButtonName, CloseKey, new Vector2(0, -SkillPanelSize.Y / 2 + 110), 400, focus: true);
        screen.Configure(closeButtons: [close]);
        return root;
    }

    /// <summary>
    /// Returns a figure with no hero in it yet; the controller passes it to HeroFigure.Show once it
    /// has a hero id.
    /// </summary>
    private static SkeletonAnimation Figure(RectTransform panel, Vector2 at)
    {
        var figure = new GameObject("HeroFigure");
        figure.transform.SetParent(panel, false);
        figure.transform.localPosition = new Vector3(at.X, at.Y, 0);
        return figure.AddComponent<SkeletonAnimation>();
    }

    private static UnlockHeroItemController Row(Transform parent)
    {
        var row = UiStyle.RoundedBox(parent, "UnlockRow", RowSize, UiStyle.CounterFill);
        HeroScreenParts.Height(row.gameObject, RowSize.Y);
        var item = row.gameObject.AddComponent<UnlockHeroItemController>();
        // x counts from the row's centre: -860 / 2 + 80 = -350 places the middle of the icon 80 in
        // from the left edge.
        item._icon = HeroScreenParts.Image(row, "Icon", new Vector2(110, 110), new Vector2(-RowSize.X / 2 + 80, 0));
        var main = UiStyle.Pill(row, "MainSkill", new Vector2(40, 40), UiStyle.PanelBorder);
        main.anchoredPosition = new Vector2(-RowSize.X / 2 + 130, 50);
        // With raycastTarget off the badge takes no pointer input, so it does not block a touch
        // meant for what lies behind it.
        main.gameObject.GetComponent<Image>()!.raycastTarget = false;
        item._mainSkillObject = main.gameObject;
        var progress = GameObject.CreateUI("LevelProgress", row);
        UiStyle.Place((RectTransform)progress.transform, new Vector2(100, 60), new Vector2(-RowSize.X / 2 + 200, 0));
        item._levelProgressObject = progress;
        // The number is a child of LevelProgress, so a main skill row hides it together with that
        // object.
        item._level = HeroScreenParts.Text(progress.transform, "Level", new Vector2(100, 60), Vector2.Zero, UiStyle.BodySize);
        // The width 860 - 290 = 570 around x 125 runs from -160 to 410. The level box ends at
        // -180, so widening either one can make them overlap.
        item._content = HeroScreenParts.Text(row, "Content", new Vector2(RowSize.X - 290, 140), new Vector2(125, 0), UiStyle.SmallSize, TextAnchor.MiddleLeft);
        // The template itself stays inactive; NewRow in the controller switches each copy on.
        row.gameObject.SetActive(false);
        return item;
    }
}

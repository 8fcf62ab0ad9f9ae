/*
 * Lays out the season hero's modal in code and stores its widgets in the fields of
 * AdventureHeroController. Register files Build under the screen's template name; Build opens the
 * shared modal shell, which returns the root, the panel and the controller, and then fills the
 * panel from top to bottom. No hero data is read here, only places for it are made.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering.Skeletal;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>Builds "screen_adventure_hero": the season hero's figure and description, its skills at 20, 40 and 80,
/// "ClaimHero", "InfoHero" and "CloseHero".</summary>
public static class AdventureHeroTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.AdventureHero);
    public const string ClaimName = "ClaimHero";
    public const string InfoName = "InfoHero";
    public const string CloseName = "CloseHero";

    private static readonly Vector2 PanelSize = new(960, 1400);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var (root, panel, _, c) = ModalTemplate.Open<AdventureHeroController>(Name, Features.AdventureHero, PanelSize, "adventurehero");

        // Positions count from the panel's centre, so this is the lower edge of the title band:
        // 700 minus its height. The 400-high stage centred 230 below it ends at top - 430, and the
        // description starts at top - 440.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;
        var stage = UiStyle.RoundedBox(panel, "HeroStage", new Vector2(600, 400), UiStyle.CounterFill);
        stage.anchoredPosition = new Vector2(0, top - 230);
        stage.gameObject.GetComponent<Image>()!.raycastTarget = false;
        c._heroPortrait = HeroScreenParts.Image(stage, "Portrait", new Vector2(360, 360), Vector2.Zero);
        var figure = new GameObject("HeroFigure");
        figure.transform.SetParent(stage, false);
        c._heroSke = figure.AddComponent<SkeletonAnimation>();
        c._heroInfor = HeroScreenParts.Text(panel, "HeroInfor", new Vector2(860, 180), new Vector2(0, top - 530), UiStyle.SmallSize);

        Image?[] skills = new Image?[3];
        for (int i = 0; i < 3; i++)
        {
            // Gives -260, 0 and 260, which leaves 80 between the 180-wide frames.
            float x = (i - 1) * 260;
            var frame = UiStyle.RoundedBox(panel, "Skill" + (i + 1), new Vector2(180, 180), UiStyle.PanelBorder);
            frame.anchoredPosition = new Vector2(x, top - 720);
            frame.gameObject.GetComponent<Image>()!.raycastTarget = false;
            skills[i] = HeroScreenParts.Image(frame, "SkillIcon", new Vector2(160, 160), Vector2.Zero);
            // Added in loop order, so entry i of the list belongs to icon i.
            c._skillLevelTexts.Add(HeroScreenParts.Text(panel, "SkillLevel" + (i + 1), new Vector2(200, 50), new Vector2(x, top - 840), UiStyle.SmallSize));
        }
        (c._skillImage1, c._skillImage2, c._skillImage3) = (skills[0], skills[1], skills[2]);

        // Comes to -470. The two 380-wide buttons at -220 and 220 leave 60 between them; the close
        // button sits 150 lower, at -620.
        float y = -PanelSize.Y / 2 + 230;
        c._claimButton = HeroScreenParts.Button(panel, ClaimName, "claim", new Vector2(-220, y), 380, focus: true).Button;
        c._inforButton = HeroScreenParts.Button(panel, InfoName, "information", new Vector2(220, y), 380).Button;
        var close = HeroScreenParts.Button(panel, CloseName, "boss_chest_close", new Vector2(0, -PanelSize.Y / 2 + 80), 380).Button;
        c.Configure(closeButtons: [close]);
        return root;
    }
}

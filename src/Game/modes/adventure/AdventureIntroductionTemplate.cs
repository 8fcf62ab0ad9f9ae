/*
 * Lays out the season hero's introduction and stores its widgets in the fields of
 * AdventureIntroductionController. Build is registered under the screen's template name and
 * returns the finished root; the controller's LoadData later supplies the portrait, the figure and
 * the text, so all three start without content.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering.Skeletal;
using Engine.Transforms;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Economy.Packs;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>Builds "screen_adventure_introduction": the season hero's figure and the line naming it.</summary>
public static class AdventureIntroductionTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.AdventureIntroduction);

    private static readonly Vector2 PanelSize = new(960, 1100);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var (root, panel, c) = PackScreenParts.Screen<AdventureIntroductionController>(Name, Features.AdventureIntroduction, PanelSize, "adventureintroduction");
        var stage = UiStyle.RoundedBox(panel, "FigureStage", new Vector2(860, 620), UiStyle.CounterFill);
        stage.anchoredPosition = new Vector2(0, 90);
        stage.gameObject.GetComponent<Engine.UI.Image>()!.raycastTarget = false;
        c._heroPortrait = UiStyle.Box(stage, "HeroPortrait", new Vector2(520, 520), Engine.Maths.Color.white).gameObject.GetComponent<Engine.UI.Image>();
        c._heroPortrait!.raycastTarget = false;
        var figure = new GameObject("HeroFigure");
        figure.transform.SetParent(panel, false);
        // The figure hangs from the panel, not the stage, so its offset counts from the panel's
        // centre; the stage spans -220 to 400 there.
        figure.transform.localPosition = new Vector3(0, -120, 0);
        c._heroSke = figure.AddComponent<SkeletonAnimation>();
        var text = UiStyle.Label(panel, "Introduction", "", UiStyle.BodySize);
        // Centred at -420, the 160-high text spans -500 to -340 and stays clear of the stage
        // above.
        UiStyle.Place(text.rectTransform, new Vector2(860, 160), new Vector2(0, -PanelSize.Y / 2 + 130));
        text.raycastTarget = false;
        c._introductionText = text;
        return root;
    }
}

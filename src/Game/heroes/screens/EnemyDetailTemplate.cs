/*
 * Constructs the enemy page in code and wires it to its controller. Register hands Build to the
 * template registry under Name; Build creates the root and panel, adds an EnemyDetailController,
 * then creates each widget and stores it in the controller field that will drive it. Texts that
 * depend on the enemy, portrait and bar values stay unset here, because the controller writes them
 * once it receives an id. A widget left unassigned would simply not be updated, as the controller
 * skips null fields.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.Maths;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Screens;

/// <summary>Builds "screen_detail_enemy": the enemy's name, avatar and description, its bounty stars, kill bar and bonus line, and "CloseDetailEnemy".</summary>
public static class EnemyDetailTemplate
{
    /// <summary>
    /// Derived from the same feature that Build assigns to FeatureType, so the two must change
    /// together.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.DetailEnemy);
    public const string CloseButtonName = "CloseDetailEnemy";
    public const string CloseKey = "boss_chest_close";

    /// <summary>The stars the page holds; tiers beyond them are paid but not drawn.</summary>
    public const int Stars = 5;

    private static readonly Vector2 PanelSize = new(900, 1300);
    private static readonly Vector2 BarSize = new(700, 56);
    private static readonly Color StarOn = new(0.98f, 0.8f, 0.25f, 1f);
    private static readonly Color StarOff = new(0.3f, 0.32f, 0.4f, 1f);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.85f);
        // The title starts empty; the controller writes the enemy's localized name into it.
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        var screen = root.AddComponent<EnemyDetailController>();
        screen.FeatureType = Features.DetailEnemy;
        screen.ClickBackgroundToExit = true;
        screen.titleNameEnemy = title;
        screen.iconEnemy = HeroScreenParts.Image(panel, "EnemyIcon", new Vector2(300, 300), new Vector2(0, 360));
        screen.description = HeroScreenParts.Text(panel, "Description", new Vector2(800, 160), new Vector2(0, 130), UiStyle.SmallSize);
        var on = new GameObject?[Stars];
        var off = new GameObject?[Stars];
        for (int i = 0; i < Stars; i++)
        {
            // Centres the row on the panel: with 5 stars the x offsets are -180, -90, 0, 90 and
            // 180, leaving 26 units between stars 64 wide. Dividing by 2f keeps an even count
            // centred too; 4 stars would start at -135.
            var at = new Vector2((i - (Stars - 1) / 2f) * 90, 0);
            var dark = UiStyle.Pill(panel, "StarOff" + i, new Vector2(64, 64), StarOff);
            dark.anchoredPosition = at;
            var lit = UiStyle.Pill(panel, "StarOn" + i, new Vector2(64, 64), StarOn);
            lit.anchoredPosition = at;
            // Each tier has two stars at the same spot. The lit one starts hidden, so the row is
            // all dark until the controller switches paid tiers over.
            lit.gameObject.SetActive(false);
            (on[i], off[i]) = (lit.gameObject, dark.gameObject);
        }
        screen.listStarOn = on;
        screen.listStarOff = off;
        screen.sliderQuest = Bar(panel);
        // Shares the bar's centre at (0, -120), so the two must be moved together. It is a child
        // of the panel rather than of the bar, which is why the controller shows and hides it
        // separately.
        screen.textSlider = HeroScreenParts.Text(panel, "KillProgress", new Vector2(700, 60), new Vector2(0, -120));
        screen.damageBonusPercent = HeroScreenParts.Text(panel, "DamageBonus", new Vector2(800, 60), new Vector2(0, -210));
        screen.textBottom = HeroScreenParts.Text(panel, "Bottom", new Vector2(800, 140), new Vector2(0, -330), UiStyle.SmallSize);
        // Measured from the panel's centre: -1300 / 2 + 110 = -540, which is 110 units above the
        // bottom edge, and it follows the edge if the panel height changes.
        var (close, _) = HeroScreenParts.Button(panel, CloseButtonName, CloseKey, new Vector2(0, -PanelSize.Y / 2 + 110), 400);
        screen.Configure(closeButtons: [close]);
        return root;
    }

    private static Slider Bar(Transform parent)
    {
        var bar = UiStyle.Pill(parent, "KillBar", BarSize, UiStyle.CounterFill);
        bar.anchoredPosition = new Vector2(0, -120);
        var area = GameObject.CreateUI("FillArea", bar);
        var areaRect = (RectTransform)area.transform;
        // Anchored to all of the bar with a 6-unit inset on each side, so the 700 by 56 bar leaves
        // 688 by 44 for the fill.
        areaRect.anchorMin = Vector2.Zero;
        areaRect.anchorMax = Vector2.One;
        areaRect.offsetMin = new Vector2(6, 6);
        areaRect.offsetMax = new Vector2(-6, -6);
        // The zero size is only a starting value; Stretch then fits the fill to its area.
        var fill = UiStyle.Pill(area.transform, "Fill", Vector2.Zero, UiStyle.LoadingFill);
        UiStyle.Stretch(fill.gameObject);
        var slider = bar.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        // The bar only displays progress: the player cannot drag it, and the controller sets its
        // value.
        slider.interactable = false;
        return slider;
    }
}

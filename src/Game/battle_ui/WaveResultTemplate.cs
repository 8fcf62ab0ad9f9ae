/*
 * Builds the wave result screen in code and registers that builder under the screen's template
 * name. Build lays out the panel, ring, strip and button, then hands the parts that change to a
 * WaveResultController. The number and the strip stay empty here; the controller fills them when
 * it starts, copying the icon template once per wave of the stage's plan.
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

namespace Game.BattleUI;

/// <summary>Builds "screen_wave_result": the wave number in a ring, the stage's wave strip and "WaveResultNext".</summary>
public static class WaveResultTemplate
{
    /// <summary>
    /// Serves as both the registry key and the root object's name, derived from the feature so that
    /// it follows the UI manager's naming.
    /// </summary>
    public static readonly string Name = UIManager.TemplateName(Features.WaveResult);
    public const string NextButtonName = "WaveResultNext";
    public const string TitleKey = "wave_result_title";
    public const string NextKey = "wave_result_next";

    private static readonly Vector2 PanelSize = new(1000, 900);
    private static readonly Vector2 RingSize = new(220, 220);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Wave cleared");
        LocalizeHelper.Attach(title, TitleKey);

        var ring = UiStyle.Pill(panel, "WaveRing", RingSize, UiStyle.PanelBorder);
        ring.anchoredPosition = new Vector2(0, 160);
        // 24 less in width and height leaves a rim 12 wide around the fill.
        var fill = UiStyle.Pill(ring, "WaveFill", RingSize - new Vector2(24), UiStyle.ButtonEdge);
        // Drawn whole, not sliced: circles at this size.
        ring.gameObject.GetComponent<Image>()!.type = ImageType.Simple;
        fill.gameObject.GetComponent<Image>()!.type = ImageType.Simple;
        // Added after the fill so that the number draws over it.
        var number = UiStyle.Label(ring, "WaveNumber", "", 100);
        UiStyle.Stretch(number.gameObject);

        var strip = (RectTransform)GameObject.CreateUI("WaveStrip", panel).transform;
        // 940 wide: five icons of 150 with gaps of 30 take 870, while six take 1050 and run past
        // the strip. The extra 40 in height leaves room for the current icon, enlarged to 187.5.
        UiStyle.Place(strip, new Vector2(PanelSize.X - 60, WaveIconTemplate.Size.Y + 40), new Vector2(0, -70));
        var layout = strip.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 30;
        layout.childAlignment = TextAnchor.MiddleCenter;
        // With sizing and expansion off, icons keep their own size and sit together in the middle.
        layout.childControlWidth = false;
        layout.childControlHeight = false;
        layout.childForceExpandWidth = false;
        layout.childForceExpandHeight = false;

        var (next, _, nextLabel) = UiStyle.PillButton(panel, NextButtonName, "Next", 480, focus: true);
        LocalizeHelper.Attach(nextLabel, NextKey);
        ((RectTransform)next.transform).anchoredPosition = new Vector2(0, -PanelSize.Y / 2 + 50 + UiStyle.ButtonHeight / 2);

        var screen = root.AddComponent<WaveResultController>();
        screen.FeatureType = Features.WaveResult;
        screen._waveNumberText = number;
        screen._waveItemParent = strip;
        // Parented to the root, not the strip, so the inactive template stays apart from the icons
        // shown there.
        screen._waveIconTemplate = WaveIconTemplate.Build(root.transform);
        screen._nextButton = next;
        // The run goes on only by "Next": neither the back key nor the backdrop closes it.
        screen.Configure(stopTimeWhenOpen: true, closeRestoreTime: false, closeWithBackKey: false);
        return root;
    }
}

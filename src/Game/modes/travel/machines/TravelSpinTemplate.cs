using System.Globalization;
using System.Numerics;
using Engine.Assets;
using Engine.Graphics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Tweens;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Kit.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Travel.Machines;

/// <summary>
/// Builds "screen_travel_spin": the disc "Disc" with its slots on a circle (one per entry of <see cref="IdList"/>),
/// a pin on each slot and the pointer "Pointer" at the top (the ticks), the countdown ring and the button "Spin".
/// </summary>
public static class TravelSpinTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.TravelSpin);
    public const string SpinName = "Spin";
    public const string DiscName = "Disc";
    public const string PointerName = "Pointer";
    public const string CurvePath = "Animators/TravelSpinCurve";
    public const string SpinKey = "travel_spin";
    public const string TitleKey = "travelspin";
    public const int Turns = 5;
    public const float SpinSeconds = 4f, CountdownSeconds = 3f, CloseSeconds = 2f;

    /// <summary>The outcome each slot shows, in the layout's child order; every spin outcome of the travel table stands here.</summary>
    public static readonly int[] IdList = { 1, 2, 1, 3, 1, 2, 1, 4 };

    private const float Diameter = 440f;
    private static readonly Vector2 PanelSize = new(860, 1100);
    private static readonly Color[] SlotColors = { new(0.3f, 0.6f, 0.92f, 1f), new(0.4f, 0.8f, 0.45f, 1f), new(0.95f, 0.6f, 0.25f, 1f), new(0.85f, 0.3f, 0.7f, 1f) };

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.7f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Travel Spin");
        LocalizeHelper.Attach(title, TitleKey);
        var controller = root.AddComponent<TravelSpinController>();
        controller.FeatureType = Features.TravelSpin;
        controller.MainUI = panel;
        root.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;

        var disc = GameObject.CreateUI(DiscName, panel);
        UiStyle.Place((RectTransform)disc.transform, new Vector2(560, 560), new Vector2(0, 120));
        var face = disc.AddComponent<Image>();
        face.sprite = Resources.Load<Sprite>(TravelArt.WheelPath);
        face.raycastTarget = false;
        controller._backgroundSpin = disc.transform;

        var slots = GameObject.CreateUI("Slots", panel);
        UiStyle.Place((RectTransform)slots.transform, new Vector2(Diameter, Diameter), new Vector2(0, 120));
        var layout = slots.AddComponent<UI_CircleLayoutGroup>();
        layout._diameter = Diameter;
        for (int i = 0; i < IdList.Length; i++) Slot(slots.transform, i, IdList[i]);
        controller._spinLayout = layout;
        controller._idList = new List<int>(IdList);

        var pointer = UiStyle.Box(panel, PointerName, new Vector2(36, 70), UiStyle.PanelBorder);
        pointer.anchoredPosition = new Vector2(0, 120 + 560 / 2f + 10);
        pointer.gameObject.GetComponent<Image>()!.raycastTarget = false;
        // The pointer's tip reaches down to the ring of slots, where the pins pass.
        var tipObject = GameObject.CreateUI("Tip", pointer);
        UiStyle.Place((RectTransform)tipObject.transform, new Vector2(10, 10), new Vector2(0, -(560 / 2f + 10 - Diameter / 2)));
        // A body of its own: contacts within one body are not reported, and the pins belong to the screen's.
        tipObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var tip = tipObject.AddComponent<CircleCollider2D>();
        tip.isTrigger = true;
        tip.radius = 18;

        var ring = UiStyle.Pill(panel, "Countdown", new Vector2(180, 180), UiStyle.WithAlpha(UiStyle.LoadingFill, 0.8f));
        ring.anchoredPosition = new Vector2(0, -340);
        var fill = ring.gameObject.GetComponent<Image>()!;
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Radial360;
        fill.fillAmount = 0;
        fill.raycastTarget = false;
        controller._waitingSpinImg = fill;
        var (spin, _, label) = UiStyle.PillButton(panel, SpinName, "Spin", 300, focus: true);
        LocalizeHelper.Attach(label, SpinKey);
        ((RectTransform)spin.transform).anchoredPosition = new Vector2(0, -340);
        controller._spinButton = spin;

        controller._curveAnimSpin = Resources.Load<AnimationCurve>(CurvePath) ?? AnimationCurve.EaseInOut(0, 0, 1, 1);
        controller._numberRotateSpin = Turns;
        controller._spinDuration = SpinSeconds;
        controller._delayFillStartButton = CountdownSeconds;
        controller._delayCloseFeature = CloseSeconds;
        controller.Configure(closeButtons: [], backgroundAlpha: 0.7f, closeWithBackKey: false);
        return root;
    }

    // A numbered tile on the wheel with a pin at its edge; the pin meets the pointer as the wheel turns.
    private static void Slot(Transform parent, int index, int id)
    {
        var tile = UiStyle.Pill(parent, "Slot" + index.ToString(CultureInfo.InvariantCulture), new Vector2(96, 96), SlotColors[(id - 1) % SlotColors.Length]);
        tile.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var number = UiStyle.Label(tile, "Id", id.ToString(CultureInfo.InvariantCulture), UiStyle.SmallSize);
        UiStyle.Place(number.rectTransform, new Vector2(96, 96), Vector2.Zero);
        var pin = tile.gameObject.AddComponent<CircleCollider2D>();
        pin.isTrigger = true;
        pin.radius = 20;
    }
}

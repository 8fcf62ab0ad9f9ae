/*
 * Assembles the splash screen in code and returns its controller. Build creates the root inactive,
 * adds the decoration, the step label, the progress bar and the Continue button, then wires the
 * last three into SplashSceneController. Activating the root comes last, because that lets the
 * controller wake and start the boot sequence.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Style;
using Game.Data.Saves;

namespace Game.Shell.Boot;

/// <summary>Builds the splash: title, one-line label, progress bar and the Continue button, with its controller.</summary>
public static class SplashSceneTemplate
{
    public const string Name = "SplashCanvas";
    public const string ContinueName = "Continue";

    private static readonly Vector2 BarSize = new(880, 56);

    public static SplashSceneController Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        // Built inactive so the controller wakes with its fields set.
        root.SetActive(false);
        UiStyle.DimmedBackdrop(root.transform, "Background", 1f);
        var glow = UiStyle.Pill(root.transform, "Glow", new Vector2(900, 900), UiStyle.WithAlpha(UiStyle.TitleBand, 0.55f));
        glow.anchoredPosition = new Vector2(0, 360);

        var title = UiStyle.Label(root.transform, "Title", "SURVIVOR", 120);
        UiStyle.Place(title.rectTransform, new Vector2(1000, 180), new Vector2(0, 380));
        title.color = UiStyle.PanelBorder;
        var subtitle = UiStyle.Label(root.transform, "Subtitle", "hold the line", UiStyle.BodySize);
        LocalizeHelper.Attach(subtitle, "splash_subtitle");
        UiStyle.Place(subtitle.rectTransform, new Vector2(1000, 80), new Vector2(0, 250));

        // Starts empty; the controller writes each step's label here, and the failure line if one
        // throws.
        var detail = UiStyle.Label(root.transform, "LoadingDetail", "", UiStyle.BodySize);
        UiStyle.Place(detail.rectTransform, new Vector2(1000, 80), new Vector2(0, -520));

        var bar = UiStyle.Pill(root.transform, "LoadingBar", BarSize, UiStyle.CounterFill);
        bar.anchoredPosition = new Vector2(0, -620);
        // The inset of 10 on each side leaves the fill 860 by 36 inside the 880 by 56 bar.
        var area = GameObject.CreateUI("FillArea", bar);
        var areaRect = (RectTransform)area.transform;
        areaRect.anchorMin = Vector2.Zero;
        areaRect.anchorMax = Vector2.One;
        areaRect.offsetMin = new Vector2(10, 10);
        areaRect.offsetMax = new Vector2(-10, -10);
        var fill = UiStyle.Pill(area.transform, "Fill", Vector2.Zero, UiStyle.LoadingFill);
        UiStyle.Stretch(fill.gameObject);
        var slider = bar.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        // The bar only reports progress, so the player cannot drag it; the controller still sets
        // its value from code.
        slider.interactable = false;

        // No click handler is added here, since the controller adds OnContinue when its sequence
        // begins.
        var (button, _, continueLabel) = UiStyle.PillButton(root.transform, ContinueName, "Continue", 520, focus: true);
        LocalizeHelper.Attach(continueLabel, "continue");
        ((RectTransform)button.transform).anchoredPosition = new Vector2(0, -780);

        var controller = root.AddComponent<SplashSceneController>();
        controller.continueButton = button;
        controller.loadingSlider = slider;
        controller.loadingDetail = detail;
        // Must follow the three assignments: Awake hides Continue through its field, and would
        // skip that if it were still null.
        root.SetActive(true);
        return controller;
    }
}

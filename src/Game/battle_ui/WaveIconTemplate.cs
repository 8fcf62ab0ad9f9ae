using System.Numerics;
using Engine.Assets;
using Engine.Graphics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Style;
using Game.Shell.Map;

namespace Game.BattleUI;

/// <summary>
/// Builds one wave-strip icon: a ring frame (passed, next or still to come) with the wave's kind inside, a bar
/// towards the next wave, and for the next wave a pulsing second ring and motes of dust circling it.
/// </summary>
public static class WaveIconTemplate
{
    public static readonly Vector2 Size = new(150, 150);
    private static readonly Vector2 IconSize = new(104, 104);
    private static readonly Vector2 BarSize = new(48, 18);
    private static readonly Vector2 MoteSize = new(14, 14);
    private const int Motes = 8;
    private const float MoteRadius = 108f;
    private const float DustTurnsPerSecond = 0.12f;
    private static readonly Color MoteColor = new(1f, 0.9f, 0.5f, 0.8f);

    /// <summary>An inactive icon under <paramref name="parent"/>, for a strip to copy through the pool.</summary>
    public static WaveIconItemController Build(Transform parent)
    {
        var root = GameObject.CreateUI("WaveIcon", parent);
        ((RectTransform)root.transform).sizeDelta = Size;

        // Behind the frame, reaching towards the next icon of the strip; hidden on the last wave.
        var bar = UiStyle.Box(root.transform, "PassBar", BarSize, Color.white);
        bar.anchoredPosition = new Vector2(Size.X / 2 + BarSize.X / 2 - 12, 0);
        var dust = Dust(root.transform);
        var frame = UiStyle.Box(root.transform, "Layout", Size, Color.white);
        var current = UiStyle.Box(frame, "LayoutCurrent", Size, Color.white);
        // Inside the ring of the frame images (its inner edge lies at 0.69 of the half size).
        var inside = UiStyle.Pill(frame, "Inside", Size * 0.68f, UiStyle.PanelFill);
        inside.gameObject.GetComponent<Image>()!.type = ImageType.Simple;
        var icon = UiStyle.Box(frame, "Icon", IconSize, Color.white);
        foreach (var part in new[] { bar, current, inside, icon })
            part.gameObject.GetComponent<Image>()!.raycastTarget = false;

        var view = root.AddComponent<WaveIconItemController>();
        var button = root.AddComponent<Button>();
        button.targetGraphic = frame.gameObject.GetComponent<Image>();
        view._button = button;
        view._layout = frame.gameObject.GetComponent<Image>();
        view._layoutCurrent = current.gameObject.GetComponent<Image>();
        view._icon = icon.gameObject.GetComponent<Image>();
        view._passImage = bar.gameObject.GetComponent<Image>();
        view._fxCurrentDust = dust;
        view._passSprite = Frame(MapArt.PassedFrame);
        view._currentSprite = Frame(MapArt.CurrentFrame);
        view._unPassSprite = Frame(MapArt.UnpassedFrame);
        current.gameObject.SetActive(false);
        dust.SetActive(false);
        root.SetActive(false);
        return view;
    }

    private static Sprite? Frame(string name) => Resources.Load<Sprite>(MapArt.WaveFramePath + name);

    // Motes on a circle just outside the enlarged frame, turning slowly on unscaled time (the strip shows on paused screens).
    private static GameObject Dust(Transform parent)
    {
        var dust = GameObject.CreateUI("Dust", parent);
        ((RectTransform)dust.transform).sizeDelta = Size;
        for (int i = 0; i < Motes; i++)
        {
            float angle = i * MathF.Tau / Motes;
            float scale = i % 2 == 0 ? 1f : 0.6f;
            var mote = UiStyle.Pill(dust.transform, "Mote", MoteSize * scale, UiStyle.WithAlpha(MoteColor, MoteColor.a * scale));
            mote.anchoredPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * MoteRadius;
            var image = mote.gameObject.GetComponent<Image>()!;
            image.raycastTarget = false;
            image.type = ImageType.Simple;
        }
        var spin = dust.AddComponent<UI_JustRotator>();
        spin.rotateSpeed = DustTurnsPerSecond;
        spin.isRealTime = true;
        return dust;
    }
}

using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Style;

namespace Game.BattleUI;

/// <summary>Builds one wave-strip icon: a round frame with the wave's kind inside and a bar towards the next wave.</summary>
public static class WaveIconTemplate
{
    public static readonly Vector2 Size = new(150, 150);
    private static readonly Vector2 IconSize = new(104, 104);
    private static readonly Vector2 BarSize = new(48, 18);
    private static readonly Color DustColor = new(1f, 0.92f, 0.55f, 0.35f);

    /// <summary>An inactive icon under <paramref name="parent"/>, for a strip to copy through the pool.</summary>
    public static WaveIconItemController Build(Transform parent)
    {
        var root = GameObject.CreateUI("WaveIcon", parent);
        ((RectTransform)root.transform).sizeDelta = Size;

        // Behind the frame, reaching towards the next icon of the strip; hidden on the last wave.
        var bar = UiStyle.Box(root.transform, "PassBar", BarSize, Color.white);
        bar.anchoredPosition = new Vector2(Size.X / 2 + BarSize.X / 2 - 12, 0);
        var dust = UiStyle.Pill(root.transform, "Dust", Size + new Vector2(36), DustColor);
        var frame = UiStyle.Pill(root.transform, "Layout", Size, UiStyle.PanelBorder);
        var current = UiStyle.Pill(frame, "LayoutCurrent", Size, Color.white);
        var inside = UiStyle.Pill(frame, "Inside", Size - new Vector2(20), UiStyle.PanelFill);
        var icon = UiStyle.Box(frame, "Icon", IconSize, Color.white);
        foreach (var part in new[] { bar, dust, current, inside, icon })
            part.gameObject.GetComponent<Image>()!.raycastTarget = false;

        var view = root.AddComponent<WaveIconItemController>();
        var button = root.AddComponent<Button>();
        button.targetGraphic = frame.gameObject.GetComponent<Image>();
        view._button = button;
        view._layout = frame.gameObject.GetComponent<Image>();
        view._layoutCurrent = current.gameObject.GetComponent<Image>();
        view._icon = icon.gameObject.GetComponent<Image>();
        view._passImage = bar.gameObject.GetComponent<Image>();
        view._fxCurrentDust = dust.gameObject;
        view._passSprite = view._currentSprite = view._unPassSprite = UiSprites.Pill;
        current.gameObject.SetActive(false);
        dust.gameObject.SetActive(false);
        root.SetActive(false);
        return view;
    }
}

using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Style;
using Game.Heroes.Screens;

namespace Game.Equipment.Screens;

/// <summary>Small builders the equipment screens' templates share: blocks, toggles in a group and labelled buttons.</summary>
public static class EquipmentScreenParts
{
    /// <summary>An empty rectangle at a place in its parent.</summary>
    public static RectTransform Block(Transform parent, string name, Vector2 size, Vector2 at)
    {
        var rect = (RectTransform)GameObject.CreateUI(name, parent).transform;
        UiStyle.Place(rect, size, at);
        return rect;
    }

    /// <summary>A pill toggle of <paramref name="group"/> with a localized label; the "On" face shows while it is on.</summary>
    public static Toggle Toggle(Transform parent, ToggleGroup group, string name, string key, Vector2 size, Vector2 at, bool on)
    {
        var face = UiStyle.Pill(parent, name, size, UiStyle.PlainButton);
        face.anchoredPosition = at;
        var toggle = face.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = face.gameObject.GetComponent<Image>();
        var mark = UiStyle.Pill(face, "On", size - new Vector2(10), UiStyle.FocusButton);
        mark.gameObject.GetComponent<Image>()!.raycastTarget = false;
        toggle.graphic = mark.gameObject.GetComponent<Image>();
        toggle.SetIsOnWithoutNotify(on);
        toggle.group = group;
        var label = HeroScreenParts.Caption(face, "Label", key, size - new Vector2(16, 10), Vector2.Zero, UiStyle.SmallSize);
        label.resizeTextForBestFit = true;
        (label.resizeTextMinSize, label.resizeTextMaxSize) = (UiStyle.SmallSize, UiStyle.SmallSize);
        return toggle;
    }

    /// <summary>A pill button with a localized label.</summary>
    public static Button Button(Transform parent, string name, string key, Vector2 at, float width, bool focus = false) =>
        HeroScreenParts.Button(parent, name, key, at, width, focus).Button;

    /// <summary>A full-size hidden template under <paramref name="parent"/>.</summary>
    public static T Hidden<T>(GameObject template, Transform parent) where T : Component
    {
        template.transform.SetParent(parent, false);
        template.SetActive(false);
        return template.GetComponent<T>()!;
    }
}

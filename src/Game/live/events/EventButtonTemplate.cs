using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Style;
using Game.Data.Saves;

namespace Game.Live.Events;

/// <summary>
/// Builds one home event button: a framed face in the event's colour with its title, the countdown, the "open in"
/// line of a closed weekly event, the lock hint and a red dot; the face greys out while the event is closed.
/// </summary>
public static class EventButtonTemplate
{
    public static readonly Vector2 Size = new(236, 130);

    public static T Build<T>(Transform parent, string name, string titleKey, Color face) where T : EventItemController, new()
    {
        var edge = UiStyle.RoundedBox(parent, name, Size, UiStyle.PanelBorder);
        var fill = UiStyle.RoundedBox(edge, "Face", Size - new Vector2(10), face);
        var button = edge.gameObject.AddComponent<Button>();
        button.targetGraphic = fill.gameObject.GetComponent<Image>();
        Shine(fill);

        var title = UiStyle.Label(fill, "Title", "", UiStyle.SmallSize);
        UiStyle.Place(title.rectTransform, new Vector2(Size.X - 20, 50), new Vector2(0, 28));
        title.resizeTextForBestFit = true;
        title.resizeTextMinSize = UiStyle.SmallSize - 8;
        title.resizeTextMaxSize = UiStyle.SmallSize;
        LocalizeHelper.Attach(title, titleKey);

        var loading = UiStyle.Label(fill, "OpenIn", "", UiStyle.SmallSize - 8);
        UiStyle.Place(loading.rectTransform, new Vector2(Size.X - 20, 28), new Vector2(0, -6));
        var cooldown = UiStyle.Label(fill, "Cooldown", "", UiStyle.SmallSize);
        UiStyle.Place(cooldown.rectTransform, new Vector2(Size.X - 16, 44), new Vector2(0, -32));
        var unlock = UiStyle.Label(fill, "Lock", "", UiStyle.SmallSize - 8);
        UiStyle.Place(unlock.rectTransform, new Vector2(Size.X - 16, 56), new Vector2(0, -28));
        unlock.resizeTextForBestFit = true;
        unlock.resizeTextMinSize = 20;
        unlock.resizeTextMaxSize = UiStyle.SmallSize - 8;
        unlock.gameObject.SetActive(false);

        var dot = UiStyle.Pill(edge, "Dot", new Vector2(36, 36), UiStyle.Notification);
        dot.anchoredPosition = new Vector2(Size.X / 2 - 16, Size.Y / 2 - 16);
        dot.gameObject.GetComponent<Image>()!.raycastTarget = false;
        dot.gameObject.SetActive(false);

        var effect = edge.gameObject.AddComponent<EventImageEffect>();
        effect._target = fill.gameObject.GetComponent<Image>();
        var controller = edge.gameObject.AddComponent<T>();
        controller._eventName = title.gameObject;
        controller._loadingText = loading;
        controller._cooldownText = cooldown;
        controller._unlockText = unlock;
        controller._notifIcon = dot.gameObject;
        controller._eventImageEffect = effect;
        return controller;
    }

    // A lighter band across the top of the face, so the buttons read as raised tiles.
    private static void Shine(RectTransform face)
    {
        var band = UiStyle.RoundedBox(face, "Shine", new Vector2(Size.X - 24, 40), new Color(1f, 1f, 1f, 0.14f));
        band.anchoredPosition = new Vector2(0, Size.Y / 2 - 30);
        band.gameObject.GetComponent<Image>()!.raycastTarget = false;
    }
}

using Engine.Objects;

namespace Engine.UI.Controls;

/// <summary>Runs a control's handlers from code, as a tap on the player's behalf would (a tutorial forwarding a press).</summary>
/// <remarks>
/// The handlers run whatever the control's interactable state or the touch switch: the caller has already
/// decided that the press happens. Destroyed controls and objects without a control do nothing and answer false.
/// </remarks>
public static class ControlActions
{
    /// <summary>Runs the button's click listeners; false when there is no live button.</summary>
    public static bool Click(Button? button)
    {
        if (!EngineObject.IsAliveRef(button)) return false;
        button.onClick.Invoke();
        return true;
    }

    /// <summary>Clicks the object's button, or switches on its toggle when it has no button; false when it has neither.</summary>
    public static bool Click(GameObject? target)
    {
        if (!EngineObject.IsAliveRef(target)) return false;
        if (target.GetComponent<Button>() is { } button) return Click(button);
        if (target.GetComponent<Toggle>() is { } toggle) return ChangeValue(toggle, true);
        return false;
    }

    /// <summary>
    /// Sets the toggle to <paramref name="value"/> and runs its value-changed listeners with it, also when the
    /// toggle already had that value (so a screen that builds its view on the change always hears it).
    /// </summary>
    public static bool ChangeValue(Toggle? toggle, bool value)
    {
        if (!EngineObject.IsAliveRef(toggle)) return false;
        if (toggle.isOn == value) toggle.onValueChanged.Invoke(value);
        else toggle.isOn = value;
        return true;
    }
}

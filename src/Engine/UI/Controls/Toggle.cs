using Engine.Objects;
using Engine.UI.Events;

namespace Engine.UI.Controls;

/// <summary>An on/off control; in a <see cref="ToggleGroup"/> exactly one is on (a radio choice, a tab bar).</summary>
/// <remarks>
/// In a group that does not allow switching off, tapping the toggle that is already on keeps it on and
/// reports on again; tapping another reports the old one off before the new one on. Hiding a toggle
/// keeps its state.
/// </remarks>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    [TemplateField] private bool isOnValue = true;
    [TemplateField] private ToggleGroup? groupValue;

    /// <summary>Shown while on (a check mark); hidden while off.</summary>
    public Graphic? graphic;

    public UiEvent<bool> onValueChanged { get; } = new();

    public bool isOn
    {
        get => isOnValue;
        set => Set(value, notify: true);
    }

    public ToggleGroup? group
    {
        get => groupValue;
        set
        {
            if (ReferenceEquals(groupValue, value)) return;
            if (isActiveAndEnabled) groupValue?.UnregisterToggle(this);
            groupValue = value;
            if (isActiveAndEnabled && value != null)
            {
                value.RegisterToggle(this);
                if (isOnValue) value.NotifyToggleOn(this, notify: true);
            }
        }
    }

    /// <summary>Sets the state without running <see cref="onValueChanged"/> (and without the group's callbacks).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData eventData) => InternalToggle();

    /// <summary>What a tap does, for code that taps on the player's behalf.</summary>
    public void InternalToggle()
    {
        if (!isActiveAndEnabled || !IsInteractable()) return;
        isOn = !isOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        groupValue?.RegisterToggle(this);
        ShowGraphic();
    }

    protected override void OnDisable()
    {
        groupValue?.UnregisterToggle(this);
        base.OnDisable();
    }

    private void Set(bool value, bool notify)
    {
        if (isOnValue == value) return;
        isOnValue = value;
        var g = groupValue;
        if (g != null && g.isActiveAndEnabled && isActiveAndEnabled)
        {
            if (isOnValue || (!g.AnyTogglesOn() && !g.allowSwitchOff))
            {
                isOnValue = true;
                g.NotifyToggleOn(this, notify);
            }
        }
        ShowGraphic();
        if (notify) onValueChanged.Invoke(isOnValue);
    }

    private void ShowGraphic()
    {
        if (graphic != null && graphic.enabled != isOnValue) graphic.enabled = isOnValue;
    }
}

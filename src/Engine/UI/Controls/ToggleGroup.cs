using Engine.Objects;

namespace Engine.UI.Controls;

/// <summary>Keeps at most one of its toggles on (exactly one unless <see cref="allowSwitchOff"/>).</summary>
public sealed class ToggleGroup : Behaviour
{
    /// <summary>Allows all toggles to be off.</summary>
    public bool allowSwitchOff;

    private readonly List<Toggle> toggles = new();
    private readonly List<Toggle> walk = new();

    /// <summary>The enabled toggles of the group, in the order they joined.</summary>
    public IReadOnlyList<Toggle> Toggles => toggles;

    protected override void Start() => EnsureValidState();

    internal void RegisterToggle(Toggle toggle)
    {
        if (!toggles.Contains(toggle)) toggles.Add(toggle);
    }

    internal void UnregisterToggle(Toggle toggle) => toggles.Remove(toggle);

    /// <summary>Turns every other toggle off because <paramref name="toggle"/> turned on.</summary>
    internal void NotifyToggleOn(Toggle toggle, bool notify)
    {
        // A snapshot: callbacks may hide toggles or change the group while we walk it.
        walk.Clear();
        walk.AddRange(toggles);
        foreach (var t in walk)
        {
            if (ReferenceEquals(t, toggle)) continue;
            if (notify) t.isOn = false;
            else t.SetIsOnWithoutNotify(false);
        }
        walk.Clear();
    }

    public bool AnyTogglesOn()
    {
        foreach (var t in toggles)
            if (t.isOn) return true;
        return false;
    }

    public Toggle? GetFirstActiveToggle()
    {
        foreach (var t in toggles)
            if (t.isOn) return t;
        return null;
    }

    public void SetAllTogglesOff(bool sendCallback = true)
    {
        bool old = allowSwitchOff;
        allowSwitchOff = true;
        walk.Clear();
        walk.AddRange(toggles);
        foreach (var t in walk)
        {
            if (sendCallback) t.isOn = false;
            else t.SetIsOnWithoutNotify(false);
        }
        walk.Clear();
        allowSwitchOff = old;
    }

    /// <summary>Makes the state valid: one toggle on when switching off is not allowed, never more than one.</summary>
    public void EnsureValidState()
    {
        if (!allowSwitchOff && !AnyTogglesOn() && toggles.Count > 0) toggles[0].isOn = true;
        var first = GetFirstActiveToggle();
        if (first == null) return;
        walk.Clear();
        walk.AddRange(toggles);
        foreach (var t in walk)
            if (!ReferenceEquals(t, first) && t.isOn) t.isOn = false;
        walk.Clear();
    }
}

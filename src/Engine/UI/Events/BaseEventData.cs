using Engine.Objects;

namespace Engine.UI.Events;

/// <summary>Data passed with a UI event.</summary>
public class BaseEventData
{
    /// <summary>Set by a handler that consumed the event.</summary>
    public bool used { get; private set; }

    public void Use() => used = true;

    internal void ResetUsed() => used = false;

    /// <summary>The selected object when the event was sent.</summary>
    public GameObject? selectedObject => EventSystem.current?.currentSelectedGameObject;
}

using Engine.Events;

namespace Engine.UI;

/// <summary>A list of listeners a control calls with a value (a toggle's on/off, a slider's value).</summary>
/// <remarks>Same rules as <see cref="UiEvent"/>.</remarks>
public sealed class UiEvent<T>
{
    private readonly CallbackList<Action<T>> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value) => listeners.Invoke(static (h, v) => h(v), value, "a UI event");
}

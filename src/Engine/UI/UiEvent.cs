using Engine.Events;

namespace Engine.UI;

/// <summary>A list of listeners a control calls (a button's click).</summary>
/// <remarks>
/// Listeners are run-time state: a copied control starts with none (a template's builder wires its own
/// again). Adding a listener twice keeps one; a throwing listener is logged and the others still run;
/// listeners on destroyed components are skipped.
/// </remarks>
public sealed class UiEvent
{
    private readonly CallbackList<Action> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke() => listeners.Invoke(static (h, _) => h(), 0, "a UI event");
}

using Engine.Objects;

namespace Game.Modes.Travel;

/// <summary>
/// Links the timed events of the clips an animator plays on this object to code: a clip's event calls
/// <see cref="ActiveEvent"/> with its int id, and screens register what each id does.
/// </summary>
/// <remarks>Registrations only accumulate: a screen that registers again on every load adds its callbacks again.</remarks>
public sealed class AnimationEventHandle : Behaviour
{
    /// <summary>The method name clips' events call.</summary>
    public const string EventMethod = nameof(ActiveEvent);

    [NonSerialized] private readonly Dictionary<int, Action> _animAction = new();

    /// <summary>Adds <paramref name="action"/> under <paramref name="id"/>; several under one id all run, the earliest first.</summary>
    public void RegisterAnimAction(int id, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _animAction[id] = _animAction.TryGetValue(id, out var stored) ? stored + action : action;
    }

    /// <summary>Runs what is registered under <paramref name="id"/>; an id without registrations does nothing.</summary>
    public void ActiveEvent(int id)
    {
        if (_animAction.TryGetValue(id, out var action)) action();
    }
}

namespace Game.Core.Objects;

/// <summary>The one instance of a singleton type on the running host, with the lock its accessor takes.</summary>
/// <remarks>Kept in the host's services rather than in a static, so every test host starts without instances.</remarks>
internal sealed class SingletonSlot<T> where T : class
{
    public readonly object Lock = new();

    public T? Instance;

    /// <summary>Set while the scene-bound kind refuses access (application quitting or paused).</summary>
    public bool ShuttingDown;
}

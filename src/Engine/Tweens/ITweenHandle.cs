namespace Engine.Tweens;

/// <summary>A handle to a running tween or sequence: <see cref="Tween"/> or <see cref="Sequence"/>.</summary>
/// <remarks>
/// The settings (<see cref="TweenSettingsExtensions"/>) and controls (<see cref="TweenControlExtensions"/>)
/// work on either kind. Only the engine implements this interface.
/// </remarks>
public interface ITweenHandle
{
    /// <summary>The tween object while this handle's tween is alive; null once it was killed, even when its pooled object now runs another tween.</summary>
    internal TweenCore? Live { get; }
}

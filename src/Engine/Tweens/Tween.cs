namespace Engine.Tweens;

/// <summary>A handle to one tween (a value tween or a sequence), returned by the DO... extensions and <see cref="DOTween.To(Func{float}, Action{float}, float, float)"/>.</summary>
/// <remarks>
/// Tween objects are pooled; a handle remembers which use of the object it belongs to, so a handle kept
/// after its tween ended does nothing, even once the object runs a later tween. A default handle is
/// inert as well: <c>tween.Kill()</c> on a field that was never set is safe. Settings and controls are
/// extension methods (<see cref="TweenSettingsExtensions"/>, <see cref="TweenControlExtensions"/>).
/// </remarks>
public readonly struct Tween : ITweenHandle, IEquatable<Tween>
{
    private readonly TweenCore? core;
    private readonly int version;

    internal Tween(TweenCore core) : this(core, core.version) { }

    internal Tween(TweenCore? core, int version)
    {
        this.core = core;
        this.version = version;
    }

    TweenCore? ITweenHandle.Live => Live;

    internal TweenCore? Live => core != null && core.version == version ? core : null;

    public bool Equals(Tween other) => ReferenceEquals(core, other.core) && version == other.version;

    public override bool Equals(object? obj) => obj is Tween other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(core, version);

    public static bool operator ==(Tween a, Tween b) => a.Equals(b);

    public static bool operator !=(Tween a, Tween b) => !a.Equals(b);
}

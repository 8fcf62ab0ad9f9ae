using Engine.Objects;
using Engine.Rendering.Lines;

namespace Game.Core.UI;

/// <summary>Erases its trails whenever the object is hidden, so a pooled projectile shown again draws no streak from where it was.</summary>
public class ClearTrailRedererWhenDisable : Behaviour
{
    public TrailRenderer[]? _trails;

    protected override void Awake()
    {
        if (_trails != null) _trails = Array.FindAll(_trails, static trail => trail != null);
    }

    protected override void OnDisable()
    {
        if (_trails == null) return;
        foreach (var trail in _trails)
            if (trail != null) trail.Clear();
    }
}

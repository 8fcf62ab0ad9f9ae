namespace Game.Core.UI.Kit.Seams;

/// <summary>The feature services behind the red dots: their flags, their recomputes and the backend gate.</summary>
public interface IBadgeFlags
{
    bool IsOn(BadgeFlag flag, int argument = 0);

    /// <summary>Recomputes a feature's flags; the feature emits its badge event afterwards.</summary>
    void Refresh(BadgeFlag flag);

    /// <summary>Network reachable, signed in, e-mail known and backend started.</summary>
    Task<bool> IsBackendReady();
}

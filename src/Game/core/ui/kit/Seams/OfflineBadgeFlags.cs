namespace Game.Core.UI.Kit.Seams;

/// <summary>The neutral flags until the features land: no dot anywhere, signed out.</summary>
public sealed class OfflineBadgeFlags : IBadgeFlags
{
    public bool IsOn(BadgeFlag flag, int argument = 0) => false;

    public void Refresh(BadgeFlag flag) { }

    public Task<bool> IsBackendReady() => Task.FromResult(false);
}

using Game.Core.UI.Kit.Seams;

namespace Game.Tests.Core.UI.Kit;

/// <summary>Flags a test switches by hand.</summary>
public sealed class FakeBadgeFlags : IBadgeFlags
{
    public readonly HashSet<(BadgeFlag, int)> On = new();

    public readonly List<BadgeFlag> Refreshed = new();

    public TaskCompletionSource<bool> Backend = new();

    public bool IsOn(BadgeFlag flag, int argument = 0) => On.Contains((flag, argument));

    public void Refresh(BadgeFlag flag) => Refreshed.Add(flag);

    public Task<bool> IsBackendReady() => Backend.Task;
}

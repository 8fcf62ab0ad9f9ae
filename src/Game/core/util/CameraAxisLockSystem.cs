using Engine.Hosting;
using Engine.Rendering;

namespace Game.Core.Util;

/// <summary>Runs every enabled <see cref="CameraAxisLock"/> once a frame, right after the engine's camera follow.</summary>
/// <remarks>The follow runs in the late phase at order <see cref="RenderWorld.Order"/>; this runs just behind it, before anything is drawn.</remarks>
public sealed class CameraAxisLockSystem : IFrameSystem
{
    private readonly List<CameraAxisLock> locks = new();

    public static CameraAxisLockSystem Current => EngineContext.Current.Services.GetOrAdd(() =>
    {
        var system = new CameraAxisLockSystem();
        EngineContext.Current.Systems.Add(system);
        return system;
    });

    public FramePhase Phase => FramePhase.PostLateUpdate;

    public int Order => 1001;

    internal void Add(CameraAxisLock axisLock)
    {
        if (!locks.Contains(axisLock)) locks.Add(axisLock);
    }

    internal void Remove(CameraAxisLock axisLock) => locks.Remove(axisLock);

    public void Run()
    {
        float dt = Engine.Timing.Time.deltaTime;
        // Moving a transform runs no game code, so no lock can be added or removed during this walk.
        for (int i = 0; i < locks.Count; i++) locks[i].Apply(dt);
    }
}

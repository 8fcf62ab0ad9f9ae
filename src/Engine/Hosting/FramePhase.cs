namespace Engine.Hosting;

/// <summary>Points of the frame where engine systems run, in frame order.</summary>
public enum FramePhase
{
    /// <summary>After time advances and posted work runs: input, then physics.</summary>
    PreUpdate,
    /// <summary>After every component's Update and the routines: tweens.</summary>
    PostUpdate,
    /// <summary>After LateUpdate: camera follow, layout.</summary>
    PostLateUpdate,
    /// <summary>Drawing; only the window host has systems here.</summary>
    Render,
}

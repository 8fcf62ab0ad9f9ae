namespace Game.Core.Util;

/// <summary>The steps in which the camera rig works out where the camera is this frame.</summary>
/// <remarks>Stored as numbers in scenes: never renumber.</remarks>
public enum CameraRigStage
{
    /// <summary>The camera is placed (followed to its target, pinned axes applied).</summary>
    Body = 0,
    /// <summary>The camera is turned towards what it looks at.</summary>
    Aim = 1,
    /// <summary>Shake and other noise on the placed camera.</summary>
    Noise = 2,
    /// <summary>Last corrections before drawing.</summary>
    Finalize = 3,
}

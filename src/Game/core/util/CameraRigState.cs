using System.Numerics;

namespace Game.Core.Util;

/// <summary>What the camera rig has worked out for the camera so far this frame.</summary>
public struct CameraRigState
{
    /// <summary>The camera's position as placed, before noise.</summary>
    public Vector3 RawPosition;

    public CameraRigState(Vector3 rawPosition) => RawPosition = rawPosition;
}

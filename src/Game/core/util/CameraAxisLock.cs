using Engine.Objects;
using Engine.Rendering;

namespace Game.Core.Util;

/// <summary>Pins chosen axes of the camera's position to fixed values, after the engine's camera has placed itself.</summary>
/// <remarks>
/// Put it on the camera object (the one with <see cref="CameraFollow"/>). <see cref="CameraAxisLockSystem"/> runs it every
/// frame after the follow, so the follow's own choice on a pinned axis never reaches the screen; shake is added to the
/// view on top and stays.
/// </remarks>
public sealed class CameraAxisLock : Behaviour
{
    public bool IsLock_X;
    public bool IsLock_Y;
    public bool IsLock_Z;
    public float m_XPosition;
    public float m_YPosition;
    public float m_ZPosition;

    [NonSerialized] private Camera? _camera;

    protected override void Awake() => _camera = GetComponent<Camera>();

    protected override void OnEnable() => CameraAxisLockSystem.Current.Add(this);

    protected override void OnDisable() => CameraAxisLockSystem.Current.Remove(this);

    /// <summary>The rig's hook for each stage of placing the camera; only the body stage is changed, and only on pinned axes.</summary>
    public void PostPipelineStageCallback(Camera? vcam, CameraRigStage stage, ref CameraRigState state, float deltaTime)
    {
        if (stage != CameraRigStage.Body) return;
        var position = state.RawPosition;
        if (IsLock_X) position.X = m_XPosition;
        if (IsLock_Y) position.Y = m_YPosition;
        if (IsLock_Z) position.Z = m_ZPosition;
        state.RawPosition = position;
    }

    /// <summary>Runs the body stage on this object's position; called by <see cref="CameraAxisLockSystem"/>.</summary>
    internal void Apply(float deltaTime)
    {
        var state = new CameraRigState(transform.position);
        PostPipelineStageCallback(_camera, CameraRigStage.Body, ref state, deltaTime);
        if (state.RawPosition != transform.position) transform.position = state.RawPosition;
    }
}

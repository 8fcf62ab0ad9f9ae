using Engine.Objects;
using Engine.Rendering;
using Game.Core.Services;

namespace Game.Battle.Feedback;

/// <summary>Shakes the battle camera; the battle controller hands it the camera at its start.</summary>
public static class CameraShakeManager
{
    private static ShakeTarget Target => HostServices.State<ShakeTarget>();

    /// <summary>Takes the battle camera for later shakes, giving it a shake component when it has none.</summary>
    public static void SetCamera(Camera camera)
    {
        Target.Shake = camera.GetComponent<CameraShake>() ?? camera.gameObject.AddComponent<CameraShake>();
    }

    /// <summary>Shakes the camera with <paramref name="power"/> for <paramref name="seconds"/> of game time; nothing for no time or before a camera is set.</summary>
    public static void Shake(float power, float seconds, bool fading)
    {
        if (seconds <= 0f) return;
        var shake = Target.Shake;
        if (EngineObject.IsAliveRef(shake)) shake.Shake(power, seconds, fading);
    }

    private sealed class ShakeTarget
    {
        public CameraShake? Shake;
    }
}

/*
 * Exercises the static CameraShakeManager with a real camera object on a headless host. SetCamera
 * gives the camera a CameraShake, whose amplitudeGain shows the strength in force. Steps of 0.1
 * seconds carry the shakes past their end.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Game.Battle.Feedback;

namespace Game.Tests.Battle.Feedback;

public sealed class CameraShakeManagerTests
{
    [Fact]
    public void ShakesReachTheCameraOnceItIsSetAndOnlyForSomeTime()
    {
        using var host = new HeadlessHost { DeltaTime = 0.1f };
        var camera = new GameObject("Battle Camera").AddComponent<Camera>();
        // No camera is set yet, so this shake must leave nothing behind: the gain still reads 0
        // after SetCamera.
        CameraShakeManager.Shake(1f, 1f, fading: false);

        CameraShakeManager.SetCamera(camera);
        var shake = camera.GetComponent<CameraShake>()!;
        CameraShakeManager.Shake(1f, 0f, fading: false);
        // A zero or negative duration starts no shake, whatever its strength.
        CameraShakeManager.Shake(1f, -2f, fading: false);
        Assert.Equal(0f, shake.amplitudeGain);

        CameraShakeManager.Shake(0.8f, 0.5f, fading: false);
        Assert.Equal(0.8f, shake.amplitudeGain);
        host.Step(7);
        Assert.Equal(0f, shake.amplitudeGain);
    }

    [Fact]
    public void AShortShakeEndingLeavesALongerStrongerOneRunning()
    {
        using var host = new HeadlessHost { DeltaTime = 0.1f };
        var camera = new GameObject("Battle Camera").AddComponent<Camera>();
        CameraShakeManager.SetCamera(camera);
        var shake = camera.GetComponent<CameraShake>()!;

        CameraShakeManager.Shake(1f, 1f, fading: false);
        // The weaker shake ends after 0.2 seconds. At 0.4 the first still holds the gain at 1, and
        // at 1.2 it has run out too.
        CameraShakeManager.Shake(0.5f, 0.2f, fading: false);
        host.Step(4);

        Assert.Equal(1f, shake.amplitudeGain);
        host.Step(8);
        Assert.Equal(0f, shake.amplitudeGain);
    }
}

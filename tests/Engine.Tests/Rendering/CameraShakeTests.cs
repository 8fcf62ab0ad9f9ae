/*
 * Checks how camera shakes combine, fade and end. The first tests drive a ShakeStack directly with
 * Add and Advance; the last runs a CameraShake on a camera through the host's frames and follows
 * the effect from amplitudeGain to the camera's viewPosition.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class CameraShakeTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.1f };

    public void Dispose() => host.Dispose();

    [Fact]
    public void OverlappingShakesTakeTheStrongestAndTheFirstToEndLeavesTheLongerOneRunning()
    {
        var stack = new ShakeStack();
        stack.Add(power: 1f, seconds: 2f, fading: false);
        stack.Add(power: 3f, seconds: 0.5f, fading: false);
        // The amplitude is the maximum and not the sum, which would be 4.
        Assert.Equal(3f, stack.Amplitude);
        stack.Advance(0.4f);
        Assert.Equal(3f, stack.Amplitude);
        stack.Advance(0.2f); // the strong short shake is over; the long one goes on
        Assert.Equal(1f, stack.Amplitude);
        // 2.1 s have now passed in all, beyond the 2 s of the long shake, so the stack must be
        // empty as well as still.
        stack.Advance(1.5f);
        Assert.Equal(0f, stack.Amplitude);
        Assert.Equal(0, stack.ActiveCount);
    }

    /// <summary>
    /// With power 1 and a length of 1 s the amplitude is simply 1 - elapsed, so 0.25 s leaves 0.75.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.25f, 0.75f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.99f, 0.01f)]
    public void AFadingShakeWeakensLinearly(float elapsed, float expected)
    {
        var stack = new ShakeStack();
        stack.Add(1f, 1f, fading: true);
        stack.Advance(elapsed);
        Assert.Equal(expected, stack.Amplitude, 3);
    }

    /// <summary>
    /// Zero and negative lengths must not be stored at all, which is why the count is checked
    /// beside the amplitude.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void AShakeWithoutDurationChangesNothing(float seconds)
    {
        var stack = new ShakeStack();
        stack.Add(5f, seconds, fading: false);
        Assert.Equal(0f, stack.Amplitude);
        Assert.Equal(0, stack.ActiveCount);
    }

    [Fact]
    public void TheCameraShakesOnGameTimeWithoutMovingItsTransform()
    {
        var go = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        var camera = go.AddComponent<Camera>();
        var shake = go.AddComponent<CameraShake>();
        shake.Shake(2f, 0.5f, fading: false);
        host.Step();
        Assert.Equal(2f, shake.amplitudeGain);
        // The offset shows in viewPosition alone; the transform keeps its place, so code that
        // reads or moves it is not disturbed by a shake.
        Assert.NotEqual(Vector3.Zero, camera.viewPosition);
        Assert.Equal(Vector3.Zero, go.transform.position);

        host.TimeScale = 0f; // a paused battle holds the shake
        host.Step(10);
        Assert.Equal(2f, shake.amplitudeGain);
        host.TimeScale = 1f;
        // Five more frames make 0.6 s of running time, past the 0.5 s length. The ten paused
        // frames count for nothing, and the view returns exactly to its resting place.
        host.Step(5);
        Assert.Equal(0f, shake.amplitudeGain);
        Assert.Equal(Vector3.Zero, camera.viewPosition);
    }
}

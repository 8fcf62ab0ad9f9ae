/*
 * Steps a JustRotate component on a headless host and reads its Z angle after each run, to check
 * speed changes, the on/off switch and the choice between scaled and unscaled time.
 */
using Engine.Hosting;
using Engine.Objects;
using Game.Core.UI;
using EngineTime = Engine.Timing.Time;

namespace Game.Tests.Core.UI;

/// <summary>The world spinner on fixed frame steps of a tenth of a second.</summary>
public sealed class JustRotateTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.1f, RealDeltaTime = 0.1f };
    private readonly JustRotate spinner = new GameObject("Bomb").AddComponent<JustRotate>();

    public void Dispose() => host.Dispose();

    private float Z => Engine.Transforms.EulerAngles.Wrap(spinner.transform.eulerAngles.Z);

    [Fact]
    public void ANewSpeedTakesEffectOnTheNextFrame()
    {
        spinner.speed = 50f;
        host.Step(2);
        // 50 degrees a second for two frames of 0.1 s gives 10; one frame at -100 then takes those
        // 10 back.
        Assert.Equal(10f, Z, 3);

        spinner.speed = -100f;
        host.Step(1);
        Assert.Equal(0f, Z, 3);
    }

    [Theory]
    [InlineData(true, false, 0f)]   // switched off
    [InlineData(false, false, 0f)] // game time stopped
    [InlineData(false, true, 10f)] // unscaled time runs on
    public void ItTurnsOnlyWhenAllowedAndOnTheClockItIsGiven(bool stopped, bool unscaled, float expected)
    {
        spinner.speed = 100f;
        spinner.canRotate = !stopped;
        spinner.unscaleTime = unscaled;
        // Game time keeps running in the switched-off row, so its zero can come only from
        // canRotate.
        if (!stopped) EngineTime.timeScale = 0f;
        host.Step(1);
        Assert.Equal(expected, Z, 3);
    }
}

/*
 * Feeds TimeState.BeginFrame a frame duration and a wall-clock reading, and checks which of them
 * the clocks follow with and without a capture frame rate.
 */
using Engine.Timing;

namespace Engine.Tests.Timing;

public sealed class CaptureFramerateTests
{
    [Theory]
    [InlineData(0.5f, 2.0)]   // a frame that took long to draw
    [InlineData(0.001f, 0.0)] // one drawn faster than the capture's rate
    public void ACaptureStepsGameAndRealTimeByItsRateWhateverTheFrameTook(float drawn, double wall)
    {
        var time = new TimeState { CaptureFramerate = 60, TimeScale = 0 };

        time.BeginFrame(drawn, wall);
        time.BeginFrame(drawn, wall);

        // Two frames at 60 a second give 2/60 s of real time for either input; the zero time scale
        // stops DeltaTime alone.
        Assert.Equal(1f / 60f, time.UnscaledDeltaTime);
        Assert.Equal(2.0 / 60.0, time.RealtimeSinceStartup, 6);
        Assert.Equal(0f, time.DeltaTime);
    }

    [Fact]
    public void WithoutACaptureRealTimeIsTheWallClocks()
    {
        var time = new TimeState();

        time.BeginFrame(0.02f, 0.5);

        Assert.Equal(0.02f, time.UnscaledDeltaTime);
        Assert.Equal(0.5, time.RealtimeSinceStartup, 6);
    }
}

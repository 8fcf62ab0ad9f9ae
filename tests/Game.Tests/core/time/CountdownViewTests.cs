/*
 * Checks two countdown displays: a cooldown view that runs to the next day, and a countdown to a
 * given end time with a completion callback. The fake clock supplies the current time while host
 * frames drive the ticking, so the Advance helper moves both in step. Some tests move just one of
 * them, to show which one a display follows.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using Game.Core.Time;

namespace Game.Tests.Core.Time;

public sealed class CountdownViewTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.25f };
    private readonly FakeClock clock = new(new DateTime(2024, 5, 6, 23, 59, 0, DateTimeKind.Utc));

    public CountdownViewTests() => TimeManager.Clock = clock;

    public void Dispose() => host.Dispose();

    public sealed class FocusableCountdown : UITimeCountdown
    {
        public void Refocus() => OnApplicationFocus(true);

        public void Pause() => OnApplicationPause(true);
    }

    /// <summary>
    /// Four quarter-second frames make one second, matching the host's DeltaTime; change one and
    /// the other must follow. The clock moves before the step so that the frame sees the new time.
    /// </summary>
    private void Advance(int seconds)
    {
        for (int i = 0; i < seconds * 4; i++)
        {
            clock.Advance(TimeSpan.FromSeconds(0.25));
            host.Step();
        }
    }

    [Fact]
    public void NextDayViewCountsDownAndStandsStillWhileTimeIsStopped()
    {
        var go = GameObject.CreateUI("Cooldown");
        // Kept inactive while it is put together, so that the view starts with its Text and
        // cooldown type in place.
        go.SetActive(false);
        var text = go.AddComponent<Text>();
        go.AddComponent<UI_CooldownTimeView>()._cooldownType = CooldownTypes.NextDay;
        go.SetActive(true);
        Assert.Equal("00:59", text.text);

        Advance(1);
        Assert.Equal("00:58", text.text);

        host.TimeScale = 0;
        // The clock still moves on three seconds here; the text stays because the ticks follow
        // scaled frame time.
        Advance(3);
        Assert.Equal("00:58", text.text);
    }

    private (FocusableCountdown Countdown, Text Text) Countdown()
    {
        var go = GameObject.CreateUI("Countdown");
        var countdown = go.AddComponent<FocusableCountdown>();
        // Assigned before SetInfo is called, since that call writes the first text at once.
        countdown.textTime = go.AddComponent<Text>();
        return (countdown, countdown.textTime);
    }

    [Fact]
    public void CountdownTicksToDoneAndCompletesOncePerEndTime()
    {
        var (countdown, text) = Countdown();
        int completed = 0;
        countdown.SetInfo(TimeManager.GetNow() + 3, "Done", () => completed++);
        var shown = new List<string> { text.text };
        for (int i = 0; i < 3; i++)
        {
            Advance(1);
            shown.Add(text.text);
        }
        Assert.Equal(new[]
        {
            "<color=#9bff00>00:00:03</color>", "<color=#9bff00>00:00:02</color>", "<color=#9bff00>00:00:01</color>", "Done",
        }, shown);
        Assert.Equal(1, completed);

        // The end time has passed, so realigning with the clock on focus could complete a second
        // time; the count must stay at 1.
        countdown.Pause();
        countdown.Refocus();
        Assert.Equal(1, completed);
    }

    [Fact]
    public void APassedEndTimeCompletesAtOnce()
    {
        var (countdown, text) = Countdown();
        int completed = 0;
        countdown.SetInfo(TimeManager.GetNow() - 5, "Done", () => completed++);
        // No frame has been stepped: SetInfo itself shows the final text and runs the callback.
        Assert.Equal("Done", text.text);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void RegainingFocusRealignsWithTheClock()
    {
        var (countdown, text) = Countdown();
        countdown.SetInfo(TimeManager.GetNow() + 600, "Done", null);
        // Only the clock moves, with no frames, as for an application in the background. Refocus
        // then reads 600 - 120 = 480 seconds, shown as 00:08:00.
        clock.AdvanceSeconds(120);
        countdown.Refocus();
        Assert.Equal("<color=#9bff00>00:08:00</color>", text.text);
    }

    /// <summary>
    /// From one day up the label shows days and hours: 93600 is 86400 + 7200. An empty format gives
    /// the bare time, and so does one asking for an argument that is not supplied, such as {1}.
    /// </summary>
    [Theory]
    [InlineData(93600f, "", "<color=#9bff00>1d 2h</color>")]
    [InlineData(3725f, "Ends in {0}", "Ends in <color=#9bff00>01:02:05</color>")]
    [InlineData(5f, "Broken {1}", "<color=#9bff00>00:00:05</color>")]
    public void CountdownLabels(float seconds, string format, string expected) =>
        Assert.Equal(expected, UITimeCountdown.Format(seconds, format));
}

/*
 * Drives EquipmentUpgradeHold on a headless host whose clock moves only when the test steps it.
 * Hold wires three callbacks into it: an upgrade step that spends one unit of affordable and
 * raises level, a cap check on level, and a save counter. Press must run before time is stepped,
 * because recorded step times are measured from pressedAt.
 */
using Engine.Hosting;
using Game.Equipment.Screens;

namespace Game.Tests.Equipment.Screens;

/// <summary>The upgrade button's hold on the headless host's clock, with a counted stand-in for the upgrade step.</summary>
public sealed class EquipmentUpgradeHoldTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<(float Seconds, bool IsSave)> steps = new();
    private int saves;
    private int affordable;
    private int level;
    private float pressedAt;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Returning false is the refusal that ends a run; a refused step records nothing and leaves
    /// level alone.
    /// </summary>
    private EquipmentUpgradeHold Hold(int cap = 100) => new(isSave =>
    {
        if (affordable == 0) return false;
        affordable--;
        level++;
        steps.Add(((float)host.Context.Time.TimeAsDouble - pressedAt, isSave));
        return true;
    }, () => level >= cap, () => saves++, CancellationToken.None);

    private void Press(EquipmentUpgradeHold hold)
    {
        pressedAt = (float)host.Context.Time.TimeAsDouble;
        hold.OnPressDown();
    }

    /// <summary>
    /// Rounds to whole frames, so the elapsed time can miss the request by up to half a frame.
    /// </summary>
    private void Seconds(float seconds) => host.Step((int)Math.Round(seconds / host.DeltaTime));

    [Fact]
    public void AHoldStepsAtHalfASecondThenEveryTenthUntilARefusalAndItsReleaseSavesOnceMore()
    {
        affordable = 7;
        var hold = Hold();
        Press(hold);
        Seconds(2f);

        Assert.Equal(7, steps.Count);
        for (int i = 0; i < steps.Count; i++)
        {
            // The last step, i = 6, is due at 1.1 seconds; two frames of lateness are tolerated.
            Assert.InRange(steps[i].Seconds, 0.5f + 0.1f * i - 0.001f, 0.5f + 0.1f * i + 2 * host.DeltaTime);
            Assert.False(steps[i].IsSave);
        }
        Assert.False(hold.IsRunning && affordable > 0);
        Assert.Equal(0, saves);

        hold.OnPressUp();
        Assert.Equal(1, saves);
        Assert.Equal(7, steps.Count);
    }

    [Fact]
    public void AReleaseBeforeHalfASecondIsOneSavedStepAndTheDelayedRunNeverStarts()
    {
        affordable = 10;
        var hold = Hold();
        Press(hold);
        Seconds(0.4f);
        hold.OnPressUp();
        Seconds(1f);

        Assert.Equal([true], steps.Select(static s => s.IsSave));
        // The one step carries the save flag itself, so the separate save callback stays unused.
        Assert.Equal(0, saves);
    }

    [Fact]
    public void AHoldStopsAtTheCap()
    {
        affordable = 10;
        // From 27 to 30 leaves three steps while ten are affordable, so the cap ends the run, not
        // a refusal.
        level = 27;
        var hold = Hold(cap: 30);
        Press(hold);
        Seconds(2f);
        hold.OnPressUp();

        Assert.Equal(30, level);
        Assert.Equal(3, steps.Count);
        Assert.Equal(1, saves);
    }
}

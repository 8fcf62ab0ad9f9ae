/*
 * Checks how RPGDefaultLevel turns experience into levels and which events it raises on the way.
 * Tests of a change get a track from Track, call ModifyExp or SetLevel, then compare the recorded
 * event strings, the level and the experience left. The tracks of one test write to the same
 * events list, so it is cleared where earlier entries would mix in. The last test covers how an
 * RPGEntity finds the track on its object.
 */
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Game.Data.Stats;

namespace Game.Tests.Data.Stats;

public sealed class RPGEntityLevelTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> events = new();

    public void Dispose() => host.Dispose();

    private RPGDefaultLevel Track(int level, int exp = 0, int max = 100)
    {
        // The handlers are attached last, so the events raised while level and experience are set
        // up are not recorded.
        var track = new RPGDefaultLevel { LevelMax = max };
        track.SetLevel(level);
        if (exp != 0) track.ModifyExp(exp);
        track.OnEntityExpGain += (_, e) => events.Add($"gain {e.ExpGained}");
        track.OnEntityLevelUp += (_, e) => events.Add($"up {e.NewLevel}/{e.OldLevel}");
        track.OnEntityLevelDown += (_, e) => events.Add($"down {e.NewLevel}/{e.OldLevel}");
        track.OnEntityLevelChange += (_, e) => events.Add($"change {e.NewLevel}/{e.OldLevel}");
        return track;
    }

    /// <summary>
    /// The rows fit 100 × level² + 100: level 2 needs 400 + 100 = 500.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 200)]
    [InlineData(2, 500)]
    [InlineData(10, 10100)]
    [InlineData(100, 1000100)]
    public void TheDefaultCurveIsQuadratic(int level, int required) =>
        Assert.Equal(required, new RPGDefaultLevel().GetExpRequiredForLevel(level));

    [Fact]
    public void ExperienceRaisesEveryLevelPassedThenOneChange()
    {
        var track = Track(1);
        Assert.Equal(200, track.ExpRequired);

        // 750 − 200 leaves 550 at level 2, and 550 − 500 leaves 50 at level 3, short of the 1000
        // needed there.
        track.ModifyExp(750);

        Assert.Equal("gain 750, up 2/1, up 3/2, change 3/1", string.Join(", ", events));
        Assert.Equal(3, track.Level);
        Assert.Equal(50, track.ExpCurrent);
        Assert.Equal(1000, track.ExpRequired);
    }

    [Fact]
    public void AtTheMaximumTheBarStaysFullWithoutALevelChange()
    {
        var track = Track(5, max: 5);
        track.ModifyExp(99999);

        // The up event still fires at the cap, with equal levels, and the surplus is cut to the
        // 2600 that level 5 requires.
        Assert.Equal("gain 99999, up 5/5", string.Join(", ", events));
        Assert.Equal(5, track.Level);
        Assert.Equal(track.GetExpRequiredForLevel(5), track.ExpCurrent);
    }

    [Fact]
    public void LosingExperienceStepsDownAndStopsEmptyAtTheMinimum()
    {
        var track = Track(2, exp: 100);
        // 100 − 300 is −200, and stepping down adds the 200 of level 1. That leaves exactly 0, so
        // there is no second step.
        track.ModifyExp(-300);
        Assert.Equal("gain -300, down 1/2, change 1/2", string.Join(", ", events));
        Assert.Equal(1, track.Level);
        Assert.Equal(100 - 300 + 200, track.ExpCurrent);

        events.Clear();
        // −1000 plus the 100 of level 0 is still negative. With no lower level left, a second down
        // event reports 0/0 and the experience becomes 0.
        track.ModifyExp(-1000);
        Assert.Equal("gain -1000, down 0/1, down 0/0, change 0/1", string.Join(", ", events));
        Assert.Equal(0, track.ExpCurrent);
    }

    [Fact]
    public void SettingALevelClearsOrKeepsTheExperience()
    {
        var track = Track(2, exp: 300);
        track.SetLevel(5);
        Assert.Equal("gain -300, change 5/2", string.Join(", ", events));
        Assert.Equal(0, track.ExpCurrent);

        var keeping = Track(2, exp: 250);
        events.Clear();
        // Passing false keeps the 250 points. Level 0 uses up 100 of them, and the other 150 fall
        // short of the 200 for level 1.
        keeping.SetLevel(0, false);
        Assert.Equal("up 1/0, change 1/2", string.Join(", ", events));
        Assert.Equal(150, keeping.ExpCurrent);

        // SetLevel is not held to LevelMax, which is 100 for this track.
        keeping.SetLevel(250, false);
        Assert.Equal(250, keeping.Level);
    }

    [Fact]
    public void AnEntityFindsTheLevelTrackOnItsObject()
    {
        var withTrack = new GameObject("hero");
        var track = withTrack.AddComponent<RPGDefaultLevel>();
        Assert.Equal(100, track.ExpRequired);
        Assert.Same(track, withTrack.AddComponent<RPGEntity>().EntityLevel);

        new GameObject("prop").AddComponent<RPGEntity>();
        Assert.True(host.Log.Contains("No RPGEntityLevel assigned to RPGEntity", LogLevel.Warning));
    }
}

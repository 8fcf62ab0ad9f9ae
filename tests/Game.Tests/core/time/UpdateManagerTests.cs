/*
 * Checks the hub that calls UpdateMe once per frame on its registered objects. Steppers write
 * their labels to a shared list, and Frame runs one frame and returns that list as a string, so
 * each assertion covers who was stepped and in what order. A pass works on the objects registered
 * when it began; changes made during it show in the next frame.
 */
using Engine.Hosting;
using Engine.Objects;
using Game.Core.Time;

namespace Game.Tests.Core.Time;

public sealed class UpdateManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> steps = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Clears the list first, so the result holds this frame's labels only, and is an empty string
    /// when nothing was stepped.
    /// </summary>
    private string Frame()
    {
        steps.Clear();
        host.Step();
        return string.Join(" ", steps);
    }

    [Fact]
    public void EachFrameStepsASnapshotOfTheRegisteredObjects()
    {
        var a = new Stepper("A", steps);
        var b = new Stepper("B", steps);
        var c = new Stepper("C", steps);
        UpdateManager.Register(a);
        // A second registration and a null are both ignored, hence a single A in the result.
        UpdateManager.Register(a);
        UpdateManager.Register(b);
        UpdateManager.Register(null);
        Assert.Equal("A B", Frame());

        // A drops B and adds C during the pass: B is still stepped this frame, C from the next.
        a.OnStep = () =>
        {
            UpdateManager.Unregister(b);
            UpdateManager.Register(c);
        };
        Assert.Equal("A B", Frame());
        // Without this, A would repeat its unregister and register calls in the next frame.
        a.OnStep = null;
        Assert.Equal("A C", Frame());

        UpdateManager.Unregister(a);
        UpdateManager.Unregister(null);
        Assert.Equal("C", Frame());
    }

    // Each script runs during the step of its first letter: "-X" drops X, "+X" registers X. The pass must step the
    // objects registered when it began, in their order, and the next frame the order the drops and adds leave.
    [Theory]
    [InlineData("A", "A -B -A +F", "A B C D E", "D E C F")]
    [InlineData("B", "B -A -E -D +A", "A B C D E", "C B A")]
    [InlineData("C", "C -E -D -C +E +D +C", "A B C D E", "A B E D C")]
    [InlineData("E", "E -A -B -C -D -E +A", "A B C D E", "A")]
    [InlineData("A", "A -C +G -D +H -G", "A B C D E", "A B E H")]
    public void ChangesDuringAPassLeaveItsObjectsAndOrderAlone(string who, string script, string thisFrame, string nextFrame)
    {
        var all = new Dictionary<string, Stepper>();
        foreach (var label in "ABCDEFGH") all[label.ToString()] = new Stepper(label.ToString(), steps);
        foreach (var label in "ABCDE") UpdateManager.Register(all[label.ToString()]);
        // The first word only repeats who runs the script, so it is skipped.
        var changes = script.Split(' ').Skip(1).ToArray();
        all[who].OnStep = () =>
        {
            // Cleared before the changes are made, so the script runs once and the second frame
            // shows its result undisturbed.
            all[who].OnStep = null;
            foreach (var change in changes)
            {
                var target = all[change[1..]];
                if (change[0] == '-') UpdateManager.Unregister(target);
                else UpdateManager.Register(target);
            }
        };

        Assert.Equal(thisFrame, Frame());
        // The expected orders match a removal that moves the last object into the gap. In the
        // second case A B C D E becomes E B C D after -A, D B C after -E, C B after -D, and C B A
        // after +A.
        Assert.Equal(nextFrame, Frame());
    }

    [Fact]
    public void DestroyedOrFailingObjectsDoNotStopThePass()
    {
        // The label is added before OnStep throws, so F still appears in the list.
        var failing = new Stepper("F", steps) { OnStep = () => throw new InvalidOperationException("boom") };
        var component = new GameObject("Enemy").AddComponent<SteppedEnemy>();
        component.Steps = steps;
        var last = new Stepper("L", steps);
        UpdateManager.Register(failing);
        UpdateManager.Register(component);
        UpdateManager.Register(last);

        Assert.Equal("F E L", Frame());
        Assert.True(host.Log.Contains("boom"));

        // Destroyed without being unregistered: the next pass skips it and takes it off the list.
        // The failing object stays registered, which makes the count 2.
        EngineObject.DestroyImmediate(component.gameObject);
        Assert.Equal("F L", Frame());
        Assert.Equal(2, UpdateManager.Count);
    }

    [Fact]
    public void DisablingTheHubDropsEveryRegistration()
    {
        UpdateManager.Register(new Stepper("A", steps));
        Assert.Equal("A", Frame());

        // Disabling clears the registrations and enabling does not bring them back.
        UpdateManager.Instance.enabled = false;
        UpdateManager.Instance.enabled = true;

        Assert.Equal("", Frame());
    }

    /// <summary>
    /// Writes to the list of the test that made it, then runs OnStep, through which a test changes
    /// registrations or throws in the middle of a pass.
    /// </summary>
    private sealed class Stepper(string label, List<string> steps) : IUpdateManager
    {
        public Action? OnStep { get; set; }

        public void UpdateMe()
        {
            steps.Add(label);
            OnStep?.Invoke();
        }
    }

    private sealed class SteppedEnemy : Behaviour, IUpdateManager
    {
        /// <summary>
        /// Must be replaced with the test's list, or the labels go to a private one and Frame does
        /// not see them.
        /// </summary>
        public List<string> Steps = new();

        public void UpdateMe() => Steps.Add("E");
    }
}

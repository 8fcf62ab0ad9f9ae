/*
 * Checks that coroutines started without a handle allocate nothing once their routine objects are
 * being reused. Starter launches three runs per frame, taking each from its free stack when it
 * can; the engine steps a run through MoveNext and calls Released at its end, which puts it back
 * on the stack.
 */
using System.Collections;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;

namespace Engine.Tests.Tasks;

[Collection(AllocationChecks.Name)]
public sealed class UnheldRoutineAllocationTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.1f };

    public void Dispose() => host.Dispose();

    [Fact]
    public void StartingReusedRoutinesWithoutAHandleAllocatesNothing()
    {
        var owner = new GameObject("Owner").AddComponent<Starter>();
        host.Step(20); // the first runs make the bookkeeping that later ones reuse

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(200);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(220 * 3, owner.Started);
        // Stopped runs must be released too; otherwise the stops every fifth frame would push the
        // difference far above nine.
        Assert.InRange(owner.Started - owner.Ended, 1, 9); // those of the last frames are still running
    }

    // Starts three runs a frame, each waiting a scaled time, the frame's end and a frame; every fifth frame stops those running.
    private sealed class Starter : Behaviour
    {
        private readonly Stack<Run> free = new();
        private readonly WaitForSeconds shortWait = new(0.05f);
        private readonly WaitForEndOfFrame frameEnd = new();
        private int frames;
        public int Started, Ended;

        protected override void Update()
        {
            if (++frames % 5 == 0) StopAllCoroutines();
            Started += 3;
            for (int i = 0; i < 3; i++) StartUnheldCoroutine(free.Count > 0 ? free.Pop().Begin() : new Run(this).Begin());
        }

        private sealed class Run(Starter owner) : IReusableRoutine
        {
            private int step;

            public object? Current { get; private set; }

            /// <summary>
            /// A reused run still holds its last step, so it must go back to 0 or the first
            /// MoveNext would end it.
            /// </summary>
            public Run Begin()
            {
                step = 0;
                return this;
            }

            public bool MoveNext()
            {
                Current = step switch { 0 => owner.shortWait, 1 => owner.frameEnd, _ => null };
                // Steps 0, 1 and 2 each yield a wait; the fourth call compares 3 with 3 and ends
                // the run.
                return step++ < 3;
            }

            public void Released()
            {
                owner.Ended++;
                owner.free.Push(this);
            }

            public void Reset() { }
        }
    }
}

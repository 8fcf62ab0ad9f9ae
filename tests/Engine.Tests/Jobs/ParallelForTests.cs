/*
 * Checks that ParallelFor gives the same result as a plain loop, hands a job's exception to the
 * caller, refuses bad arguments and allocates nothing on the calling thread. Most tests build a
 * random crowd with RandomCrowd, and small private jobs record thread ids or throw. Jobs write
 * only to the array slot of their own index, so the results do not depend on which thread ran
 * which batch.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Jobs;

namespace Engine.Tests.Jobs;

[Collection(AllocationChecks.Name)]
public sealed class ParallelForTests
{
    /// <summary>
    /// Covers nothing to do, less than one batch, exactly one batch and one item over. 12,345 in
    /// batches of 7 leaves a last batch of 4.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 100)]
    [InlineData(100, 100)]
    [InlineData(101, 100)]
    [InlineData(10_000, 100)]
    [InlineData(12_345, 7)]
    [InlineData(5_000, 1)]
    public void ParallelCrowdStepEqualsASerialStep(int count, int batchSize)
    {
        // The seed comes from the arguments, so a failing case fails the same way again.
        var random = new System.Random(count * 31 + batchSize);
        var job = RandomCrowd(random, count);
        var expected = (Vector3[])job.Positions.Clone();
        // The copy shares targets, speeds and flags with the job but writes to its own positions.
        // Without the cloned array both runs would move the same crowd.
        var serial = job with { Positions = expected };
        for (int i = 0; i < count; i++) serial.Execute(i);

        ParallelFor.Run(count, batchSize, job);

        Assert.Equal(expected, job.Positions);
    }

    [Fact]
    public void MoversStepTowardsTheirTargetWithoutOvershooting()
    {
        // The first mover may go 2 * 0.5 = 1 unit and lands on x = 1. The second could go 50 but
        // stops on its target at 0.5. The third is not allowed to move and stays.
        var job = new CrowdStepJob
        {
            Positions = new[] { Vector3.Zero, Vector3.Zero, new Vector3(1, 1, 0) },
            Targets = new[] { new Vector3(10, 0, 0), new Vector3(0.5f, 0, 0), new Vector3(5, 5, 0) },
            Speeds = new[] { 2f, 100f, 3f },
            CanMove = new[] { true, true, false },
            DeltaTime = 0.5f,
        };
        ParallelFor.Run(job.Positions.Length, job);
        Assert.Equal(new[] { new Vector3(1, 0, 0), new Vector3(0.5f, 0, 0), new Vector3(1, 1, 0) }, job.Positions);
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("1", true)]
    [InlineData("false", false)]
    [InlineData("sometimes", false)]
    public void SerialModeComesFromTheHostSettings(string value, bool serial)
    {
        var options = new EngineOptions();
        options.Settings[JobSettings.SerialSettingKey] = value;
        using var host = new HeadlessHost(options);

        Assert.Equal(serial, JobSettings.Current.Serial);
        // A value that cannot be read as true or false falls back to parallel mode and leaves a
        // message in the log.
        Assert.Equal(value == "sometimes", host.Log.Contains("is not true or false"));
        // Parallel mode does not promise that other threads take part, so only serial mode can be
        // checked by thread id.
        if (!serial) return;

        var threads = new int[5_000];
        ParallelFor.Run(threads.Length, 10, new ThreadRecordJob { Threads = threads });
        Assert.All(threads, id => Assert.Equal(Environment.CurrentManagedThreadId, id));
    }

    [Fact]
    public void AnExceptionInTheJobReachesTheCallerAndThePoolKeepsWorking()
    {
        // The caller gets the job's own exception type and message, not a wrapper such as
        // AggregateException.
        var error = Assert.Throws<InvalidOperationException>(() => ParallelFor.Run(10_000, 100, new ThrowingJob { FailAt = 4_321 }));
        Assert.Equal("index 4321", error.Message);

        // A full comparison after the failure shows that later runs still cover each index
        // correctly.
        var random = new System.Random(3);
        var job = RandomCrowd(random, 10_000);
        var expected = (Vector3[])job.Positions.Clone();
        var serial = job with { Positions = expected };
        for (int i = 0; i < 10_000; i++) serial.Execute(i);
        ParallelFor.Run(10_000, 100, job);
        Assert.Equal(expected, job.Positions);
    }

    [Fact]
    public void ARunAllocatesNothingOnTheCallingThread()
    {
        var job = RandomCrowd(new System.Random(5), 10_000);
        // The first run takes the one-time costs, so that only repeated runs are measured.
        ParallelFor.Run(10_000, 100, job);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++) ParallelFor.Run(10_000, 100, job);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void WorkersTakePartInARun()
    {
        // With a single processor there may be no second thread to see.
        if (Environment.ProcessorCount < 2) return;
        var threads = new int[400];
        // Another test's run may hold the workers (that run then goes serial), so allow a few tries.
        for (int attempt = 0; attempt < 20; attempt++)
        {
            ParallelFor.Run(threads.Length, 4, new SlowThreadRecordJob { Threads = threads });
            if (threads.Distinct().Count() > 1) return;
        }
        Assert.Fail("Every run stayed on the calling thread.");
    }

    /// <summary>
    /// A count of zero is allowed, as the crowd test shows, but a negative count or a batch size of
    /// zero is not.
    /// </summary>
    [Theory]
    [InlineData(-1, 100)]
    [InlineData(10, 0)]
    public void BadCountsOrBatchSizesAreRefused(int count, int batchSize) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => ParallelFor.Run(count, batchSize, new ThreadRecordJob { Threads = Array.Empty<int>() }));

    private static CrowdStepJob RandomCrowd(System.Random random, int count)
    {
        var job = new CrowdStepJob
        {
            Positions = new Vector3[count],
            Targets = new Vector3[count],
            Speeds = new float[count],
            CanMove = new bool[count],
            DeltaTime = 1f / 60f,
        };
        for (int i = 0; i < count; i++)
        {
            job.Positions[i] = new Vector3(random.NextSingle() * 40 - 20, random.NextSingle() * 40 - 20, 0);
            // About one mover in ten starts on its target, which covers a distance of zero.
            job.Targets[i] = random.Next(10) == 0 ? job.Positions[i] : new Vector3(random.NextSingle() * 40 - 20, random.NextSingle() * 40 - 20, 0);
            // Up to 600 units per second is 10 per frame, so some movers reach their target in one
            // step while others fall short.
            job.Speeds[i] = random.NextSingle() * 600f;
            job.CanMove[i] = random.Next(4) != 0;
        }
        return job;
    }

    private struct ThreadRecordJob : IJobParallelFor
    {
        public int[] Threads;

        public readonly void Execute(int index) => Threads[index] = Environment.CurrentManagedThreadId;
    }

    private struct SlowThreadRecordJob : IJobParallelFor
    {
        public int[] Threads;

        public readonly void Execute(int index)
        {
            double x = index;
            // Keeps each index busy for a while, so that workers have time to join before the
            // caller finishes the run alone.
            for (int i = 0; i < 20_000; i++) x = Math.Sin(x) + 1.0;
            // The value stays between 0 and 2, so the condition is always true. Using it keeps the
            // loop's result needed, so the work cannot be dropped.
            Threads[index] = x > -10 ? Environment.CurrentManagedThreadId : 0;
        }
    }

    private struct ThrowingJob : IJobParallelFor
    {
        public int FailAt;

        public readonly void Execute(int index)
        {
            if (index == FailAt) throw new InvalidOperationException($"index {index}");
        }
    }
}

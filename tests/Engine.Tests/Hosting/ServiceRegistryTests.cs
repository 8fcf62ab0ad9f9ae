/*
 * Checks that a service registry holds one instance per type, that Set replaces it for later
 * lookups, and that registries do not leak into each other. Two empty private classes serve as the
 * services, so only identity matters. The last test goes through hosts, whose current context
 * differs by thread.
 */
using Engine.Hosting;

namespace Engine.Tests.Hosting;

public sealed class ServiceRegistryTests
{
    private sealed class Clock { }

    private sealed class Dice { }

    [Fact]
    public void SetReplacesWhatAnEarlierLookupMadeAndEveryLookupSeesTheNewOne()
    {
        var services = new ServiceRegistry();
        var made = services.GetOrAdd(() => new Clock());
        // The second factory must not win: an existing service is returned as it is.
        Assert.Same(made, services.GetOrAdd(() => new Clock()));

        var replacement = new Clock();
        services.Set(replacement);

        Assert.Same(replacement, services.Get<Clock>());
        Assert.Same(replacement, services.TryGet<Clock>());
        Assert.Same(replacement, services.GetOrAdd(() => new Clock()));
        Assert.Contains(replacement, services.All);
        // The replaced instance has to leave the list as well, or code walking All would still
        // reach it.
        Assert.DoesNotContain(made, services.All);
    }

    [Fact]
    public void TwoRegistriesKeepTheirOwnServicesWhateverOrderTheyAreAskedIn()
    {
        var first = new ServiceRegistry();
        var second = new ServiceRegistry();
        var firstClock = first.GetOrAdd(() => new Clock());
        // A type that was never added gives null from TryGet but an exception from Get, even
        // though the other registry already holds one.
        Assert.Null(second.TryGet<Clock>());
        Assert.Throws<InvalidOperationException>(() => second.Get<Clock>());

        var secondClock = second.GetOrAdd(() => new Clock());
        var secondDice = new Dice();
        second.Set(secondDice);

        Assert.NotSame(firstClock, secondClock);
        Assert.Same(firstClock, first.Get<Clock>());
        Assert.Same(secondClock, second.Get<Clock>());
        // Dice went only into the second registry, so asking the first still finds nothing.
        Assert.Null(first.TryGet<Dice>());
        Assert.Same(secondDice, second.Get<Dice>());
    }

    [Fact]
    public void EachHostAnswersWithItsOwnServiceOnItsOwnThread()
    {
        object? seenOnOtherThread = null;
        using var host = new HeadlessHost();
        var mine = host.Context.Services.GetOrAdd(() => new Clock());
        var other = new Thread(() =>
        {
            using var otherHost = new HeadlessHost();
            seenOnOtherThread = EngineContext.Current.Services.GetOrAdd(() => new Clock());
        });
        other.Start();
        // Join makes the other thread's result visible and its host disposed before the assertions
        // run.
        other.Join();

        Assert.NotNull(seenOnOtherThread);
        Assert.NotSame(mine, seenOnOtherThread);
        // Creating and disposing a host on the other thread must leave this thread's current
        // context alone.
        Assert.Same(mine, EngineContext.Current.Services.Get<Clock>());
    }
}

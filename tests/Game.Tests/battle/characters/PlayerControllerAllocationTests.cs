/*
 * Calls the hero's UpdateMe directly with the stick held and checks that 2000 calls allocate no
 * bytes on this thread, after 300 calls that let first-use allocations happen.
 */
using System.Numerics;

namespace Game.Tests.Battle.Characters;

/// <summary>The hero's per-frame step and its move allocate nothing in a steady frame.</summary>
[Collection(AllocationChecks.Name)]
public sealed class PlayerControllerAllocationTests
{
    [Fact]
    public void TheHerosFrameStepAllocatesNothing()
    {
        using var t = new HeroTestHost();
        var hero = t.Hero(1);
        t.Stick.SetInput(new Vector2(0.6f, -0.3f));
        for (int i = 0; i < 300; i++) hero.UpdateMe();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 2000; i++) hero.UpdateMe();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Shows that the measured calls took the moving path.
        Assert.True(hero.States.IsMoving);
    }
}

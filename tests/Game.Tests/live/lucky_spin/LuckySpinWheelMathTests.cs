/*
 * Checks the wheel's arithmetic for stopping angles, turns left and rounding by calling
 * LuckySpinWheelMath directly with fixed numbers.
 */
using Game.Live.LuckySpin;

namespace Game.Tests.Live.LuckySpin;

/// <summary>The wheel's angles: half a slot, the slots' stopping angles for both wheel types, and the turns a charge leaves.</summary>
public sealed class LuckySpinWheelMathTests
{
    /// <summary>
    /// With 8 cells a slot spans 45 degrees. ItemRotate stops at 90 + 45 × slot, so slot 3 gives
    /// 225; ArrowRotate stops at 292.5 + 45 × slot, so slot 3 gives 427.5.
    /// </summary>
    [Theory]
    [InlineData(3, SpinWheelTypes.ItemRotate, 225f)]
    [InlineData(3, SpinWheelTypes.ArrowRotate, 427.5f)]
    [InlineData(0, SpinWheelTypes.ItemRotate, 90f)]
    [InlineData(7, SpinWheelTypes.ArrowRotate, 607.5f)]
    public void EightCellsStopEachSlotAtItsAngle(int slot, SpinWheelTypes type, float angle)
    {
        Assert.Equal(22.5f, LuckySpinWheelMath.HalfSlot(8));
        Assert.Equal(angle, LuckySpinWheelMath.SlotAngle(slot, 8, type));
    }

    /// <summary>
    /// A set of 5 less 6 milestones would be -1, but the result is held at 1.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 5)]
    [InlineData(5, 2, 3)]
    [InlineData(5, 6, 1)]
    [InlineData(0, 0, 1)]
    public void EachMilestoneTakesATurnOffButAtLeastOneIsLeft(int set, int milestones, int turns) =>
        Assert.Equal(turns, LuckySpinWheelMath.Turns(set, milestones));

    [Fact]
    public void TheShownAngleRoundsHalvesToEvenAndTheEndIsUnrounded()
    {
        Assert.Equal(226f, LuckySpinWheelMath.AngleAt(225.5f, 0, 3, 0));
        Assert.Equal(224f, LuckySpinWheelMath.AngleAt(224.5f, 0, 3, 0));
        // 225 + 1080 - 20.25 = 1284.75, so the fraction survives here.
        Assert.Equal(225f + 3 * 360 - 20.25f, LuckySpinWheelMath.FinalAngle(225, 3, -20.25f));
    }
}

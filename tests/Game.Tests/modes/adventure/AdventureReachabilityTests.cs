/*
 * Tests which battles AdventureManager.IsCanPlay allows, given the battle won on the row below.
 * The constructor lays out six rows whose ids show their place: the tens follow the row and the
 * last digit is the position from 0. Win records a victory and moves the current row up, so wins
 * must be made in row order before the next row is asked about.
 */
using Game.Modes.Adventure;
using static Game.Tests.Modes.Adventure.AdventureFixture;

namespace Game.Tests.Modes.Adventure;

/// <summary>Which slot of the current row lies next to the battle won below, on staggered rows of 3, 4 and 3 slots.</summary>
public sealed class AdventureReachabilityTests : IDisposable
{
    private readonly AdventureFixture t = new();

    public AdventureReachabilityTests() =>
        Board(
            [Ground, Fight(1), Ground],
            [Fight(10), Fight(11), Fight(12)],
            [Fight(20), Fight(21), Fight(22)],
            [Fight(30), Fight(31), Fight(32), Fight(33)],
            [Fight(40), Fight(41), Fight(42)],
            [Fight(50), Fight(51), Fight(52), Fight(53)]);

    public void Dispose() => t.Dispose();

    private static bool[] Playable(int order, params int[] ids) => ids.Select(id => AdventureManager.IsCanPlay(order, id, AdventureSlotTypes.Battle)).ToArray();

    [Fact]
    public void WithoutAWonBattleBelowEveryBattleOfTheCurrentRowPlaysAndNoOtherRowDoes()
    {
        Assert.Equal([true, true, true], Playable(2, 10, 11, 12));
        // Row 2 is current at the start, so row 3 is still closed.
        Assert.Equal([false, false, false], Playable(3, 20, 21, 22));
    }

    [Theory]
    [InlineData(10, new[] { true, true, false })]
    [InlineData(11, new[] { true, true, true })]
    [InlineData(12, new[] { false, true, true })]
    public void RowsOfEqualWidthReachTheSameSlotAndItsNeighbours(int wonBelow, bool[] expected)
    {
        // Winning on row 2 makes row 3 current; position 0 then reaches 0 and 1, and position 1
        // reaches all three.
        Win(2, wonBelow);
        Assert.Equal(expected, Playable(3, 20, 21, 22));
    }

    [Fact]
    public void AWiderRowBelowReachesItsSlotAndTheOneBeforeAndANarrowerOneItsSlotAndTheOneAfter()
    {
        Win(2, 11);
        Win(3, 21);
        Win(4, 31); // four wide, position 1
        // From four slots to three, position p reaches p - 1 and p: 31 opens 40 and 41.
        Assert.Equal([true, true, false], Playable(5, 40, 41, 42));
        Win(5, 41); // three wide, position 1
        // From three slots to four, position p reaches p and p + 1: 41 opens 51 and 52.
        Assert.Equal([false, true, true, false], Playable(6, 50, 51, 52, 53));
    }

    [Fact]
    public void ABattlesFloorCountsBattleRowsOnlyAndIgnoresGroundStates()
    {
        // The start row's ground slots carry the state 1, the id of its own battle; row 2's first battle is 10.
        Assert.Equal((0, 1, 3, -1), (AdventureManager.GetBattleIndex(1), AdventureManager.GetBattleIndex(10), AdventureManager.GetBattleIndex(31), AdventureManager.GetBattleIndex(99)));
        // Floors count from 0 at the start row, so floor 3 is row 4.
        Assert.Equal(4, AdventureManager.GetOrderByBattleIndex(3));
        // A floor past the end gives the last battle row, here 6.
        Assert.Equal(6, AdventureManager.GetOrderByBattleIndex(20));
    }
}

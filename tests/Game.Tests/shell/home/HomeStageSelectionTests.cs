/*
 * Checks the arrow rules of the home screen as plain calculation, with no scene or saves. Each row
 * builds a HomeStageSelection from the highest playable stage, the cap of 11 and the cheat flag,
 * then asks it about one stage.
 */
using Game.Shell.Home;

namespace Game.Tests.Shell.Home;

public sealed class HomeStageSelectionTests
{
    private const int MaxStage = 11;

    [Theory]
    // stage, highest playable, cheat → previous shown, next open, after previous, after next, refusal
    [InlineData(1, 1, false, false, false, 1, 1, HomeStageSelection.RequireCurrentStageKey)]
    [InlineData(2, 1, false, false, false, 2, 2, HomeStageSelection.RequireCurrentStageKey)]
    [InlineData(2, 2, false, false, false, 2, 2, HomeStageSelection.RequireCurrentStageKey)]
    [InlineData(3, 6, false, true, true, 2, 4, null)]
    [InlineData(5, 5, false, true, false, 4, 5, HomeStageSelection.RequireCurrentStageKey)]
    [InlineData(11, 11, false, true, false, 10, 11, HomeStageSelection.MaxStageKey)]
    [InlineData(2, 1, true, false, true, 2, 3, null)]
    [InlineData(10, 1, true, true, true, 9, 11, null)]
    [InlineData(11, 11, true, true, true, 10, 11, HomeStageSelection.MaxStageKey)]
    public void TheArrowsStepWithinThePlayableRangeAndNameTheirRefusal(int stage, int highest, bool cheat,
        bool previousShown, bool nextOpen, int afterPrevious, int afterNext, string? refusal)
    {
        // Stage 3 of 6 steps on to 4 with no refusal, while 5 of 5 stays and names
        // RequireCurrentStageKey. At 11 the cap's key is the one returned, cheat or not.
        var rules = new HomeStageSelection(highest, MaxStage, cheat);

        Assert.Equal(previousShown, HomeStageSelection.ShowsPrevious(stage));
        Assert.Equal(nextOpen, rules.NextIsOpen(stage));
        // Stepping back stops at 2, yet stage 1 stays 1 and is not raised to 2.
        Assert.Equal(afterPrevious, HomeStageSelection.Previous(stage));
        Assert.Equal((afterNext, refusal), rules.Next(stage));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(11, 10)]
    public void AStageShowsAsItsIdLessOne(int stage, int shown) => Assert.Equal(shown, HomeStageSelection.ShownNumber(stage));
}

using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Screens;

/// <summary>Frames the home button "Talent" and leads the player to the first talent.</summary>
public sealed class TutHome_1_View : TutHomeButtonView
{
    protected override Features Screen => Features.TutHome1;

    protected override TutorialStep Step => TutorialStep.home1;

    protected override string ButtonName => TutorialObjectNames.HomeTalent;

    protected override bool GoalMet => Progress.TalentsLearned > 0;
}

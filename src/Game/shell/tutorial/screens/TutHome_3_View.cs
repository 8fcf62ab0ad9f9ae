using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Screens;

/// <summary>Frames the home button "Heroes" and leads the player to a second hero.</summary>
public sealed class TutHome_3_View : TutHomeButtonView
{
    protected override Features Screen => Features.TutHome3;

    protected override TutorialStep Step => TutorialStep.home3;

    protected override string ButtonName => TutorialObjectNames.HomeHeroes;

    protected override bool GoalMet => Progress.HeroesOwned >= 2;
}

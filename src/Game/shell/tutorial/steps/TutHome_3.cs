/*
 * Ties the home screen's heroes lesson to its step screen, Features.TutHome3.
 */
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Steps;

/// <summary>Frames the home screen's heroes button once heroes are announced.</summary>
public sealed class TutHome_3 : TutorialDataButton
{
    public TutHome_3()
        : base(TutorialStep.home3, Location.UnlockFeature, TutorialStep.home1)
    {
    }

    /// <summary>
    /// The announcement opens this condition and owning a second hero closes it again.
    /// </summary>
    public override bool CustomStatus() => TutorialConditions.NotSkipped && TutorialConditions.Announced(Features.Heroes) && TutorialConditions.FewerThanTwoHeroes;

    public override Task<bool> Execute() => TutorialContainer.OpenStepScreen(Features.TutHome3);
}

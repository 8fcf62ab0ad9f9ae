/*
 * Ties the home screen's shop lesson to its step screen, Features.TutHome4.
 */
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Steps;

/// <summary>Frames the home screen's shop button once equipment is announced.</summary>
public sealed class TutHome_4 : TutorialDataButton
{
    public TutHome_4()
        : base(TutorialStep.home4, Location.UnlockFeature, TutorialStep.home1)
    {
    }

    /// <summary>
    /// No inventory or equipment check here: buying or equipping an item does not turn this false.
    /// </summary>
    public override bool CustomStatus() => TutorialConditions.NotSkipped && TutorialConditions.Announced(Features.Equipment);

    public override Task<bool> Execute() => TutorialContainer.OpenStepScreen(Features.TutHome4);
}

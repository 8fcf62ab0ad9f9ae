/*
 * Ties the home screen's talent lesson to its step screen, Features.TutHome1.
 */
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Steps;

/// <summary>Frames the home screen's talent button once talents are announced.</summary>
public sealed class TutHome_1 : TutorialDataButton
{
    public TutHome_1()
        : base(TutorialStep.home1, Location.UnlockFeature, TutorialStep.battle_1)
    {
    }

    /// <summary>
    /// The announcement opens this condition and the first learned talent closes it again.
    /// </summary>
    public override bool CustomStatus() => TutorialConditions.NotSkipped && TutorialConditions.Announced(Features.Talent) && TutorialConditions.NoTalentLearned;

    public override Task<bool> Execute() => TutorialContainer.OpenStepScreen(Features.TutHome1);
}

/*
 * Ties the talent place to its step screen, Features.TutHome2.
 */
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Steps;

/// <summary>Explains the talent screen until the first talent is learned.</summary>
public sealed class TutHome_2 : TutorialData
{
    public TutHome_2()
        : base(TutorialStep.home2, Location.Talent, TutorialStep.battle_1)
    {
    }

    /// <summary>
    /// The same condition as the home step that leads here, so one learned talent closes both.
    /// </summary>
    public override bool CustomStatus() => TutorialConditions.NotSkipped && TutorialConditions.Announced(Features.Talent) && TutorialConditions.NoTalentLearned;

    public override Task<bool> Execute() => TutorialContainer.OpenStepScreen(Features.TutHome2);
}

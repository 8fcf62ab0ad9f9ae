/*
 * Ties the hero detail place to its step screen, Features.TutHeroes2.
 */
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Steps;

/// <summary>Frames the unlock button of the hero detail screen.</summary>
public sealed class TutHeroes_2 : TutorialDataButton
{
    public TutHeroes_2()
        : base(TutorialStep.heroes2, Location.HeroesDetail, TutorialStep.battle_1)
    {
    }

    /// <summary>
    /// All three must hold, tested left to right; owning a second hero turns the condition false.
    /// </summary>
    public override bool CustomStatus() => TutorialConditions.NotSkipped && TutorialConditions.Announced(Features.Heroes) && TutorialConditions.FewerThanTwoHeroes;

    public override Task<bool> Execute() => TutorialContainer.OpenStepScreen(Features.TutHeroes2);
}

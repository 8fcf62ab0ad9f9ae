using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Steps;

/// <summary>Frames a hero entry, then its unlock button, on the heroes screen.</summary>
public sealed class TutHeroes_1 : TutorialDataButton
{
    public TutHeroes_1()
        : base(TutorialStep.heroes1, Location.Heroes, TutorialStep.battle_1)
    {
    }

    public override bool CustomStatus() => TutorialConditions.NotSkipped && TutorialConditions.Announced(Features.Heroes) && TutorialConditions.FewerThanTwoHeroes;

    public override Task<bool> Execute() => TutorialContainer.OpenStepScreen(Features.TutHeroes1);
}

using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Steps;

/// <summary>The first campaign battle: frozen under its first message until the player's first press, then the moves and the end phase explained.</summary>
public sealed class TutBattle_1 : TutorialData
{
    public TutBattle_1()
        : base(TutorialStep.battle_1, Location.Battle, TutorialStep.battle_1)
    {
    }

    public override bool CustomStatus() => TutorialConditions.NotSkipped;

    public override Task<bool> Execute() => TutorialContainer.OpenStepScreen(Features.TutBattle1);
}

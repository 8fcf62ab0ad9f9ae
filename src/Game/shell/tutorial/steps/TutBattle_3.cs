using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Steps;

/// <summary>The first level-up choice; the level-up screen shows its own hint while this step is not passed, and no place asks for it.</summary>
public sealed class TutBattle_3 : TutorialData
{
    public TutBattle_3()
        : base(TutorialStep.battle_3, Location.BattleLevelUp, TutorialStep.battle_1)
    {
    }

    public override bool CustomStatus() => TutorialConditions.NotSkipped;

    public override Task<bool> Execute() => TutorialContainer.OpenStepScreen(Features.TutBattle3);
}

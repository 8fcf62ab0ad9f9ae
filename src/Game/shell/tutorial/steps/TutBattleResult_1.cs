using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Steps;

/// <summary>The first battle result: a message, passed when the player leaves the result's scene.</summary>
public sealed class TutBattleResult_1 : TutorialData
{
    public TutBattleResult_1()
        : base(TutorialStep.battle_result_1, Location.BattleResult, TutorialStep.battle_1)
    {
    }

    public override bool CustomStatus() => TutorialConditions.NotSkipped;

    public override Task<bool> Execute() => TutorialContainer.OpenStepScreen(Features.TutBattleResult1);
}

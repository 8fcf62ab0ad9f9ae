namespace Game.Shell.Tutorial.Steps;

/// <summary>The first battle result.</summary>
/// <remarks>Its own rule, screen and view come with the battle; until then it keeps the base check and start.</remarks>
public sealed class TutBattleResult_1 : TutorialData
{
    public TutBattleResult_1()
        : base(TutorialStep.battle_result_1, Location.BattleResult, TutorialStep.battle_1)
    {
    }
}

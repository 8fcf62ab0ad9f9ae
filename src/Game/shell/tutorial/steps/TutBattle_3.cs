namespace Game.Shell.Tutorial.Steps;

/// <summary>The first level-up choice.</summary>
/// <remarks>Its own rule, screen and view come with the battle; until then it keeps the base check and start.</remarks>
public sealed class TutBattle_3 : TutorialData
{
    public TutBattle_3()
        : base(TutorialStep.battle_3, Location.BattleLevelUp, TutorialStep.battle_1)
    {
    }
}

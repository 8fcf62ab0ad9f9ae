namespace Game.Shell.Tutorial.Steps;

/// <summary>The first campaign battle.</summary>
/// <remarks>Its own rule, screen and view come with the battle; until then it keeps the base check and start.</remarks>
public sealed class TutBattle_1 : TutorialData
{
    public TutBattle_1()
        : base(TutorialStep.battle_1, Location.Battle, TutorialStep.battle_1)
    {
    }
}

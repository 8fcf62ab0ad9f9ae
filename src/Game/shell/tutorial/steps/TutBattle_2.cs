namespace Game.Shell.Tutorial.Steps;

/// <summary>The first coin-rush wave.</summary>
/// <remarks>Its own rule, screen and view come with the battle; until then it keeps the base check and start.</remarks>
public sealed class TutBattle_2 : TutorialData
{
    public TutBattle_2()
        : base(TutorialStep.battle_2, Location.BattleCoinRush, TutorialStep.battle_1)
    {
    }
}

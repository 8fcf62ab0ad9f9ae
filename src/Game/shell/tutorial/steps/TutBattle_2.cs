using static Game.Core.Util.EnumBase;

namespace Game.Shell.Tutorial.Steps;

/// <summary>The first coin-rush wave: frozen under its message until the player's first press.</summary>
public sealed class TutBattle_2 : TutorialData
{
    public TutBattle_2()
        : base(TutorialStep.battle_2, Location.BattleCoinRush, TutorialStep.battle_1)
    {
    }

    public override bool CustomStatus() => TutorialConditions.NotSkipped;

    public override Task<bool> Execute() => TutorialContainer.OpenStepScreen(Features.TutBattle2);
}

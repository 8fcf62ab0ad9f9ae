namespace Game.Battle.Controllers;

/// <summary>A hero trial: the trial hero on the campaign's map, without start tracking.</summary>
public sealed class BattleTrialController : BattleBaseController
{
    protected override void Start()
    {
        StartHeroAndWaves();
        PrepareRun(false);
    }
}

namespace Game.Battle.Controllers;

/// <summary>The campaign's battle: the selected stage's map and hero, the waves and the start tracking.</summary>
public sealed class BattleCampaignController : BattleBaseController
{
    protected override void Start()
    {
        StartHeroAndWaves();
        // TODO: ask the tutorial (Location.Battle, shown) here once the battle tutorial's step can start; its stand-in step fails and logs an error.
        PrepareRun(true);
    }
}

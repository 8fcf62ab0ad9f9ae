using Game.Shell.Tutorial;

namespace Game.Battle.Controllers;

/// <summary>The campaign's battle: the selected stage's map and hero, the waves and the start tracking.</summary>
public sealed class BattleCampaignController : BattleBaseController
{
    protected override void Start()
    {
        StartHeroAndWaves();
        TutorialContainer.CheckTutorial(Location.Battle, true);
        PrepareRun(true);
    }
}

using Engine.Hosting;
using Game.Battle.Spawn;
using Game.Data.Saves;

namespace Game.Battle.Controllers;

/// <summary>A hero trial: the trial hero on the campaign's map, without start tracking.</summary>
public sealed class BattleTrialController : BattleBaseController
{
    protected override void Start()
    {
        StartBase();
        SpawnHero(PlayerDataManager.BattleData.GetHeroIdSelected());
        BattleSpawnManager.StartSpawn(0);
        EngineContext.Current.Events.Emit(BattleStartEvent);
        BattleUI.PowerUps.PowerUpManager.InitData();
        Drops.ExpDropManager.InitData();
    }
}

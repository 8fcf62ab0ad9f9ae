using Engine.Hosting;
using Game.Battle.Spawn;
using Game.Data.Saves;

namespace Game.Battle.Controllers;

/// <summary>The dungeon mode's battle; its map is the base map until the mode's own rows exist.</summary>
public sealed class BattleDungeonController : BattleBaseController
{
    protected override void Start()
    {
        StartBase();
        SpawnHero(PlayerDataManager.BattleData.GetHeroIdSelected());
        BattleSpawnManager.StartSpawn(0);
        EngineContext.Current.Events.Emit(BattleStartEvent);
        BattleUI.PowerUps.PowerUpManager.InitData();
        Drops.ExpDropManager.InitData();
        BattleManager.TrackingStartBattle();
    }
}

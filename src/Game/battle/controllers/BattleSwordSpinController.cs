using Engine.Hosting;
using Game.Data.Saves;

namespace Game.Battle.Controllers;

/// <summary>The sword-spin battle: the hero on the map under a higher camera; it starts no waves.</summary>
public sealed class BattleSwordSpinController : BattleBaseController
{
    public const float SwordSpinCameraHeight = 15f;

    protected override bool MovesEnemies => false;

    protected override void Start()
    {
        StartBase();
        SpawnHero(PlayerDataManager.BattleData.GetHeroIdSelected());
        EngineContext.Current.Events.Emit(ChangeCameraHeightEvent, SwordSpinCameraHeight);
    }
}

using Engine.Hosting;
using Game.Battle.SwordSpin;
using Game.Data.Saves;

namespace Game.Battle.Controllers;

/// <summary>The sword-spin battle: the hero with its sword ring under a higher camera, and sword pick-ups round it; it starts no waves.</summary>
public sealed class BattleSwordSpinController : BattleBaseController
{
    public const float SwordSpinCameraHeight = 15f;

    [NonSerialized] private SSAutoSpawnItemController? _spawner;

    /// <summary>The pick-up spawner of this battle; none before the hero is shown.</summary>
    public SSAutoSpawnItemController? Spawner => _spawner;

    protected override bool MovesEnemies => false;

    protected override void Start()
    {
        StartBase();
        var hero = SpawnHero(PlayerDataManager.BattleData.GetHeroIdSelected());
        EngineContext.Current.Events.Emit(ChangeCameraHeightEvent, SwordSpinCameraHeight);
        if (hero == null) return;
        _spawner = new SSAutoSpawnItemController();
        _spawner.Start(hero);
    }
}

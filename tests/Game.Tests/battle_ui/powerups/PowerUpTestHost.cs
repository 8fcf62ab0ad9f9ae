using System.Numerics;
using Engine.Objects;
using Game.Battle;
using Game.Battle.Characters;
using Game.BattleUI.PowerUps;
using Game.Data.Config.GamePlay;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;
using GameRandom = Engine.Randomness.Random;

namespace Game.Tests.BattleUI.PowerUps;

/// <summary>A hero on the shipped data with the battle's templates, a steering stick, the HUD's cooldown icons and the power-ups started, seeded.</summary>
internal sealed class PowerUpTestHost : IDisposable
{
    private readonly HeroTestHost t = new();

    public PowerUpTestHost(BattleModes mode = BattleModes.Campaign, MapWaveTypes wave = MapWaveTypes.Normal)
    {
        GameRandom.InitState(7);
        BattleManager.SetMode(mode);
        BattlePlayingInfoManager.BattleInfo.WaveType = wave;
        Hero = t.Hero();
        Bar = new GameObject("PowerUpBar").AddComponent<PowerUpBattleViewController>();
        PowerUpManager.InitData();
    }

    public Engine.Hosting.HeadlessHost Host => t.Host;

    public Engine.UI.Controls.Joystick Stick => t.Stick;

    public PlayerController Hero { get; }

    public PowerUpBattleViewController Bar { get; }

    /// <summary>The loaded spawner row; tests tune it in place.</summary>
    public PowerUpBattleModel Data => PowerUpManager.ThisData ?? PowerUpManager.GetData()!;

    /// <summary>Placing without spread: exactly <c>spawnRange</c> away along the steering, every roll succeeding.</summary>
    public void Exact()
    {
        Data.bonusRandomRange = 0f;
        Data.angleRandomRange = 0f;
        Data.defaultSpawnRate = 1f;
    }

    /// <summary>Moves the hero by <paramref name="by"/> and makes one attempt.</summary>
    public void MoveAndSpawn(Vector2 by)
    {
        Hero.transform.position += new Vector3(by.X, by.Y, 0f);
        PowerUpManager.SpawnPowerUp();
    }

    public IEnumerable<PowerUpItemController> Shown() => PowerUpManager.ListPowerUpPos.Where(p => p.gameObject.activeInHierarchy);

    public void Dispose() => t.Dispose();
}

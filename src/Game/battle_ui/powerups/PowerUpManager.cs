using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Logging;
using Engine.Objects;
using Game.Battle;
using Game.Core.Objects;
using Game.Core.Services;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.GamePlay;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;
using GameRandom = Engine.Randomness.Random;

namespace Game.BattleUI.PowerUps;

/// <summary>In-battle power-ups: breakable containers placed ahead of the hero's steering, and what each power-up does when it lands.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The state lives per host and is reset by <see cref="InitData"/> at every battle scene start, except the list of item uses paid by ad.</item>
/// <item>Every timer here runs on game time: pause, level-up and results stop spawning, flights and effect durations.</item>
/// </list>
/// </remarks>
public static partial class PowerUpManager
{
    public const string _powerUpNameTemplate = "powerup_battle";
    public const string _powerSpriteNameTemplate = "Images/PowerUps_";

    /// <summary>Seconds of game time between two spawn attempts.</summary>
    public const float SpawnIntervalSeconds = 2f;

    /// <summary>Candidates tried per attempt before it gives up.</summary>
    public const int MaxCandidates = 10;

    /// <summary>How far ahead of the hero the steering points when a spawn is placed.</summary>
    public const float DirectionReach = 5f;

    /// <summary>How far from the hero a cheat drop lands at most.</summary>
    public const float CheatDropRange = 3f;

    private static PowerUpSpawnState Spawn => HostServices.State<PowerUpSpawnState>();

    /// <summary>The power-up items used with an ad in this run; the run snapshot carries this list.</summary>
    public static List<int> PowerUpItemUseWithAds
    {
        get => HostServices.State<AdUses>().Items;
        set => HostServices.State<AdUses>().Items = value ?? new List<int>();
    }

    /// <summary>The HUD container of the cooldown icons; null when none is shown.</summary>
    public static PowerUpBattleViewController? BattleViewController
    {
        get => HostServices.State<Bar>().View;
        set => HostServices.State<Bar>().View = value;
    }

    /// <summary>The same container, by the name the timed passives use.</summary>
    public static PowerUpBattleViewController? PowerUpBar
    {
        get => BattleViewController;
        set => BattleViewController = value;
    }

    /// <summary>The spawner's settings of this scene; null in a coin rush or before a battle scene starts its power-ups.</summary>
    public static PowerUpBattleModel? ThisData => Spawn.ThisData;

    /// <summary>Pick-ups counted in the map now.</summary>
    public static int TotalPowerUpInMap => Spawn.TotalPowerUpInMap;

    /// <summary>Every pick-up made in this scene, shown or parked.</summary>
    public static IReadOnlyList<PowerUpItemController> ListPowerUpPos => Spawn.ListPowerUpPos;

    /// <summary>Starts the power-ups of a battle scene: none in a coin rush; else the first attempt after <c>startSpawn</c> s and one every 2 s.</summary>
    public static void InitData()
    {
        BattleViewController?.ClearIcons();
        if (BattlePlayingInfoManager.BattleInfo.WaveType == MapWaveTypes.CoinBonus)
        {
            Spawn.Reset(null);
            return;
        }
        Spawn.Reset(GetData());
        StartSpawn();
    }

    /// <summary>Schedules the first attempt and the repeating one on the hero: both end with the hero.</summary>
    public static void StartSpawn()
    {
        var data = Spawn.ThisData;
        var hero = BattleManager.PlayerController;
        if (data == null || hero == null) return;
        var timer = hero.GetComponent<PowerUpSpawnTimer>() ?? hero.gameObject.AddComponent<PowerUpSpawnTimer>();
        timer.Restart(data.startSpawn, SpawnIntervalSeconds);
    }

    /// <summary>One spawn attempt: at most one pick-up, ahead of the steering, apart from the shown pick-ups, inside a bounded map.</summary>
    public static void SpawnPowerUp()
    {
        var state = Spawn;
        var data = state.ThisData;
        if (data == null) return;
        while (true)
        {
            if (state.TotalPowerUpInMap >= data.limitInMap || !IsValidRangeToSpawn()) return;
            var player = PlayerPoint();
            state.LastPosSpawn = new Vector2(player.X, player.Y);
            if (!Core.Util.Utils.IsSuccessWithRate(data.defaultSpawnRate + HeroStat(RPGStatType.PowerUpSpawnChance))) return;
            var direction = player + JoystickDirection() * DirectionReach;
            if (!TryPlace(data, direction, player, out var position)) return;
            var item = ShowPickUp(position);
            if (item == null) return;
            item.GenerateData();
            state.TotalPowerUpInMap++;
        }
    }

    /// <summary>Whether the hero moved farther than <c>rangeMoveToSpawn</c> since the last attempt.</summary>
    public static bool IsValidRangeToSpawn()
    {
        var data = Spawn.ThisData;
        if (data == null) return false;
        var player = PlayerPoint();
        return Vector2.Distance(new Vector2(player.X, player.Y), Spawn.LastPosSpawn) > data.rangeMoveToSpawn;
    }

    /// <summary>A candidate about <c>spawnRange</c> from the hero: towards the steering within <c>angleRandomRange</c>, or any whole degree when it stands still.</summary>
    public static Vector3 GenerateRandomPos(Vector3 directionPoint, Vector3 playerPoint)
    {
        var data = Spawn.ThisData ?? GetData() ?? new PowerUpBattleModel();
        var centre = BattleManager.BattleMode == BattleModes.Arena ? ControllerPoint() : HeroPoint();
        float radius = data.spawnRange + GameRandom.Range(-data.bonusRandomRange, data.bonusRandomRange);
        var offset = new Vector2(directionPoint.X - playerPoint.X, directionPoint.Y - playerPoint.Y);
        float angle;
        if (offset.LengthSquared() < 1e-10f) angle = GameRandom.Range(0, 360);
        else
        {
            angle = AngleFromUp(offset) + GameRandom.Range(-data.angleRandomRange, data.angleRandomRange);
        }
        return PlacementGeometry.GetPosInCircle(centre, radius, angle);
    }

    /// <summary>The degrees from straight up to <paramref name="offset"/>, positive to the right.</summary>
    public static float AngleFromUp(Vector2 offset)
    {
        float cos = Math.Clamp(offset.Y / offset.Length(), -1f, 1f);
        float degrees = MathF.Acos(cos) * (180f / MathF.PI);
        return offset.X >= 0f ? degrees : -degrees;
    }

    /// <summary>A weighted pick over the spawnable power-ups; -1 when there are none.</summary>
    public static int GetRandomPowerUp()
    {
        var entries = Spawn.ThisData?.powerUps;
        if (entries is not { Length: > 0 }) return -1;
        int index = Core.Util.Utils.GetIndexInRate(Spawn.Rates);
        return index >= 0 && index < entries.Length ? entries[index].powerUpId : -1;
    }

    /// <summary>Counts a pick-up out of the map and tries to spawn again.</summary>
    public static void RemovePowerUpInMap()
    {
        var state = Spawn;
        state.TotalPowerUpInMap = Math.Max(0, state.TotalPowerUpInMap - 1);
        SpawnPowerUp();
    }

    /// <summary>The power-up's picture, "Images/PowerUps_" and its id; null when there is none.</summary>
    public static Sprite? GetPowerUpImage(int powerUpId) =>
        ResLoader.Load<Sprite>(_powerSpriteNameTemplate + powerUpId.ToString(CultureInfo.InvariantCulture));

    /// <summary>The spawner's settings row.</summary>
    public static PowerUpBattleModel? GetData() => DataManager.Get<PowerUpBattleCollection>()?.GetData();

    /// <summary>The cheat panel's drop: a pick-up of <paramref name="powerUpId"/> within 3 units of the hero, uncounted; only while cheats are allowed.</summary>
    public static void CheatSpawnPowerUp(int powerUpId)
    {
        if (!GameSystems.isCheat)
        {
            Debug.LogWarning("A cheat power-up was asked for while cheats are off; nothing drops.");
            return;
        }
        var centre = BattleManager.BattleMode == BattleModes.Arena ? ControllerPoint() : HeroPoint();
        var offset = GameRandom.InsideUnitCircle * CheatDropRange;
        var item = ShowPickUp(centre + new Vector3(offset.X, offset.Y, 0f));
        item?.GenerateData(powerUpId);
    }

    /// <summary>The pick-ups made in this scene join the spacing list once, when they are made.</summary>
    internal static void Register(PowerUpItemController item)
    {
        var list = Spawn.ListPowerUpPos;
        if (!list.Contains(item)) list.Add(item);
    }

    private static bool TryPlace(PowerUpBattleModel data, Vector3 direction, Vector3 player, out Vector3 position)
    {
        float halfWidth = BattleManager.GetMapLayoutSize(0), halfHeight = BattleManager.GetMapLayoutSize(1);
        for (int i = 0; i < MaxCandidates; i++)
        {
            position = GenerateRandomPos(direction, player);
            if (IsTooClose(position, data.minDistance)) continue;
            if (halfWidth > 0f && (position.X < -halfWidth || position.X > halfWidth)) continue;
            if (halfHeight > 0f && (position.Y < -halfHeight || position.Y > halfHeight)) continue;
            return true;
        }
        position = default;
        return false;
    }

    // Only shown pick-ups keep others away: a parked one in the pool holds no place on the map.
    private static bool IsTooClose(Vector3 position, float minDistance)
    {
        var list = Spawn.ListPowerUpPos;
        for (int i = 0; i < list.Count; i++)
        {
            var item = list[i];
            if (item == null || !item.gameObject.activeInHierarchy) continue;
            var p = item.transform.position;
            if (Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(position.X, position.Y)) < minDistance) return true;
        }
        return false;
    }

    private static PowerUpItemController? ShowPickUp(Vector3 position)
    {
        var template = ResLoader.Load(_powerUpNameTemplate);
        if (template == null)
        {
            Debug.LogWarning($"The power-up template '{_powerUpNameTemplate}' is missing; no power-up is placed.");
            return null;
        }
        return PoolingManager.Instance.Show<PowerUpItemController>(template, position);
    }

    private static Vector3 PlayerPoint() => BattleManager.BattleMode == BattleModes.Arena ? Vector3.Zero : HeroPoint();

    private static Vector3 HeroPoint()
    {
        var hero = BattleManager.PlayerController;
        return hero != null ? hero.transform.position : Vector3.Zero;
    }

    private static Vector3 ControllerPoint()
    {
        var controller = BattleManager.Controller;
        return controller != null ? controller.transform.position : Vector3.Zero;
    }

    private static Vector3 JoystickDirection()
    {
        var stick = BattleManager.MoveJoystick;
        if (stick == null) return Vector3.Zero;
        var d = stick.Direction;
        return new Vector3(d.X, d.Y, 0f);
    }

    private static float HeroStat(RPGStatType stat)
    {
        var hero = BattleManager.PlayerController;
        return hero != null ? hero.GetStat(stat) : 0f;
    }

    private sealed class Bar
    {
        public PowerUpBattleViewController? View;
    }

    private sealed class AdUses
    {
        public List<int> Items = new();
    }
}

using System.Collections;
using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Engine.Physics;
using Game.Battle.Map;
using Game.Data.Config;
using Game.Data.Config.GamePlay;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Battle.Controllers;

// The camera's height, the screen line along the visible edge, the boss arena and the map's placement per wave.
public abstract partial class BattleBaseController
{
    public const float BossArenaHeroMoveSeconds = 0.3f;
    public static readonly Vector3 BossArenaHeroPosition = new(0f, -4f, 0f);

    private void MakeScreenLine()
    {
        var camera = Engine.Rendering.Camera.main;
        var template = Engine.Assets.Resources.Load<GameObject>(ScreenLineTemplate.Path);
        if (template == null) return;
        var line = camera != null
            ? EngineObject.Instantiate(template, camera.transform)
            : EngineObject.Instantiate(template);
        line.transform.localPosition = Vector3.Zero;
        _screenLineCollider = line.GetComponent<EdgeCollider2D>();
        FitScreenLine();
    }

    /// <summary>Runs the screen line along the edge of what the camera shows.</summary>
    protected void FitScreenLine()
    {
        var camera = VirtualCamera ?? Engine.Rendering.Camera.main;
        if (_screenLineCollider == null || camera == null) return;
        ScreenLineTemplate.Fit(_screenLineCollider, camera.worldSize);
    }

    /// <summary>Moves the camera height linearly to <paramref name="target"/> over one second of scaled time; a change also becomes the new default.</summary>
    private IEnumerator ChangeHeight(float target, bool isChange)
    {
        var camera = VirtualCamera;
        if (camera == null) yield break;
        float from = camera.orthographicSize;
        for (float t = 0f; t < 1f; t += EngineTime.deltaTime)
        {
            camera.orthographicSize = from + (target - from) * t;
            yield return null;
        }
        camera.orthographicSize = target;
        if (isChange) _defaultCamHeight = target;
        FitScreenLine();
    }

    /// <summary>The wave's map size places the map: half a cell off on an axis of odd size.</summary>
    private void PlaceMap()
    {
        var size = BattlePlayingInfoManager.BattleInfo.MapSize;
        if (MapObject == null || size == null || size.Length < 2) return;
        float x = size[0] % 2f == 0f ? 0f : -2.5f;
        float y = size[1] % 2f == 0f ? 0f : -2.5f;
        MapObject.transform.position = new Vector3(x, y, 0f);
    }

    /// <summary>The boss arena of a boss code: the hero goes to its place, the outline takes the arena's corners (campaign size) and shows.</summary>
    private void SetBossArena(string? bossCode)
    {
        var hero = BattleManager.PlayerTransform;
        if (hero != null) StartCoroutine(MoveHero(hero, BossArenaHeroPosition, BossArenaHeroMoveSeconds));
        var row = DataManager.Get<MapBossCollection>()?.GetByBossCode(bossCode) ?? default;
        float sx = 0f, sy = 0f;
        foreach (var mode in row.modes ?? Array.Empty<MapBossGameMode>())
        {
            if (mode.battleMode != BattleModes.Campaign) continue;
            sx = mode.sizeX;
            sy = mode.sizeY;
            break;
        }
        _mapBossPoints[0] = new Vector3(-sx / 2f, sy / 2f, 0f);
        _mapBossPoints[1] = new Vector3(sx / 2f, sy / 2f, 0f);
        _mapBossPoints[2] = new Vector3(sx / 2f, -sy / 2f, 0f);
        _mapBossPoints[3] = new Vector3(-sx / 2f, -sy / 2f, 0f);
        if (MapRange != null)
        {
            MapRange.SetPoints(new[]
            {
                new Vector2(_mapBossPoints[0].X, _mapBossPoints[0].Y), new Vector2(_mapBossPoints[1].X, _mapBossPoints[1].Y),
                new Vector2(_mapBossPoints[2].X, _mapBossPoints[2].Y), new Vector2(_mapBossPoints[3].X, _mapBossPoints[3].Y),
            });
            MapRange.gameObject.SetActive(true);
        }
        else Debug.LogWarning("The battle has no arena outline; the boss arena shows no border.");
        _isInitMapBossRange = true;
    }

    private static IEnumerator MoveHero(Engine.Transforms.Transform hero, Vector3 target, float seconds)
    {
        var from = hero.position;
        for (float t = 0f; t < seconds; t += EngineTime.deltaTime)
        {
            if (hero == null) yield break;
            hero.position = Vector3.Lerp(from, target, t / seconds);
            yield return null;
        }
        if (hero != null) hero.position = target;
    }

    /// <summary>Near the arena's border the camera stops following on that axis.</summary>
    private void LockCameraInBossArena()
    {
        if (!_isInitMapBossRange || _lockCamera == null || VirtualCamera == null) return;
        var hero = BattleManager.PlayerTransform;
        if (hero == null) return;
        var p = hero.position;
        var c = VirtualCamera.transform.position;
        if (p.X < _mapBossPoints[0].X + _mapBossRangeLimitX || p.X > _mapBossPoints[1].X - _mapBossRangeLimitX)
        {
            _lockCamera.m_XPosition = c.X;
            _lockCamera.IsLock_X = true;
        }
        else _lockCamera.IsLock_X = false;
        if (p.Y > _mapBossPoints[0].Y - _mapBossRangeLimitY || p.Y < _mapBossPoints[3].Y + _mapBossRangeLimitY)
        {
            _lockCamera.m_YPosition = c.Y;
            _lockCamera.IsLock_Y = true;
        }
        else _lockCamera.IsLock_Y = false;
    }
}

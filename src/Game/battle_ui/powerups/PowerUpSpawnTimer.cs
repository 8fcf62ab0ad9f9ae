using Engine.Objects;
using EngineTime = Engine.Timing.Time;

namespace Game.BattleUI.PowerUps;

/// <summary>Runs the power-up spawn attempts on game time: the first after its delay, then one every interval; it lives on the hero and ends with it.</summary>
/// <remarks>
/// The repeating attempts start with the first one, so no container comes before the delay.
/// Counted down in its own update, so a running battle allocates nothing for it.
/// </remarks>
public sealed class PowerUpSpawnTimer : Behaviour
{
    [NonSerialized] private float _firstLeft = -1f;
    [NonSerialized] private float _interval;
    [NonSerialized] private float _intervalLeft;

    /// <summary>The first attempt after <paramref name="firstSeconds"/>, then one every <paramref name="intervalSeconds"/>.</summary>
    public void Restart(float firstSeconds, float intervalSeconds)
    {
        _firstLeft = Math.Max(0f, firstSeconds);
        _interval = intervalSeconds;
        _intervalLeft = intervalSeconds;
    }

    protected override void Update()
    {
        float dt = EngineTime.deltaTime;
        if (dt <= 0f) return;
        if (_firstLeft >= 0f)
        {
            if ((_firstLeft -= dt) > 0f) return;
            _firstLeft = -1f;
            _intervalLeft = _interval;
            PowerUpManager.SpawnPowerUp();
            return;
        }
        if (_interval <= 0f || (_intervalLeft -= dt) > 0f) return;
        _intervalLeft += _interval;
        PowerUpManager.SpawnPowerUp();
    }
}

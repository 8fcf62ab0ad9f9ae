using System.Collections;
using Engine.Tasks;
using Game.Battle;
using Game.BattleUI.PowerUps;
using Game.Data.Saves;
using Game.Skills.Passives.Battle;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.PowerUps;

/// <summary>The shock-wave power-up: a wave at once and then every CV[0] seconds, whole part of <c>Duration</c> / CV[0] waves
/// (at least one), with the countdown of item 201 in the power-up bar.</summary>
/// <remarks>Picked up again, the running series stops and a full one starts. It pushes no stats.</remarks>
public class Passive401 : LevelCustomValuePassive
{
    public const int ItemId = 201;

    private Coroutine? _shockwave;
    private Engine.Objects.Behaviour? _shockwaveHost;
    private WaitForSeconds? _waveWait;
    private float _waveWaitSeconds = -1f;

    /// <summary>Waves sent by this passive so far.</summary>
    public int Waves { get; private set; }

    public float Interval => PassiveValues.At(CustomValues, 0);

    public override void Active()
    {
        RemovePassive();
        // The owner of a power-up passive is the hero; the series is its routine and ends with it.
        var hero = CharacterController;
        if (hero == null || !hero.gameObject.activeInHierarchy) return;
        if (_waveWait == null || _waveWaitSeconds != Interval)
        {
            _waveWaitSeconds = Interval;
            _waveWait = new WaitForSeconds(Interval);
        }
        _shockwaveHost = hero;
        _shockwave = hero.StartCoroutine(ShockwaveActive(_waveWait));
        PowerUpManager.PowerUpBar?.InitData(ItemId, PlayerResource.GetResImage(ResourceTypes.Item, ItemId), Duration);
    }

    /// <summary>Stops the running series; there are no stats to take off.</summary>
    public override void RemovePassive()
    {
        if (_shockwave != null && _shockwaveHost != null) _shockwaveHost.StopCoroutine(_shockwave);
        _shockwave = null;
        _shockwaveHost = null;
    }

    public IEnumerator ShockwaveActive(WaitForSeconds wait)
    {
        int n = Interval > 0f ? (int)(Duration / Interval) : 0;
        do
        {
            Waves++;
            BattleManager.SpawnShockwave();
            yield return wait;
            n--;
        }
        while (n > 0);
        _shockwave = null;
    }
}

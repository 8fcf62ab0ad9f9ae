using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;
using Game.Battle.Hud;
using Game.Battle.Hud.Bars;
using Game.Battle.Spawn;
using Game.Core.Objects;
using Game.Data.Stats;

namespace Game.Battle.Characters;

// The hero's bars (health, ultimate) and the arrows that point at the last enemies once the spawning ends.
public partial class PlayerController
{
    public const string EndSpawnEvent = "BattleEndSpawn";

    /// <summary>Arrows are placed once the field holds this many enemies or fewer.</summary>
    public const int PointAtEnemiesFrom = 5;

    // Template state
    public MPBarController? _mpController;
    public GameObject? _arrowFocusEnemy;

    [NonSerialized] private Action? _onUltimate;
    [NonSerialized] private Action? _onEndSpawn;
    [NonSerialized] private readonly WaitForSeconds _pointerWait = new(1f);

    private void SubscribeBarEvents(Engine.Events.EventBus events)
    {
        _onUltimate ??= OnActiveUltimate;
        _onEndSpawn ??= StartAutoFocusEnemy;
        events.Subscribe(CharacterSkills.ActiveUltimateSkillEvent, _onUltimate);
        events.Subscribe(EndSpawnEvent, _onEndSpawn);
    }

    private void UnsubscribeBarEvents(Engine.Events.EventBus events)
    {
        if (_onUltimate != null) events.Unsubscribe(CharacterSkills.ActiveUltimateSkillEvent, _onUltimate);
        if (_onEndSpawn != null) events.Unsubscribe(EndSpawnEvent, _onEndSpawn);
    }

    /// <summary>The base set-up, then the current health against the <c>Health</c> stat.</summary>
    public override void InitHpBar()
    {
        base.InitHpBar();
        _hpController?.UpdateValue(CurrentHealth, GetStat(RPGStatType.Health));
    }

    public override void SetMaxHealth()
    {
        base.SetMaxHealth();
        if (_hpController == null) return;
        _hpController.SetMaxValue(MaxHealth, false);
        if (!float.IsInfinity(CurrentHealth)) _hpController.UpdateValue(CurrentHealth);
    }

    /// <summary>The ultimate bar: shown between ultimates only from meta level 80; its maximum is the charge the ultimate needs.</summary>
    private void SetMpBar()
    {
        if (_mpController == null) return;
        _mpController.ShowBar(LevelOutBattle >= MPBarController.ShownFromLevel);
        _mpController.SetMaxValue(Skills.UltimateMaxPoint, true);
    }

    public override void UpdateUltimatePoint() => _mpController?.UpdateValue(Skills.UltimateCurrentPoints);

    private void OnActiveUltimate()
    {
        if (_mpController == null) return;
        _mpController.ShowBar(true);
        _mpController.ActiveUltimate(Skills.GetUltimateCooldown(), LevelOutBattle);
    }

    private void StartAutoFocusEnemy()
    {
        if (gameObject.activeInHierarchy) StartCoroutine(AutoFocusEnemy());
    }

    /// <summary>Once a second, until the field holds 1 to 5 enemies: then one arrow per living enemy, and the watch ends.</summary>
    private System.Collections.IEnumerator AutoFocusEnemy()
    {
        while (true)
        {
            int left = BattlePlayingInfoManager.BattleInfo.TotalEnemyInMap;
            if (left >= 1 && left <= PointAtEnemiesFrom)
            {
                PointAtLivingEnemies();
                yield break;
            }
            yield return _pointerWait;
        }
    }

    private void PointAtLivingEnemies()
    {
        if (_arrowFocusEnemy == null) return;
        foreach (var (enemy, enemyTransform) in BattleSpawnManager.EnemiesList)
        {
            if (enemy is ICharacterBase { States.Live: false }) continue;
            var arrow = PoolingManager.Instance.Show<CharacterDirectionArrowController>(_arrowFocusEnemy, transform.position, transform);
            if (arrow == null) continue;
            arrow.transform.localPosition = System.Numerics.Vector3.Zero;
            arrow.InitData(enemyTransform);
        }
    }
}

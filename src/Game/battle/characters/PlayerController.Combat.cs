using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Game.Battle.Enemies;
using Game.Core.Objects;
using Game.Core.Util;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Skills.Passives;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Battle.Characters;

// Health, defense and evasion by passives, contact damage from enemies, death and revival.
public partial class PlayerController
{
    public const string EnemyTag = "Enemy";
    public const int DefensePassive = 10;
    public const int EvasionPassive = 14;

    // PERF: enemies in their no-repeat window, with the scaled time it ends; pruned in place every frame.
    [NonSerialized] private readonly List<GameObject> _listEnemy = new();
    [NonSerialized] private readonly List<float> _listEnemyUntil = new();

    /// <summary>Enemies that touched the hero and may not hurt it again yet.</summary>
    public IReadOnlyList<GameObject> EnemiesInContactWindow => _listEnemy;

    /// <summary>Health from the snapshot when a wave is resumed, else full.</summary>
    public override void ResetData()
    {
        if (IsResumingWave()) CurrentHealth = PlayerDataManager.BattleData.GetPlayingHealth();
        else base.ResetData();
    }

    public override void HealthChange(float value, bool isShowDmgText, HealChangeTypes type)
    {
        if (BattleManager.Cheat.GodMode) return;
        if (value < 0f && BattleManager.BattleEnded) return;
        if (value > 0f && CurrentHealth >= MaxHealth) return;
        base.HealthChange(value, isShowDmgText, type);
        EngineContext.Current.Events.Emit(CurrentHealth >= MaxHealth ? FullHealthEvent : NotFullHealthEvent);
        if (value < 0f) VibrateManager.Vibrate(10);
    }

    public override void SetTargetHitedSkill(int skillId, float dmg)
    {
        base.SetTargetHitedSkill(skillId, dmg);
        BattlePlayingInfoManager.SkillDealDamage(skillId, dmg);
    }

    /// <summary>The share of damage removed: with passive 10 held, its x raises the defense curve.</summary>
    public override float DefenseCalculator()
    {
        if (!TryPassiveX(DefensePassive, out float x)) return base.DefenseCalculator();
        return ReducedShare(x, GetStat(RPGStatType.Defense));
    }

    /// <summary>True dodges the hit: with passive 14 held, its x raises the evasion curve.</summary>
    public override bool EvasionCalculator()
    {
        if (!TryPassiveX(EvasionPassive, out float x)) return base.EvasionCalculator();
        return Utils.IsSuccessWithRate(ReducedShare(x, GetStat(RPGStatType.Evasion)));
    }

    private static float ReducedShare(float x, float stat) => 1f - 100f / (100f * x + 100f) * (100f / (stat + 100f));

    // The third value of the passive's first stats_1 detail at its level.
    private bool TryPassiveX(int passiveId, out float x)
    {
        x = 0f;
        if (!Skills.PassivesController.TryGetValue(passiveId, out var passive)) return false;
        var levels = passive.PassiveLevelData.levels;
        int index = passive.Level - 1;
        if (levels == null || index < 0 || index >= levels.Length) return false;
        var details = levels[index].levelDetails;
        if (details == null) return false;
        foreach (var detail in details)
        {
            if (detail.types != MechanicTypes.stats_1) continue;
            if (detail.values == null || detail.values.Length < 3) return false;
            x = detail.values[2];
            return true;
        }
        return false;
    }

    public void OnTriggerStay2D(Collider2D other) => CheckColliderToEnemy(other.gameObject);

    public void OnCollisionStay2D(Collision2D collision) => CheckColliderToEnemy(collision.gameObject);

    /// <summary>An enemy touching the hero hurts it once, then not again until its window of <c>delayDealDamage</c> seconds ends.</summary>
    public void CheckColliderToEnemy(GameObject other)
    {
        if (other == null || !other.CompareTag(EnemyTag)) return;
        int held = _listEnemy.IndexOf(other);
        if (held >= 0)
        {
            // Touches come before the frame's own step: a window that ends now is over for this touch too.
            if (_listEnemyUntil[held] > EngineTime.time) return;
            _listEnemy.RemoveAt(held);
            _listEnemyUntil.RemoveAt(held);
        }
        var enemy = other.GetComponent<IEnemy>();
        if (enemy == null) return;
        TakeDamage(enemy.AttackData);
        _listEnemy.Add(other);
        _listEnemyUntil.Add(EngineTime.time + BattleConfig().delayDealDamage);
    }

    private void StepContactWindows()
    {
        float now = EngineTime.time;
        for (int i = _listEnemy.Count - 1; i >= 0; i--)
        {
            if (_listEnemyUntil[i] > now) continue;
            _listEnemy.RemoveAt(i);
            _listEnemyUntil.RemoveAt(i);
        }
    }

    public override void OnDie()
    {
        if (DieFx != null) PoolingManager.Instance.Show(DieFx, transform.position);
        States.Live = false;
        ChangeAnim(Anims.Die, false, 1f);
        RunPlayerAction(PlayerActionTypes.OnDie);
        EngineContext.Current.Events.Emit(BattleEndEvent);
    }

    public override void Revival(float healthPercent)
    {
        base.Revival(healthPercent);
        if (BattleManager.BossChestStack > 0)
            _ = Core.UI.Screens.UIManager.Instance.Show(Features.BossChest, Core.UI.Screens.UIManager.UIGroupName.Modal_Container);
        BattleManager.SpawnShockwave();
        _listEnemy.Clear();
        _listEnemyUntil.Clear();
    }
}

using System.Numerics;
using Game.Battle.Drops;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.General;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Battle.Enemies;

// Death: the kill is counted, the items drop, the die animation plays and the body fades before the object hides.
public partial class EnemyBaseController
{
    public const float FadeSeconds = 0.3f;
    public const float HurtFlashSeconds = 0.15f;
    public const float DropScatterPerItem = 0.01f;
    public static readonly Vector3 PotionOffset = new(0f, 1f, 0f);

    [NonSerialized] private float _fadeLeft;
    [NonSerialized] private float _hurtLeft;

    public override void OnDie()
    {
        base.OnDie();
        SetCanMove(false);
        if (Collider != null) Collider.enabled = false;
        BattlePlayingInfoManager.KillOneEnemy(ThisData.rankingPoint);
        BattlePlayingInfoManager.SkillKillEnemy(BattleManager.PlayerController is { } hero && hero != null ? hero.TargetKilledBySkill : 0);
        _isShowHpBar = false;
        Heroes.EnemyDetailManager.OnQuestCollectionEnemy(ThisData.id);
        DropItem();
    }

    /// <summary>A living enemy, or any asked to show, is shown or hidden at once; a dead one asked to hide plays its die animation first.</summary>
    public override void SetActive(bool isActive)
    {
        if (States.Live || isActive)
        {
            base.SetActive(isActive);
            return;
        }
        if (AnimEventHandle == null)
        {
            OnFadeWhenDie();
            return;
        }
        if (AnimController != null) AnimController.enabled = true;
        ChangeAnim(Anims.Die, false, 1f);
    }

    /// <summary>The end of the die animation: the body fades out over <see cref="FadeSeconds"/>, then the object hides.</summary>
    public void OnFadeWhenDie()
    {
        if (!gameObject.activeSelf || _fadeLeft > 0f) return;
        if (Body == null)
        {
            gameObject.SetActive(false);
            return;
        }
        ActiveAnim(false);
        _fadeLeft = FadeSeconds;
    }

    /// <summary>Killed by an explosion: counted and dropping as a kill, hidden at once without a die animation.</summary>
    /// <remarks>An enemy already dead (still fading out) was counted and dropped its items when it died: nothing more happens.</remarks>
    public void DieFromExplode()
    {
        if (!gameObject.activeInHierarchy)
        {
            States.Live = false;
            return;
        }
        if (!States.Live) return;
        CurrentHealth = 0f;
        States.Live = false;
        DropItem();
        BattlePlayingInfoManager.KillOneEnemy(ThisData.rankingPoint);
        gameObject.SetActive(false);
    }

    public override void GetHurtEffect(bool isNormal)
    {
        base.GetHurtEffect(isNormal);
        if (Body == null || !States.Live || CurrentHealth <= 0f) return;
        Body.color = Engine.Maths.Color.red;
        _hurtLeft = HurtFlashSeconds;
    }

    /// <summary>The potion roll, then the spawn row's drops: at the enemy for a normal one, scattered around a mini-boss or boss.</summary>
    public void DropItem()
    {
        var position = transform.position;
        bool coinRush = BattlePlayingInfoManager.BattleInfo.WaveType == MapWaveTypes.CoinBonus;
        var config = DataManager.Get<BattleConfigCollection>()?.GetData() ?? default;
        if (BattleManager.HealthPotionNumber < config.dropHpMax && !coinRush && Utils.IsSuccessWithRate(config.dropHpRate))
            BattleManager.DropItem(position + PotionOffset, ItemDropTypes.Health);

        var kinds = _itemDropTypes;
        if (kinds == null || kinds.Length == 0 || kinds[0] == ItemDropTypes.None) return;
        if (EnemyType == EnemyTypes.Enemy)
        {
            foreach (var kind in kinds)
            {
                bool gold = kind is ItemDropTypes.Gold1 or ItemDropTypes.Gold2 or ItemDropTypes.Gold3;
                if (coinRush ? gold : !gold || BattleManager.AllowNormalDropGold) BattleManager.DropItem(position, kind);
            }
            return;
        }
        if (EnemyType is not (EnemyTypes.MiniBoss or EnemyTypes.Boss)) return;
        var counts = _dropNumber;
        float total = 0f;
        if (counts != null) foreach (var n in counts) total += n;
        var scatter = new ItemDropManager(total * DropScatterPerItem);
        for (int i = 0; i < kinds.Length; i++)
        {
            float count = counts != null && i < counts.Length ? counts[i] : 0f;
            if (count <= 0f) continue;
            var template = DropTemplates.Get(kinds[i]);
            if (template == null) continue;
            for (int j = 0; j < count; j++) scatter.SpawnObject(position, template);
        }
    }

    private void ResetDeathState()
    {
        _fadeLeft = 0f;
        _hurtLeft = 0f;
    }

    private void StepFade()
    {
        if (_hurtLeft > 0f && (_hurtLeft -= EngineTime.deltaTime) <= 0f && Body != null) Body.color = Engine.Maths.Color.white;
        if (_fadeLeft <= 0f || Body == null) return;
        _fadeLeft -= EngineTime.deltaTime;
        if (_fadeLeft > 0f)
        {
            Body.color = new Engine.Maths.Color(1f, 1f, 1f, _fadeLeft / FadeSeconds);
            return;
        }
        _fadeLeft = 0f;
        gameObject.SetActive(false);
    }

    private void ClearDieActions() => ClearActionEvent(PlayerActionTypes.OnDie);
}

using Engine.Objects;
using Game.Battle;
using Game.Battle.Characters;
using Game.Core.Objects;
using Game.Skills.Framework;
using static Game.Battle.Characters.CharacterBaseController;

namespace Game.Skills.Advanced;

/// <summary>Skill 111's beams, with every enemy the skill kills exploding where it fell; the explosions' own kills set off nothing.</summary>
/// <remarks>The explosions hit with <see cref="ExplodeAttackData"/>, skill id -1, sharing the skill's stats and effects. Stopping the skill also switches off its explosions.</remarks>
public class Skill112 : SkillBaseController, IHeldTargets
{
    public const int ExplosionSkillId = -1;

    public GameObject? _explodeWhenKilledTarget;

    private readonly List<CharacterBaseController> _targetsList = new();
    private readonly List<GameObject> _explosions = new();
    private Action? _onKillTarget;

    /// <summary>The record the explosions hit with; refilled from the skill's at every data update.</summary>
    public AttackData ExplodeAttackData { get; private set; } = new();

    protected override void Awake()
    {
        base.Awake();
        _onKillTarget = OnKillTarget;
    }

    public override void SetCharInfo(CharacterBaseController owner)
    {
        base.SetCharInfo(owner);
        owner.RegisterActionEvent(PlayerActionTypes.OnKill, _onKillTarget!);
    }

    public override void UpdateSkillData(Dictionary<Game.Core.Util.EnumBase.MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        var source = AttackData;
        var explode = ExplodeAttackData;
        explode.SkillId = ExplosionSkillId;
        explode.AttackEffects = source.AttackEffects;
        explode.SkillData = source.SkillData;
        explode.DamageRatio = source.DamageRatio;
        explode.SkillStats = source.SkillStats;
        explode.SourceController = source.SourceController;
        explode.BonusDmgEffect = source.BonusDmgEffect;
        explode.SkillStatsBonus = source.SkillStatsBonus;
        explode.TargetController = source.TargetController;
        explode.DealDamageRemain = source.DealDamageRemain;
    }

    public override int GetProjectileNumberModify() => BeamSkillRules.NewBeams(this);

    public override void InitTarget()
    {
        base.InitTarget();
        ParentProjectile = BattleManager.PlayerTransform;
    }

    public override void DeActiveSkill()
    {
        base.DeActiveSkill();
        for (int i = 0; i < _explosions.Count; i++)
            if (_explosions[i] != null && _explosions[i].activeSelf) _explosions[i].SetActive(false);
    }

    public void AddTargetToList(CharacterBaseController target) => _targetsList.Add(target);

    public void RemoveTargetInList(CharacterBaseController target) => _targetsList.Remove(target);

    public IReadOnlyList<CharacterBaseController> GetTargetList() => _targetsList;

    /// <summary>A kill of the owner's: explodes when this skill made it.</summary>
    public void OnKillTarget()
    {
        if (CharacterController != null && CharacterController.TargetKilledBySkill == Id) SpawnExplode();
    }

    /// <summary>An explosion at the body of the owner's last kill.</summary>
    public void SpawnExplode()
    {
        var owner = CharacterController;
        if (_explodeWhenKilledTarget == null || owner?.TargetKilled == null) return;
        var model = PoolingManager.Instance.ShowWithModel<AttackBaseController>(_explodeWhenKilledTarget, owner.TargetKilled.position, isShowObject: false);
        var explosion = model.Controller;
        if (explosion == null) return;
        if (model.IsNewCreate)
        {
            if (SoundController != null) explosion.SetSoundController(SoundController);
            explosion.SetSkillController(this);
        }
        if (!_explosions.Contains(model.GObject)) _explosions.Add(model.GObject);
        explosion.SetAttackData(ExplodeAttackData);
        explosion.SetMechanic(SkillDataValues);
        explosion.SetTag(owner.gameObject.tag);
        explosion.SetActive(true);
    }
}

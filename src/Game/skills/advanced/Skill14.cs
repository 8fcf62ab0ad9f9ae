using Engine.Objects;
using Game.Core.Objects;
using Game.Core.Util;
using Game.Skills.Framework;
using static Game.Battle.Characters.CharacterBaseController;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>Plain bolts whose kills explode with the chance <c>custom_values_2</c>, the blast hitting for the ratio <c>custom_values_1</c>.</summary>
/// <remarks>
/// The blast's record keeps skill id 14, so a blast's kill may set off another. The record is copied when the stats
/// are rebuilt, never per kill. Stopping the skill also switches off its blasts.
/// </remarks>
public class Skill14 : SkillBaseController
{
    public GameObject? _explodeObject;
    public float _explodeRate;
    public float _explodeDamage;

    private readonly List<GameObject> _explosions = new();
    private AttackData? _explodeAtkData;
    private Action? _explode;

    /// <summary>The record the blasts hit with.</summary>
    public AttackData? ExplodeAttackData => _explodeAtkData;

    protected override void Awake()
    {
        base.Awake();
        _explode = Explode;
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _explodeRate = First(SkillDataValues!, MechanicTypes.custom_values_2) ?? 0f;
        _explodeDamage = First(SkillDataValues!, MechanicTypes.custom_values_1) ?? 0f;
        RebuildExplodeData();
    }

    public override void UpdateProjectileStat()
    {
        base.UpdateProjectileStat();
        RebuildExplodeData();
    }

    public override void ActiveSkill()
    {
        base.ActiveSkill();
        CharacterController?.RegisterActionEvent(PlayerActionTypes.OnKill, _explode!);
    }

    public override void DeActiveSkill()
    {
        base.DeActiveSkill();
        for (int i = 0; i < _explosions.Count; i++)
            if (_explosions[i] != null && _explosions[i].activeSelf) _explosions[i].SetActive(false);
    }

    /// <summary>A kill of the owner's: when this skill made it and the chance holds, a blast at the body.</summary>
    public void Explode()
    {
        var owner = CharacterController;
        if (owner == null || owner.TargetKilledBySkill != Id || !Utils.IsSuccessWithRate(_explodeRate)) return;
        if (_explodeObject == null || owner.TargetKilled == null || _explodeAtkData == null) return;
        var model = PoolingManager.Instance.ShowWithModel<AttackBaseController>(_explodeObject, owner.TargetKilled.position, isShowObject: false);
        var blast = model.Controller;
        if (blast == null) return;
        if (model.IsNewCreate) blast.SetSkillController(this);
        if (!_explosions.Contains(model.GObject)) _explosions.Add(model.GObject);
        blast.SetAttackData(_explodeAtkData);
        blast.SetMechanic(SkillDataValues);
        blast.SetTag(owner.gameObject.tag);
        blast.SetActive(true);
    }

    private void RebuildExplodeData()
    {
        if (SkillDataValues == null) return;
        _explodeAtkData = AttackData.Clone(true, true);
        _explodeAtkData.DamageRatio = _explodeDamage;
    }
}

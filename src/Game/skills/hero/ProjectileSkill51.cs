using System.Numerics;
using Engine.Objects;
using Game.Core.Objects;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 51's arrow: a main arrow splits at its first enemy into sub-arrows all around; a sub-arrow passes that enemy once.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A sub-arrow hits on a record of its own (made once per arrow object, refilled from the shared record at each
/// split), so its ratio never reaches the main arrows still in flight.</item>
/// <item>The split state is cleared when the arrow goes off, so a pooled arrow comes back as a fresh main arrow; a
/// sub-arrow is marked before it is switched on, so it shows no muzzle flash.</item>
/// </list>
/// </remarks>
public class ProjectileSkill51 : AttackBaseController
{
    public GameObject? _normalFx;
    public GameObject? _evolFx;
    public GameObject? _normalSubFx;
    public GameObject? _evolSubFx;

    /// <summary>This arrow is a sub-arrow and never splits.</summary>
    public bool BlockSplit;

    /// <summary>The instance id of the enemy a sub-arrow passes through once.</summary>
    public int TargetThrough;

    public bool _firstDealDmg;
    public bool _isThrough;
    public bool _isSplit;

    [NonSerialized] private AttackData? _ownRecord;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData != null && !IsSharedRecord(AttackData)) AttackData.DamageRatio = 1f;
        ShowLook();
    }

    protected override void OnDisable()
    {
        BlockSplit = false;
        TargetThrough = 0;
        _firstDealDmg = false;
        _isThrough = false;
        _isSplit = false;
        base.OnDisable();
    }

    public override void ShowMuzzleFx()
    {
        if (!BlockSplit) base.ShowMuzzleFx();
    }

    public override void SetProjectileSize() => ProjectileScale = 1f;

    public override void CalculatorDamageToTarget(GameObject other)
    {
        bool sub = BlockSplit;
        if (sub && !_isThrough && other.GetInstanceID() == TargetThrough)
        {
            _isThrough = true;
            return;
        }
        var skill = SkillController as Skill51;
        var at = other.transform.position;
        if (!sub)
        {
            if (_isSplit)
            {
                base.CalculatorDamageToTarget(other);
                return;
            }
            // Split while this arrow is still on, so the pool cannot hand it back as one of its own sub-arrows.
            _isSplit = true;
            if (skill != null) Split(skill, other, at);
            base.CalculatorDamageToTarget(other);
            SetActive(false);
            return;
        }
        bool firstDamage = !_firstDealDmg;
        _firstDealDmg = true;
        base.CalculatorDamageToTarget(other);
        if (firstDamage) skill?.SpawnExplode(at);
    }

    /// <summary>Shows the look of a main or sub-arrow of an unevolved or evolved skill and hides the others.</summary>
    public void ShowLook()
    {
        bool evolved = SkillController?.IsEvolActive == true;
        SetShown(_normalFx, !BlockSplit && !evolved);
        SetShown(_evolFx, !BlockSplit && evolved);
        SetShown(_normalSubFx, BlockSplit && !evolved);
        SetShown(_evolSubFx, BlockSplit && evolved);
    }

    private void Split(Skill51 skill, GameObject enemy, Vector3 at)
    {
        if (skill.ProjectileObject == null || AttackData == null) return;
        int n = skill.GetProjectileNumber();
        int enemyId = enemy.GetInstanceID();
        for (int i = 0; i < n; i++)
        {
            var model = PoolingManager.Instance.ShowWithModel<IAttackModel>(skill.ProjectileObject, at, Quaternion.Identity, null, isShowObject: false);
            if (model.Controller is not ProjectileSkill51 arrow) continue;
            skill.TakeIntoCache(model);
            var record = arrow.OwnRecordFrom(AttackData);
            arrow.SetAttackData(record);
            arrow.SetMechanic(MechanicData);
            arrow.SetSkillController(skill);
            arrow.SetSoundController(SoundsController);
            arrow.UpdateAttackData(IsDOT, DOTDelayTime);
            arrow.SetTag(gameObject.tag);
            arrow.BlockSplit = true;
            arrow.TargetThrough = enemyId;
            arrow.SetActive(true);
            record.DamageRatio = skill.SubArrowDmg;
            arrow.UpdateAngle(360f / n, i, n);
        }
    }

    // The arrow's own record, refilled from the shared one: the same maps (as a plain clone keeps them), its own ratio.
    private AttackData OwnRecordFrom(AttackData shared)
    {
        var own = _ownRecord ??= new AttackData();
        own.SkillId = shared.SkillId;
        own.SourceController = shared.SourceController;
        own.TargetController = shared.TargetController;
        own.AttackEffects = shared.AttackEffects;
        own.BonusDmgEffect = shared.BonusDmgEffect;
        own.SkillStats = shared.SkillStats;
        own.SkillStatsBonus = shared.SkillStatsBonus;
        own.SkillData = shared.SkillData;
        own.RotateRatio = shared.RotateRatio;
        own.DealDamageRemain = shared.DealDamageRemain;
        own.DamageRatio = shared.DamageRatio;
        return own;
    }

    private bool IsSharedRecord(AttackData record) => SkillController is SkillBaseController skill && ReferenceEquals(skill.AttackData, record);

    private static void SetShown(GameObject? piece, bool shown)
    {
        if (piece != null && piece.activeSelf != shown) piece.SetActive(shown);
    }
}

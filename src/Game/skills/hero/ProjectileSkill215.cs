using Engine.Objects;
using Game.Battle.Characters;
using Game.Skills.Framework;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Hero;

/// <summary>Skill 215's bomb: it rides on its enemy and bursts when its fuse runs out, or in the first frame after the enemy died.</summary>
/// <remarks>
/// Whichever way it ends (burst, duration, its skill stopping) its enemy leaves the skill's bomb list, so the enemy can
/// carry a new bomb. The fuse counts down in the frame step, so a throw allocates nothing.
/// </remarks>
public class ProjectileSkill215 : AttackBaseController
{
    // Template state.
    public GameObject? _explodeObject;

    public bool _isActive;
    public CharacterBaseController? _target;

    [NonSerialized] private float _fuseLeft = -1f;
    [NonSerialized] private int _targetObjectId;
    [NonSerialized] private bool _isListed;

    protected override void OnEnable()
    {
        base.OnEnable();
        _fuseLeft = -1f;
        if (AttackData == null) return;
        SetScale(1f);
        _fuseLeft = SkillController is Skill215 skill ? skill.DelayActiveExplode : 0f;
    }

    protected override void OnDisable()
    {
        _isActive = false;
        _fuseLeft = -1f;
        Unlist();
        _target = null;
        base.OnDisable();
    }

    /// <summary>Rides on <paramref name="enemy"/>, not gone off yet.</summary>
    public void SetTarget(CharacterBaseController enemy)
    {
        _target = enemy;
        _targetObjectId = enemy.ObjectId;
        _isListed = true;
        _isActive = false;
        transform.position = enemy.transform.position;
    }

    public override void UpdateMe()
    {
        base.UpdateMe();
        if (!gameObject.activeSelf || _target == null) return;
        if (!_target.States.Live)
        {
            ActiveExplode();
            return;
        }
        transform.position = _target.transform.position;
        if (_fuseLeft < 0f) return;
        _fuseLeft -= EngineTime.deltaTime;
        if (_fuseLeft <= 0f) ActiveExplode();
    }

    /// <summary>Bursts once where the bomb is: the blast takes the bomb's data, the bomb ends; a second call only ends it.</summary>
    public void ActiveExplode()
    {
        _fuseLeft = -1f;
        if (_isActive)
        {
            _isActive = false;
            base.SetActive(false);
            Unlist();
            return;
        }
        Unlist();
        _isActive = true;
        SubPieces.Show(this, _explodeObject, transform.position);
        SetActive(false);
    }

    private void Unlist()
    {
        if (!_isListed) return;
        _isListed = false;
        (SkillController as Skill215)?.RemoveTarget(_targetObjectId);
    }
}

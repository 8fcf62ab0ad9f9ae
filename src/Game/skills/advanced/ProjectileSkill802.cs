using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 802's spear: its child hit box takes the spear's record and does the damage; the spear ends when its hit box does.</summary>
public class ProjectileSkill802 : AttackBaseController
{
    public AttackBaseController? _hitBox;

    [NonSerialized] private Action? _endWithHitBox;

    protected override void Awake()
    {
        base.Awake();
        _endWithHitBox = EndWithHitBox;
        _hitBox?.RegisterEventTrigger(EventTypes.OnDisable, _endWithHitBox);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData != null) _hitBox?.SetSubData(this);
    }

    protected override void OnDisable()
    {
        if (_hitBox != null && _hitBox.gameObject.activeSelf) _hitBox.gameObject.SetActive(false);
        base.OnDisable();
    }

    // The spear ends with its hit box, so it never flies on without hurting.
    private void EndWithHitBox()
    {
        if (gameObject.activeSelf) SetActive(false);
    }
}

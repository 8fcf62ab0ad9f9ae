using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.Battle;

/// <summary>The kill blast: it stays where it is shown and hands its record and values to its growing hitbox.</summary>
public class Passive111_explode : AttackBaseController
{
    // Template state
    public AttackBaseController? _hitbox;
    public float _showSeconds = 0.45f;

    [NonSerialized] private float _shownSeconds;

    protected override void OnEnable()
    {
        base.OnEnable();
        IsLockMove = true;
        _shownSeconds = 0f;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_hitbox != null) _hitbox.gameObject.SetActive(false);
    }

    // The blast hides itself (and its hitbox) after its showing time.
    public override void UpdateMe()
    {
        base.UpdateMe();
        _shownSeconds += Engine.Timing.Time.deltaTime;
        if (_shownSeconds >= _showSeconds) SetActive(false);
    }

    public override void SetMechanic(Dictionary<MechanicTypes, float[]>? mechanic)
    {
        base.SetMechanic(mechanic);
        if (_hitbox == null) return;
        _hitbox.SetAttackData(AttackData);
        _hitbox.SetMechanic(mechanic);
        _hitbox.gameObject.SetActive(true);
    }

    public override void SetTag(string tag)
    {
        base.SetTag(tag);
        if (_hitbox != null) _hitbox.SetTag(gameObject.tag);
    }
}

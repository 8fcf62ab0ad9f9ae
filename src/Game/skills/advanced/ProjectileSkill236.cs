using Engine.Objects;
using Game.Skills.Framework;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Advanced;

/// <summary>Skill 236's trap: armed <see cref="ArmSeconds"/> after it appears, it hurts the first enemy to step on it and bursts; it bursts once whichever way it ends.</summary>
/// <remarks>The arming counts down in the frame step, so laying a trap allocates nothing. Switched off directly (its skill stopping) it vanishes unburst.</remarks>
public class ProjectileSkill236 : AttackBaseController
{
    public const float ArmSeconds = 0.2f;

    // Template state.
    public GameObject? _explodeObject;

    public bool _isExplode;

    [NonSerialized] private float _armLeft;

    protected override void OnEnable()
    {
        _isExplode = false;
        base.OnEnable();
        _armLeft = ArmSeconds;
        if (ThisCollider2D != null) ThisCollider2D.enabled = false;
    }

    protected override void OnDisable()
    {
        _armLeft = 0f;
        (SkillController as Skill236)?.RemoveTrap(this);
        base.OnDisable();
    }

    public override void UpdateMe()
    {
        if (_armLeft > 0f)
        {
            _armLeft -= EngineTime.deltaTime;
            if (_armLeft <= 0f && ThisCollider2D != null) ThisCollider2D.enabled = true;
        }
        base.UpdateMe();
    }

    public override void CalculatorDamageToTarget(GameObject other)
    {
        base.CalculatorDamageToTarget(other);
        if (!_isExplode) SetActive(false);
    }

    /// <summary>An end (stepped on, timed out, over the cap) bursts the trap where it lies, once.</summary>
    public override void SetActive(bool isActive)
    {
        bool wasOn = gameObject.activeSelf;
        base.SetActive(isActive);
        if (isActive || !wasOn) return;
        (SkillController as Skill236)?.RemoveTrap(this);
        if (AttackData == null || _isExplode) return;
        _isExplode = true;
        SubPieces.Show(this, _explodeObject, transform.position);
    }
}

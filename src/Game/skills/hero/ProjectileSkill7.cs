using Engine.Objects;
using Engine.Tweens;
using Game.Core.Objects;
using Game.Skills.Framework;
using GameRandom = Engine.Randomness.Random;

namespace Game.Skills.Hero;

/// <summary>A lobbed bomb: flies to its target point without touching anything, then ends on the first enemy it meets; every end is a blast.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A bomb switched off mid-flight blasts where it is and its flight stops with it (the base kills its tweens).</item>
/// <item>A bomb destroyed with its scene blasts nothing.</item>
/// </list>
/// </remarks>
public class ProjectileSkill7 : AttackBaseController
{
    public const float MinFlightSeconds = 0.3f;
    public const float MaxFlightSeconds = 1f;

    // Template state.
    public GameObject? _explodeEffect;

    [NonSerialized] private Action? _onLanded;

    /// <summary>Whether the bomb holds what its lob and blast need.</summary>
    protected virtual bool IsArmed => AttackData != null;

    protected override void Awake()
    {
        base.Awake();
        _onLanded = Landed;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!IsArmed) return;
        if (ThisCollider2D != null) ThisCollider2D.enabled = false;
        transform.DOMove(TargetPos, GameRandom.Range(MinFlightSeconds, MaxFlightSeconds)).OnComplete(_onLanded);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (AttackData == null || gameObject.IsBeingDestroyed) return;
        Explode();
    }

    /// <summary>No damage of its own: touching an enemy only ends the bomb.</summary>
    public override void CalculatorDamageToTarget(GameObject other) => SetActive(false);

    private void Landed()
    {
        if (ThisCollider2D != null) ThisCollider2D.enabled = true;
    }

    private void Explode()
    {
        if (_explodeEffect == null) return;
        var blast = PoolingManager.Instance.ShowWithModel<AttackBaseController>(_explodeEffect, transform.position, System.Numerics.Quaternion.Identity, null, isShowObject: false).Controller;
        if (blast == null) return;
        blast.SetSubData(this);
        blast.SetCanMove(false);
    }
}

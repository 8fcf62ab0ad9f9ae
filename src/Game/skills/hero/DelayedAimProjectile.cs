using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Hero;

/// <summary>
/// A shot that swells in place, harmless and still, for the level's delay (<c>custom_values_1</c>, seconds), then turns
/// to the enemy nearest to it at that moment (or the world origin) and flies.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The delay counts down in the frame step, not in a routine, so an enable allocates nothing; the count stops
/// with the object when it is switched off, and a shot taken from the pool again starts anew.</item>
/// <item>A shot enabled without attack data (the pool's first copy) only runs the base enable.</item>
/// </list>
/// </remarks>
public abstract class DelayedAimProjectile : AttackBaseController
{
    /// <summary>The share of the delay over which the shot grows to full size.</summary>
    public const float GrowShare = 0.6f;

    public float _delayMoveTime;

    private float _delayLeft;

    protected override void OnEnable()
    {
        base.OnEnable();
        _delayLeft = 0f;
        if (AttackData == null) return;
        _delayMoveTime = ShotAim.Row(this, MechanicTypes.custom_values_1);
        ShotAim.SetArmed(this, false);
        if (_delayMoveTime <= 0f)
        {
            SetScale(1f);
            StartMove();
            return;
        }
        ScaleByTime(_delayMoveTime * GrowShare, 1f, null);
        _delayLeft = _delayMoveTime;
    }

    public override void UpdateMe()
    {
        if (_delayLeft > 0f)
        {
            _delayLeft -= EngineTime.deltaTime;
            if (_delayLeft <= 0f) StartMove();
        }
        base.UpdateMe();
    }

    private void StartMove()
    {
        _delayLeft = 0f;
        ShotAim.AtNearestOrOrigin(this);
        ShotAim.SetArmed(this, true);
        OnStartMove();
    }

    /// <summary>Runs once the shot has aimed and is armed.</summary>
    protected virtual void OnStartMove() { }
}

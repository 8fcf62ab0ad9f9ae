using Game.Battle;
using Game.Skills.Framework;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Hero;

/// <summary>
/// Skill 30's seeker: swells to its size in 0.3 s, locks on when spawned, turns toward an enemy on screen at every
/// rebound and whenever it leaves the view (it never hides for that), and every 0.5 s that it is off screen it jumps back to the hero.
/// </summary>
public class ProjectileSkill30 : AttackBaseController
{
    /// <summary>Seconds between two off-screen checks; the first comes this long after the enable.</summary>
    public const float WatchSeconds = 0.5f;

    private Action? _reAim;
    private float _watchLeft;

    protected override void Awake()
    {
        base.Awake();
        _reAim = ReAim;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _watchLeft = 0f;
        if (AttackData == null) return;
        ShotAim.SwellAndLockOn(this, ProjectileScale);
        _watchLeft = WatchSeconds;
    }

    public override void UpdateMe()
    {
        if (_watchLeft > 0f)
        {
            _watchLeft -= EngineTime.deltaTime;
            if (_watchLeft <= 0f)
            {
                _watchLeft += WatchSeconds;
                if (IsOutScreen && BattleManager.PlayerTransform is { } hero) transform.position = hero.position;
            }
        }
        base.UpdateMe();
    }

    public override void InitBouncing(Action? callback, float detectRange) =>
        base.InitBouncing(_reAim, ProjectileSkill102.BouncingDetectRange);

    /// <summary>Turns toward the first enemy on screen, when there is one, and plays the rebound cue.</summary>
    public void ReAim()
    {
        OnScreenEnemies.TurnToFirst(this);
        if (SoundsController is Skill30SoundController sounds) sounds.PlaySound(sounds.BouncingSound, this);
    }

    /// <summary>Marks the seeker off screen and re-aims; it does not hide.</summary>
    public override void OnLeftView()
    {
        IsOutScreen = true;
        ReAim();
    }
}

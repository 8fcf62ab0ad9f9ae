using Game.Battle;
using Game.Skills.Framework;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Hero;

/// <summary>
/// Skill 102's shot: locks on when spawned, turns toward an enemy on screen at every rebound and whenever it leaves the
/// view (it never hides for that), and is brought back to the hero when it is still off screen 0.5 s after it was spawned.
/// </summary>
public class ProjectileSkill102 : AttackBaseController
{
    /// <summary>Seconds after the enable at which the one off-screen check comes.</summary>
    public const float OutScreenCheckSeconds = 0.5f;

    /// <summary>The ray length of its rebound: longer than the base's, so it turns before the edge.</summary>
    public const float BouncingDetectRange = 1.5f;

    private Action? _checkBouncing;
    private float _checkLeft;

    protected override void Awake()
    {
        base.Awake();
        _checkBouncing = CheckBouncing;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _checkLeft = 0f;
        if (AttackData == null) return;
        EnableMove();
        _checkLeft = OutScreenCheckSeconds; // CheckOutScreen, counted down in the frame step
    }

    /// <summary>Swells to a scale of 1, aims once and arms the shot.</summary>
    public void EnableMove() => ShotAim.SwellAndLockOn(this, 1f);

    public override void UpdateMe()
    {
        if (_checkLeft > 0f)
        {
            _checkLeft -= EngineTime.deltaTime;
            if (_checkLeft <= 0f) CheckOutScreen();
        }
        base.UpdateMe();
    }

    /// <summary>The one check: still off screen, the shot moves to the hero.</summary>
    public void CheckOutScreen()
    {
        _checkLeft = 0f;
        if (IsOutScreen && BattleManager.PlayerTransform is { } hero) transform.position = hero.position;
    }

    public override void InitBouncing(Action? callback, float detectRange) => base.InitBouncing(_checkBouncing, BouncingDetectRange);

    /// <summary>Turns toward the first enemy on screen, when there is one, and plays the rebound cue.</summary>
    public void CheckBouncing()
    {
        OnScreenEnemies.TurnToFirst(this);
        if (SoundsController is Skill102SoundController sounds) sounds.PlaySound(sounds.BouncingSound, this);
    }

    /// <summary>Marks the shot off screen and re-aims; it does not hide.</summary>
    public override void OnLeftView()
    {
        IsOutScreen = true;
        CheckBouncing();
    }
}

using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 101's shot: locks on to the nearest enemy (else the world origin) when spawned, then flies straight and rebounds off the screen edge.</summary>
/// <remarks>It swells to a scale of 1 in 0.3 s, whatever the projectile size.</remarks>
public class ProjectileSkill101 : AttackBaseController
{
    private Action? _playBouncingSound;

    protected override void Awake()
    {
        base.Awake();
        _playBouncingSound = PlayBouncingSound;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null) return;
        EnableMove();
    }

    /// <summary>Swells to a scale of 1, aims once and arms the shot.</summary>
    public void EnableMove() => ShotAim.SwellAndLockOn(this, 1f);

    public override void InitBouncing(Action? callback, float detectRange) => base.InitBouncing(_playBouncingSound, detectRange);

    private void PlayBouncingSound()
    {
        if (SoundsController is Skill101SoundController sounds) sounds.PlaySound(sounds.BouncingSound, this);
    }
}

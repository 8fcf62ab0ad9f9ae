namespace Game.Skills.Hero;

/// <summary>Skill 2's shot: the delayed aim, and at each rebound the cue of <see cref="Skill2SoundController"/>.</summary>
public class ProjectileSkill2 : DelayedAimProjectile
{
    private Action? _playBouncingSound;

    protected override void Awake()
    {
        base.Awake();
        _playBouncingSound = PlayBouncingSound;
    }

    public override void InitBouncing(Action? callback, float detectRange) => base.InitBouncing(_playBouncingSound, detectRange);

    private void PlayBouncingSound()
    {
        if (SoundsController is Skill2SoundController sounds) sounds.PlaySound(sounds.BouncingSound, this);
    }
}

namespace Game.Skills.Hero;

/// <summary>Skill 1's shot: the delayed aim, then the start-move cue of <see cref="Skill1SoundController"/>.</summary>
public class ProjectileSkill1 : DelayedAimProjectile
{
    protected override void OnStartMove()
    {
        if (SoundsController is Skill1SoundController sounds) sounds.PlaySound(sounds.StartMoveSounds, this);
    }
}

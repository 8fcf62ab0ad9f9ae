using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>One of skill 38's lightning strikes: hurts through its hit box and plays the skill's lightning cue.</summary>
public class ProjectileSkill38_explode : AttackBaseController
{
    public AttackBaseController? _hitBox;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null) return;
        _hitBox?.SetSubData(this);
        if (SoundsController is Skill38SoundController sounds) sounds.PlaySound(sounds.LightningSound, this);
    }

    protected override void OnDisable()
    {
        if (_hitBox != null && _hitBox.gameObject.activeSelf) _hitBox.gameObject.SetActive(false);
        base.OnDisable();
    }
}

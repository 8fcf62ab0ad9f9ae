using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>Skill 200's area: grows in over 0.3 s and lends its data and tick to its hitbox, which does the hitting.</summary>
/// <remarks>The hitbox takes the area's tag whenever the area takes one, so it always hits as the hero does.</remarks>
public class ProjectileSkill200 : AttackBaseController
{
    public const float GrowSeconds = 0.3f;

    // Template state.
    public ProjectileSkill200_hitbox? _hitbox;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData != null) ScaleByTime(GrowSeconds, ProjectileScale, null);
    }

    public override void SetMechanic(Dictionary<MechanicTypes, float[]>? mechanic)
    {
        base.SetMechanic(mechanic);
        if (_hitbox == null) return;
        _hitbox.gameObject.SetActive(false);
        _hitbox.SetAttackData(AttackData);
        _hitbox.SetMechanic(MechanicData);
        _hitbox.SetSkillController(SkillController);
        _hitbox.SetTag(gameObject.tag);
    }

    public override void UpdateAttackData(bool isDOT, float delayTime)
    {
        base.UpdateAttackData(isDOT, delayTime);
        if (_hitbox == null) return;
        _hitbox.UpdateAttackData(IsDOT, DOTDelayTime);
        _hitbox.SetActive(true);
    }

    public override void SetTag(string tag)
    {
        base.SetTag(tag);
        _hitbox?.SetTag(gameObject.tag);
    }
}

namespace Game.Skills.Framework;

/// <summary>Hands a projectile's wiring on to a secondary projectile it spawns (a hitbox, an explosion, a fragment).</summary>
public static class SkillExtensions
{
    /// <summary><paramref name="target"/> takes the source's shared record, table, skill, sounds, damage-over-time settings and tag, then starts.</summary>
    public static void SetSubData(this AttackBaseController target, AttackBaseController source)
    {
        target.SetAttackData(source.AttackData);
        target.SetMechanic(source.MechanicData);
        target.SetSkillController(source.SkillController);
        target.SetSoundController(source.SoundsController);
        target.UpdateAttackData(source.IsDOT, source.DOTDelayTime);
        target.SetTag(source.gameObject.tag);
        target.SetActive(true);
    }

    /// <summary>The same through the projectile interface.</summary>
    public static void SetSubData(this IAttackModel target, AttackBaseController source)
    {
        target.SetAttackData(source.AttackData);
        target.SetMechanic(source.MechanicData);
        target.SetSkillController(source.SkillController);
        target.SetSoundController(source.SoundsController);
        target.UpdateAttackData(source.IsDOT, source.DOTDelayTime);
        target.SetTag(source.gameObject.tag);
        target.SetActive(true);
    }
}

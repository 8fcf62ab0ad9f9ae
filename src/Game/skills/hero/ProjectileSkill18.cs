namespace Game.Skills.Hero;

/// <summary>Skill 18's shot: as skill 17's, and announces itself with <c>OnExplode</c> as soon as it is out.</summary>
public class ProjectileSkill18 : ProjectileSkill17
{
    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData != null) RaiseEvent(EventTypes.OnExplode);
    }
}

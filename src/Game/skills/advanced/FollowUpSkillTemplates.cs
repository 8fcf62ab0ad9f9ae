using Engine.Maths;
using Engine.Objects;
using Game.Skills.Framework;
using Game.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>The templates of the skills that ride on another skill (25, 26, 34, 42, 43, 44), drawn procedurally.</summary>
public static class FollowUpSkillTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        RegisterFuryBolt(templates);
        RegisterShot<Skill26, ProjectileSkill26>(templates, 26, "EchoBolt", new Color(1f, 0.75f, 0.45f), 34f, 12f, 0.2f);
        RegisterShot<Skill34, ProjectileSkill34>(templates, 34, "AftershockShard", new Color(0.95f, 0.6f, 1f), 22f, 10f, 0.15f);
        RegisterPulseSparks(templates);
        RegisterStrike<Skill43, ProjectileSkill43>(templates, 43, new Color(0.5f, 0.8f, 1f));
        RegisterStrike<Skill44, ProjectileSkill44>(templates, 44, new Color(1f, 0.55f, 0.35f));
    }

    private static void RegisterShot<TSkill, TShot>(TemplateRegistry templates, int id, string name, Color color, float width, float height, float radius)
        where TSkill : SkillBaseController, new() where TShot : AttackBaseController, new()
    {
        string path = ProjectileTemplates.Projectile(id);
        ProjectileTemplates.RegisterProjectile<TShot>(templates, path, name, color, width, height, radius);
        ProjectileTemplates.RegisterSkill<TSkill>(templates, id, path);
    }

    // The bolt itself touches nothing: its hit box deals the damage, under a normal and a rage look.
    private static void RegisterFuryBolt(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(25);
        var color = new Color(1f, 0.85f, 0.4f);
        ProjectileTemplates.RegisterProjectile<ProjectileSkill25>(templates, path, "FuryBolt", color, 30f, 12f, 0f, shot =>
        {
            shot._hitbox = SpreadSkillTemplates.Hitbox<AttackBaseController>(shot.gameObject, 0.3f);
            shot._normalObject = SkillPieceBuilder.Image(shot.gameObject, "Normal", color, 40f, 14f, 21).gameObject;
            shot._evoObject = SkillPieceBuilder.Image(shot.gameObject, "Rage", new Color(1f, 0.3f, 0.2f), 52f, 20f, 21).gameObject;
            shot._evoObject.SetActive(false);
        });
        ProjectileTemplates.RegisterSkill<Skill25>(templates, 25, path);
        // Ryker's own default skill: the same bolts with their rage look under a hero-only id.
        ProjectileTemplates.RegisterSkill<Skill25>(templates, 66, path);
        // Their evolution burns in the rage look for good; the rage passive switches only the base skill's look.
        ProjectileTemplates.RegisterSkill<Skill25>(templates, 810, path, static skill => skill.IsRage = true);
    }

    private static void RegisterPulseSparks(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(42);
        var color = new Color(0.7f, 1f, 0.5f);
        ProjectileTemplates.RegisterProjectile<ProjectileSkill42>(templates, path, "PulseSpark", color, 24f, 24f, 0f, shot =>
        {
            shot._hitBox = SpreadSkillTemplates.Hitbox<ProjectileSkill42_hitbox>(shot.gameObject, 0.6f);
            SkillPieceBuilder.Image(shot._hitBox.gameObject, "Pulse", new Color(color.r, color.g, color.b, 0.35f), 80f, 80f, 18);
            shot._normalSkillFx = SkillPieceBuilder.Image(shot.gameObject, "Normal", color, 18f, 18f, 21).gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill42>(templates, 42, path);
    }

    // A mark standing at its aim; its hit box, a child circle switched off until the delay is over, strikes.
    private static void RegisterStrike<TSkill, TStrike>(TemplateRegistry templates, int id, Color color)
        where TSkill : SkillBaseController, new() where TStrike : ProjectileSkill43, new()
    {
        string path = ProjectileTemplates.Projectile(id);
        templates.Register(path, () =>
        {
            var strike = SkillPieceBuilder.Piece<TStrike>("Strike" + id, new Color(color.r, color.g, color.b, 0.3f), 90f, 0f, order: 4);
            strike.AllowMove = false;
            var hitBox = SpreadSkillTemplates.Hitbox<AttackBaseController>(strike.gameObject, 0.8f);
            SkillPieceBuilder.Image(hitBox.gameObject, "Flash", new Color(color.r, color.g, color.b, 0.7f), 100f, 100f, 18);
            strike._hitBox = hitBox;
            return strike.gameObject;
        });
        ProjectileTemplates.RegisterSkill<TSkill>(templates, id, path, skill =>
        {
            skill.IsSetTargetPos = true;
            skill.IsRotateToTarget = false;
        });
    }
}

/*
 * Registers the projectile and the skill of ids 6 and 800. Each pair meets through one path from
 * ProjectileTemplates.Projectile, and each skill's setup callback adds sounds from the two cannon
 * clip lists, which BombSkillTemplates hands to its skills as well.
 */
using Engine.Maths;
using Engine.Objects;
using Game.Shell.Sound;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>The templates of the aimed shots: each skill on its own class with its projectile, look and sounds.</summary>
public static class AimedSkillTemplates
{
    /// <summary>
    /// Shared with the bomb skills, so a changed clip here is heard there too.
    /// </summary>
    public static readonly string[] CannonShots =
        { "Sounds/sfx_cannon_4_shot_1", "Sounds/sfx_cannon_4_shot_2", "Sounds/sfx_cannon_4_shot_3", "Sounds/sfx_cannon_4_shot_4" };

    public static readonly string[] CannonHits =
        { "Sounds/sfx_cannon_4_hit_1", "Sounds/sfx_cannon_4_hit_2", "Sounds/sfx_cannon_4_hit_3", "Sounds/sfx_cannon_4_hit_4" };

    public static void Register(TemplateRegistry templates)
    {
        // Hero 1's thrown knives, and their evolution's heavier golden blades.
        ProjectileTemplates.RegisterProjectile<ProjectileSkill6>(templates, ProjectileTemplates.Projectile(6), "Knife",
            new Color(0.82f, 0.86f, 0.92f), 56f, 14f, 0.25f);
        // The path must equal the one registered just above, since it is the link from skill to
        // projectile.
        ProjectileTemplates.RegisterSkill<Skill6>(templates, 6, ProjectileTemplates.Projectile(6),
            skill => ProjectileTemplates.AddSounds<SkillSoundBaseController>(skill.gameObject, CannonShots, CannonHits));

        ProjectileTemplates.RegisterProjectile<ProjectileSkill800>(templates, ProjectileTemplates.Projectile(800), "GoldenBlade",
            new Color(1f, 0.8f, 0.25f), 72f, 18f, 0.3f);
        ProjectileTemplates.RegisterSkill<Skill800>(templates, 800, ProjectileTemplates.Projectile(800),
            skill => ProjectileTemplates.AddSounds<SkillSoundBaseController>(skill.gameObject, CannonShots, CannonHits));
    }
}

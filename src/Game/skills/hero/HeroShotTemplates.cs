using Engine.Maths;
using Engine.Objects;
using Game.Shell.Sound;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>
/// The templates of the aimed, seeking, bouncing and spreading shots (skills 0, 1, 2, 3, 4, 11, 30, 101, 102 and 124, 101's evolution 125 and 3's hero-only copy 70):
/// each skill on its own class, its projectile drawn in its own colour, and its sound controller.
/// </summary>
/// <remarks>Every skill fires with the cannon shots and hits with the cannon hits; the extra cue lists of 1, 2, 30, 101 and 102 stay empty.</remarks>
public static class HeroShotTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        Shot<Skill0, AttackBaseController, SkillSoundBaseController>(templates, 0, "FireBolt", new Color(1f, 0.45f, 0.15f), 40f, 16f, 0.22f);
        Shot<Skill1, ProjectileSkill1, Skill1SoundController>(templates, 1, "MagicBolt", new Color(0.7f, 0.4f, 1f), 36f, 36f, 0.25f);
        Shot<Skill2, ProjectileSkill2, Skill2SoundController>(templates, 2, "Spear", new Color(0.85f, 0.7f, 0.45f), 70f, 12f, 0.22f);
        Shot<Skill3, ProjectileSkill3, SkillSoundBaseController>(templates, 3, "Dart", new Color(0.6f, 0.95f, 0.3f), 32f, 10f, 0.18f);
        // Isolde's own default skill: darts on the same class that freeze and throw back, drawn in frost.
        Shot<Skill3, ProjectileSkill3, SkillSoundBaseController>(templates, 70, "FrostDart", new Color(0.6f, 0.9f, 1f), 34f, 10f, 0.18f);
        Shot<Skill4, ProjectileSkill4, SkillSoundBaseController>(templates, 4, "Arrow", new Color(0.35f, 0.85f, 1f), 60f, 10f, 0.2f);
        Shot<Skill11, ProjectileSkill11, SkillSoundBaseController>(templates, 11, "Scatter", new Color(1f, 0.9f, 0.3f), 24f, 24f, 0.18f);
        Shot<Skill30, ProjectileSkill30, Skill30SoundController>(templates, 30, "HomingOrb", new Color(1f, 0.45f, 0.8f), 44f, 44f, 0.3f);
        Shot<Skill101, ProjectileSkill101, Skill101SoundController>(templates, 101, "SeekerBolt", new Color(0.3f, 1f, 0.8f), 40f, 16f, 0.22f);
        Shot<Skill102, ProjectileSkill102, Skill102SoundController>(templates, 102, "Disc", new Color(0.75f, 0.85f, 1f), 40f, 40f, 0.28f);
        Shot<Skill124, ProjectileSkill124, SkillSoundBaseController>(templates, 124, "SplitShot", new Color(1f, 0.3f, 0.3f), 30f, 14f, 0.2f);
        // The seeker bolt's evolution flies on its class, larger and brighter.
        Shot<Skill101, ProjectileSkill101, Skill101SoundController>(templates, 125, "SeekerStorm", new Color(0.55f, 1f, 0.95f), 52f, 20f, 0.28f);
    }

    private static void Shot<TSkill, TShot, TSound>(TemplateRegistry templates, int skillId, string imageName, Color color,
        float widthPixels, float heightPixels, float radius)
        where TSkill : SkillBaseController, new()
        where TShot : AttackBaseController, new()
        where TSound : SkillSoundBaseController, new()
    {
        string projectile = ProjectileTemplates.Projectile(skillId);
        ProjectileTemplates.RegisterProjectile<TShot>(templates, projectile, imageName, color, widthPixels, heightPixels, radius);
        ProjectileTemplates.RegisterSkill<TSkill>(templates, skillId, projectile,
            static skill => ProjectileTemplates.AddSounds<TSound>(skill.gameObject, AimedSkillTemplates.CannonShots, AimedSkillTemplates.CannonHits));
    }
}

using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>The templates of the hero ultimates built so far.</summary>
public static class UltimateSkillTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(201);
        ProjectileTemplates.RegisterProjectile<ProjectileSkill201>(templates, path, "StormOrb", new Color(0.45f, 0.75f, 1f), 90f, 90f, 0.01f,
            projectile =>
            {
                // The orb itself only flies; its child hitbox, handed the orb's data, does the hitting.
                if (projectile.GetComponent<CircleCollider2D>() is { } own) own.enabled = false;
                projectile.IsHideOnOutScreen = false;
                var box = new GameObject("Hitbox");
                box.layer = (int)GameLayers.Attack;
                box.transform.SetParent(projectile.transform, false);
                var circle = box.AddComponent<CircleCollider2D>();
                circle.radius = 0.45f;
                circle.isTrigger = true;
                var hitbox = box.AddComponent<AttackBaseController>();
                hitbox.AllowMove = false;
                hitbox.IsHideOnOutScreen = false;
                hitbox.ShowHitedFxRate = 0f;
                projectile._hitbox = hitbox;
            });
        ProjectileTemplates.RegisterSkill<Skill201>(templates, 201, path);
    }
}

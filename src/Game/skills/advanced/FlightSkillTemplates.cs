using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Tweens;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>The templates of the shots that shape their own flight: the returning orb and the black hole, drawn procedurally.</summary>
public static class FlightSkillTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        RegisterReturningOrb(templates);
        RegisterBlackHole(templates);
    }

    private static void RegisterReturningOrb(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(19);
        var color = new Color(0.55f, 0.85f, 1f);
        ProjectileTemplates.RegisterProjectile<ProjectileSkill19>(templates, path, "ReturningOrb", color, 34f, 34f, 0.3f, shot =>
        {
            Flying(shot);
            shot._easeZoomOut = AnimationCurve.Linear(0f, 0f, 1f, 1f);
            shot._easeZoomOut2 = AnimationCurve.Linear(0f, 0f, 1f, 1f);
            shot._fxBeforeReturn = Glow(shot.gameObject, "ReturnGlow", new Color(0.8f, 0.95f, 1f, 0.5f), 60f);
        });
        ProjectileTemplates.RegisterSkill<Skill19>(templates, 19, path, AimAtThePoint);
    }

    private static void RegisterBlackHole(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(20);
        var color = new Color(0.6f, 0.35f, 0.95f);
        ProjectileTemplates.RegisterProjectile<ProjectileSkill20>(templates, path, "VoidOrb", color, 30f, 30f, 0.6f, shot =>
        {
            Flying(shot);
            shot._blackHoleScaleIn = AnimationCurve.Linear(0f, 0f, 1f, 1f);
            shot._blackHoleScaleOut = AnimationCurve.Linear(0f, 0f, 1f, 1f);
            shot._easeZoomOut = AnimationCurve.Linear(0f, 0f, 1f, 1f);
            shot._fxBeforeReturn = Glow(shot.gameObject, "CloseGlow", new Color(0.8f, 0.6f, 1f, 0.5f), 50f);
            shot._blackHoleObject = BlackHole(shot.gameObject);
        });
        ProjectileTemplates.RegisterSkill<Skill20>(templates, 20, path, AimAtThePoint);
    }

    // The hole: a switched-off child trigger of radius 1, drawn as a dark disc in a violet rim; the shot scales it open.
    private static ProjectileSkill20_blackhole BlackHole(GameObject parent)
    {
        var go = SkillPieceBuilder.Child(parent, "BlackHole");
        go.layer = (int)GameLayers.Attack;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = 1f;
        circle.isTrigger = true;
        SkillPieceBuilder.Image(go, "Rim", new Color(0.6f, 0.3f, 0.9f, 0.55f), 200f, 200f, 6);
        SkillPieceBuilder.Image(go, "Core", new Color(0.08f, 0.02f, 0.15f, 0.85f), 150f, 150f, 7);
        SkillPieceBuilder.Particles(go, "Swirl", new Color(0.75f, 0.5f, 1f, 0.7f), 0.9f);
        var hole = go.AddComponent<ProjectileSkill20_blackhole>();
        hole.AllowMove = false;
        hole.IsHideOnOutScreen = false;
        go.SetActive(false);
        return hole;
    }

    // Placed by tweens and homing moves, never by the straight-line motion; it must come home from off screen too.
    private static void Flying(AttackBaseController shot)
    {
        shot.AllowMove = false;
        shot.IsHideOnOutScreen = false;
        shot.DelayDisable = 0f;
    }

    // The shot flies to the aimed point itself, not one unit past it.
    private static void AimAtThePoint(SkillBaseController skill)
    {
        skill.IsSetTargetPos = true;
        skill.IsRotateToTarget = false;
    }

    private static GameObject Glow(GameObject parent, string name, Color color, float sizePixels)
    {
        var glow = SkillPieceBuilder.Image(parent, name, color, sizePixels, sizePixels, 19).gameObject;
        glow.SetActive(false);
        return glow;
    }
}

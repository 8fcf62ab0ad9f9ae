/*
 * Registers the templates that skills 232, 233 and 234 are built from, with their images made in
 * code. Register is the entry point: the two pulse skills share one generic helper and differ in
 * types, colour and whether the shot moves, while the shield skill has no projectile path and gets
 * two effects instead. Path strings in the one registry tie the pieces together, so a path must be
 * the same where it is registered and where it is used.
 */
using Engine.Maths;
using Engine.Objects;
using Game.Skills.Framework;
using Game.Skills.Hero;

namespace Game.Skills.Advanced;

/// <summary>The templates of the pulsing-area skills (232, 234) and the shield skill 233, drawn procedurally.</summary>
public static class PulsingAreaSkillTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        RegisterPulseShot<Skill232, ProjectileSkill232, ProjectileSkill232_hitbox>(templates, 232, new Color(0.75f, 0.55f, 1f), moves: true);
        RegisterPulseShot<Skill234, ProjectileSkill234, ProjectileSkill234_hitbox>(templates, 234, new Color(1f, 0.5f, 0.8f), moves: false);
        RegisterShield(templates);
    }

    // The shot touches nothing itself: its area, a child switched off until the shot hands it its data, pulses and hits.
    private static void RegisterPulseShot<TSkill, TShot, TArea>(TemplateRegistry templates, int id, Color color, bool moves)
        where TSkill : SkillBaseController, new() where TShot : ProjectileSkill232, new() where TArea : PulsingHitBox, new()
    {
        string path = ProjectileTemplates.Projectile(id);
        ProjectileTemplates.RegisterProjectile<TShot>(templates, path, "PulseBloom" + id, color, 26f, 26f, 0f, shot =>
        {
            shot.AllowMove = moves;
            // Follows the same flag as movement: the moving shot of 232 hides off screen, the
            // standing one of 234 does not.
            shot.IsHideOnOutScreen = moves;
            var area = SpreadSkillTemplates.Hitbox<TArea>(shot.gameObject, 1f);
            area._scaleTime = 0.3f;
            // The image sits on the area's object, not the shot's, so it shows only while the area
            // is switched on.
            SkillPieceBuilder.Image(area.gameObject, "Pulse", new Color(color.r, color.g, color.b, 0.35f), 200f, 200f, 18);
            shot._hitBox = area;
        });
        ProjectileTemplates.RegisterSkill<TSkill>(templates, id, path);
    }

    private static void RegisterShield(TemplateRegistry templates)
    {
        string shieldPath = ProjectileTemplates.FxPrefix + "Skill233_shield", breakPath = ProjectileTemplates.FxPrefix + "Skill233_break";
        templates.Register(shieldPath, () =>
        {
            var root = new GameObject("AegisShield");
            SkillPieceBuilder.Image(root, "Ring", new Color(0.55f, 0.85f, 1f, 0.4f), 130f, 130f, 22);
            return root;
        });
        templates.Register(breakPath, () =>
        {
            var root = new GameObject("AegisBreak");
            SkillPieceBuilder.Image(root, "Shards", new Color(0.8f, 0.95f, 1f, 0.8f), 150f, 150f, 23);
            var fx = root.AddComponent<SelfHidingEffect>();
            // In 0.3 seconds the 150-wide image scales from 1 to 1.6, ending 240 wide; the ring
            // above has no such timer.
            fx.Seconds = 0.3f;
            fx.StartScale = 1f;
            fx.EndScale = 1.6f;
            return root;
        });
        ProjectileTemplates.RegisterSkill<Skill233>(templates, 233, null, skill =>
        {
            skill._shieldFx = templates.Load(shieldPath);
            skill._breakShieldFx = templates.Load(breakPath);
        });
    }
}

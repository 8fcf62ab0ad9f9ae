/*
 * Registers the map's hazards as pairs: a piece builder under a projectile path, and a skill that
 * fires that path. Four hazards share the Field helper, the falling rock is built inline, and the
 * meteor has its own method because its strike is made of several parts. Those parts are only
 * wired here; ProjectileSkill900 switches them on and off in turn as the meteor falls and bursts.
 */
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Enemy;

/// <summary>
/// The map's skills: meteor strikes (900), hazard fields (901, 902, 903, 905) and falling hazards (904). Their pieces are
/// tagged as attacks on the hero, so they touch the hero (and the meteor's blast everyone), never other hazards.
/// </summary>
public static class EnvironmentSkillTemplates
{
    /// <summary>
    /// Taken with nameof, so the string follows a rename of the GameTags member. The meteor's blast
    /// needs it as well as its root, since the blast is a separate object.
    /// </summary>
    public const string HazardTag = nameof(GameTags.AttackEnemy);

    public static void Register(TemplateRegistry templates)
    {
        RegisterMeteor(templates);
        Field<Skill901, ProjectileSkill901>(templates, 901, "Bramble", new Color(0.45f, 0.75f, 0.25f));
        Field<Skill902, ProjectileSkill902>(templates, 902, "LavaPool", new Color(1f, 0.4f, 0.1f));
        Field<Skill903, ProjectileSkill903>(templates, 903, "IceSpike", new Color(0.55f, 0.85f, 1f));
        Field<Skill905, ProjectileSkill905>(templates, 905, "PoisonPuddle", new Color(0.6f, 0.3f, 0.85f));

        string rock = ProjectileTemplates.Projectile(904);
        // AllowMove is left at its default here, unlike in Field, because the rock has to travel.
        templates.Register(rock, () =>
        {
            var piece = SkillPieceBuilder.Piece<ProjectileSkill904>("FallingRock", new Color(0.6f, 0.55f, 0.5f), 60f, 0.3f);
            piece.gameObject.tag = HazardTag;
            return piece.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill904>(templates, 904, rock, static skill => skill.IsKeepTag = true);
    }

    /// <summary>
    /// The type limits mean that a hazard built here must derive from the 901 skill and projectile;
    /// one that behaves otherwise needs its own registration, as 904 has.
    /// </summary>
    private static void Field<TSkill, THazard>(TemplateRegistry templates, int skillId, string name, Color color)
        where TSkill : Skill901, new() where THazard : ProjectileSkill901, new()
    {
        string path = ProjectileTemplates.Projectile(skillId);
        templates.Register(path, () =>
        {
            var piece = SkillPieceBuilder.Piece<THazard>(name, color, 80f, 0.4f, order: 5);
            piece.gameObject.tag = HazardTag;
            piece.AllowMove = false;
            return piece.gameObject;
        });
        // IsKeepTag goes with the tag the builder puts on the piece, so keep the two together.
        ProjectileTemplates.RegisterSkill<TSkill>(templates, skillId, path, static skill => skill.IsKeepTag = true);
    }

    private static void RegisterMeteor(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(900);
        templates.Register(path, () =>
        {
            var strike = SkillPieceBuilder.Piece<ProjectileSkill900>("MeteorStrike", new Color(1f, 0.2f, 0.15f, 0.5f), 160f, 0f, order: 4);
            var root = strike.gameObject;
            root.tag = HazardTag;
            strike.AllowMove = false;
            // The root's image is the ground marker.
            strike._indicator = strike.ImageObject;
            // The strike switches the marker through _indicator instead: on in OnEnable, off when
            // the meteor arrives.
            strike.ImageObject = null;
            // Order 3 puts the scorch under the marker at 4, while the burst at 22 and the meteor
            // at 23 are drawn above both.
            strike._ground = SkillPieceBuilder.Image(root, "Scorch", new Color(0.25f, 0.15f, 0.1f, 0.8f), 150f, 150f, 3).gameObject;
            strike._explode = SkillPieceBuilder.Image(root, "Burst", new Color(1f, 0.75f, 0.2f, 0.9f), 190f, 190f, 22).gameObject;
            strike._meteo = SkillPieceBuilder.Image(root, "Meteor", new Color(0.85f, 0.35f, 0.1f), 70f, 70f, 23).gameObject;

            var hitbox = SkillPieceBuilder.Child(root, "Blast");
            // Enemy skill pieces use the EnemyAttack layer; the blast uses Attack because it
            // touches everyone, not just the hero.
            hitbox.layer = (int)GameLayers.Attack;
            hitbox.tag = HazardTag;
            var circle = hitbox.AddComponent<CircleCollider2D>();
            // Keeps the ratio of the other hazards: 0.8 to the marker's 160 is the same as 0.4 to
            // 80 for a field.
            circle.radius = 0.8f;
            circle.isTrigger = true;
            var blast = hitbox.AddComponent<ProjectileSkill900_hitbox>();
            blast.AllowMove = false;
            blast.IsHideOnOutScreen = false;
            strike._hitbox = blast;
            // The blast waits until the meteor lands, when ActiveHitbox hands it the strike's
            // data. The strike's OnEnable switches these parts off again, so a reused strike also
            // starts with its marker alone.
            hitbox.SetActive(false);
            strike._ground.SetActive(false);
            strike._explode.SetActive(false);
            strike._meteo.SetActive(false);
            return root;
        });
        ProjectileTemplates.RegisterSkill<Skill900>(templates, 900, path, static skill => skill.IsKeepTag = true);
    }
}

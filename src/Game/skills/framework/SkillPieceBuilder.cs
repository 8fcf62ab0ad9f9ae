using Engine.Graphics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Rendering.Particles;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Framework;

/// <summary>Small builders for the pieces of area skills (bombs, blasts, hazards, markers): drawn procedurally in one colour.</summary>
public static class SkillPieceBuilder
{
    /// <summary>A piece on <typeparamref name="TAttack"/> on the attack layer with a trigger circle of <paramref name="radius"/> (none for 0) and an image child.</summary>
    public static TAttack Piece<TAttack>(string name, Color color, float sizePixels, float radius, int order = 20) where TAttack : AttackBaseController, new()
    {
        var root = new GameObject(name) { layer = (int)GameLayers.Attack };
        if (radius > 0f)
        {
            var circle = root.AddComponent<CircleCollider2D>();
            circle.radius = radius;
            circle.isTrigger = true;
        }
        var image = Image(root, "Image", color, sizePixels, sizePixels, order);
        var attack = root.AddComponent<TAttack>();
        attack.ImageObject = image.gameObject;
        attack.SpriteRendererComponent = image;
        attack.IsHideOnOutScreen = false;
        return attack;
    }

    /// <summary>A child drawn as a <paramref name="widthPixels"/> × <paramref name="heightPixels"/> shape of <paramref name="color"/>.</summary>
    public static SpriteRenderer Image(GameObject parent, string name, Color color, float widthPixels, float heightPixels, int order)
    {
        var image = new GameObject(name);
        image.transform.SetParent(parent.transform, false);
        var renderer = image.AddComponent<SpriteRenderer>();
        renderer.sprite = Sprite.Placeholder(parent.name + name, widthPixels, heightPixels);
        renderer.color = color;
        renderer.sortingOrder = order;
        return renderer;
    }

    /// <summary>A child with a looping particle effect of <paramref name="color"/>, spread over <paramref name="radius"/>.</summary>
    public static ParticleSystem Particles(GameObject parent, string name, Color color, float radius)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        var particles = go.AddComponent<ParticleSystem>();
        particles.main.startColor = color;
        particles.main.startLifetime = new MinMaxCurve(0.6f);
        particles.main.startSpeed = new MinMaxCurve(0.6f);
        particles.main.startSize = new MinMaxCurve(0.25f);
        particles.main.maxParticles = 40;
        particles.shape.radius = radius;
        particles.sortingOrder = 19;
        return particles;
    }

    /// <summary>An empty child at the parent's centre.</summary>
    public static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        return go;
    }

    /// <summary>A still piece that grows to full size over <paramref name="seconds"/> and then ends: a blast or a flash.</summary>
    public static T Burst<T>(string name, Color color, float sizePixels, float seconds) where T : AttackBaseController, new()
    {
        var burst = Piece<T>(name, color, sizePixels, 0f, order: 18);
        burst.AllowMove = false;
        burst.DelayDisable = 0f;
        burst.ScaleTime = seconds;
        burst.HideAfterScale = true;
        return burst;
    }

    /// <summary>A switched-off child trigger circle on the attack layer: the damage part of a burst, started by the burst's data.</summary>
    public static AttackBaseController Hitbox(GameObject parent, float radius)
    {
        var go = Child(parent, "Hitbox");
        go.layer = (int)GameLayers.Attack;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = radius;
        circle.isTrigger = true;
        var hitbox = go.AddComponent<AttackBaseController>();
        hitbox.AllowMove = false;
        hitbox.IsHideOnOutScreen = false;
        go.SetActive(false);
        return hitbox;
    }
}

using System.Numerics;
using Engine.Assets;
using Engine.Audio;
using Engine.Graphics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Core.UI.Kit.Tabs;
using Game.Data.Config;
using Game.Shell.Sound;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Framework;

/// <summary>Builders the skill templates compose: a skill object, a projectile with its trigger circle, image and pooled flashes, and sound lists.</summary>
public static class ProjectileTemplates
{
    public const string ProjectilePrefix = "Prefabs/Skills/Projectiles/";
    public const string FxPrefix = "Prefabs/Skills/Fx/";

    /// <summary>"Prefabs/Skills/Projectiles/ProjectileSkill" and the id.</summary>
    public static string Projectile(int skillId) => ProjectilePrefix + "ProjectileSkill" + skillId;

    /// <summary>Registers a skill template on <typeparamref name="TSkill"/> whose projectile is the registered <paramref name="projectilePath"/>.</summary>
    public static void RegisterSkill<TSkill>(TemplateRegistry templates, int skillId, string? projectilePath, Action<TSkill>? configure = null)
        where TSkill : SkillBaseController, new()
    {
        templates.Register(BattleTemplateNames.Skill(skillId), () =>
        {
            var root = new GameObject("Skill" + skillId);
            var skill = root.AddComponent<TSkill>();
            if (projectilePath != null) skill.ProjectileObject = templates.Load(projectilePath);
            configure?.Invoke(skill);
            return root;
        });
    }

    /// <summary>
    /// A projectile on <typeparamref name="TAttack"/>: a trigger circle of <paramref name="radius"/> on the attack layer,
    /// an image child drawn <paramref name="color"/> at <paramref name="widthPixels"/> × <paramref name="heightPixels"/>,
    /// and pooled muzzle and impact flashes of the same colour.
    /// </summary>
    public static void RegisterProjectile<TAttack>(TemplateRegistry templates, string path, string imageName, Color color,
        float widthPixels, float heightPixels, float radius, Action<TAttack>? configure = null) where TAttack : AttackBaseController, new()
    {
        string muzzle = path + "_Muzzle", impact = path + "_Impact";
        templates.Register(muzzle, () => Flash(imageName + "Muzzle", color, 0.1f, 0.5f, 1.1f));
        templates.Register(impact, () => Flash(imageName + "Impact", color, 0.18f, 0.6f, 1.6f));
        templates.Register(path, () =>
        {
            var root = new GameObject(imageName);
            root.layer = (int)GameLayers.Attack;
            var circle = root.AddComponent<CircleCollider2D>();
            circle.radius = radius;
            circle.isTrigger = true;
            var image = new GameObject("Image");
            image.transform.SetParent(root.transform, false);
            var renderer = image.AddComponent<SpriteRenderer>();
            renderer.sprite = Sprite.Placeholder(imageName, widthPixels, heightPixels);
            renderer.color = color;
            renderer.sortingOrder = 20;
            image.AddComponent<ProjectileVisibility>();
            var attack = root.AddComponent<TAttack>();
            attack.ImageObject = image;
            attack.SpriteRendererComponent = renderer;
            attack.MuzzleVfx = templates.Load(muzzle);
            attack.HitedVfx = templates.Load(impact);
            configure?.Invoke(attack);
            return root;
        });
    }

    /// <summary>A sound component for a skill object with its firing and hit lists.</summary>
    public static T AddSounds<T>(GameObject skill, string[] fire, string[] hit) where T : SkillSoundBaseController, new()
    {
        var sounds = skill.AddComponent<T>();
        sounds.StartFireSounds = Cue(fire);
        sounds.HitedSounds = Cue(hit);
        return sounds;
    }

    /// <summary>One cue that plays one of the named clips at random.</summary>
    public static List<SoundPlayCustomModel> Cue(string[] clipPaths)
    {
        var clips = new List<AudioClip>(clipPaths.Length);
        foreach (var path in clipPaths)
            if (Resources.Load<AudioClip>(path) is { } clip) clips.Add(clip);
        return clips.Count == 0 ? new() : new() { new SoundPlayCustomModel { Clip = clips.ToArray() } };
    }

    private static GameObject Flash(string name, Color color, float seconds, float from, float to)
    {
        var root = new GameObject(name);
        var renderer = root.AddComponent<SpriteRenderer>();
        renderer.sprite = Sprite.Placeholder(name, 40, 40);
        renderer.color = new Color(color.r, color.g, color.b, 0.8f);
        renderer.sortingOrder = 21;
        var fx = root.AddComponent<SelfHidingEffect>();
        fx.Seconds = seconds;
        fx.StartScale = from;
        fx.EndScale = to;
        return root;
    }
}

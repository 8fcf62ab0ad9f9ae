using System.Numerics;
using Engine.Logging;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Rendering.Animation;
using Game.Battle.Characters;
using Game.Battle.Fx;
using Game.Data.Config;
using Game.Data.Config.Characters.Enemies;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Enemies;

/// <summary>The enemies on the battle map, "Prefabs/Enemies/enemy_" + number: a round creature on the character layer, its
/// frame animations (move, and a die animation whose end starts the fade) and its controller.</summary>
public static class EnemyTemplates
{
    public const string Prefix = "Prefabs/Enemies/enemy_";
    public const float DieSeconds = 0.35f;

    /// <summary>One enemy look: its number, its controller, body colour, size (half its width in world units) and the animation phases of its skills.</summary>
    public sealed record Look(int Number, Func<GameObject, EnemyBaseController> Controller, Color Color, float Radius, SkillAnimActionModel[]? SkillPhases = null);

    /// <summary>Seconds of each skill animation; its action event falls half way.</summary>
    public const float SkillClipSeconds = 0.5f;

    /// <summary>The skill animations every enemy body plays: each raises action event 0 half way and ends.</summary>
    public static readonly IReadOnlyList<Anims> SkillClips = new[]
    {
        Anims.Skill1, Anims.Skill1_1, Anims.Skill1_2, Anims.Skill1_3, Anims.Skill2, Anims.Skill2_1, Anims.Skill2_2, Anims.Skill3,
    };

    /// <summary>The enemies built in code: small ones, a poison spitter and a shell thrower, a larger mini-boss and the largest boss.</summary>
    public static readonly IReadOnlyList<Look> Looks = new[]
    {
        new Look(1, static go => go.AddComponent<EnemyBaseController>(), new Color(0.45f, 0.8f, 0.35f, 1f), 0.45f),
        new Look(2, static go => go.AddComponent<EnemyBaseController>(), new Color(0.6f, 0.4f, 0.85f, 1f), 0.4f),
        new Look(3, static go => go.AddComponent<MiniBoss1Controller>(), new Color(0.85f, 0.45f, 0.25f, 1f), 0.9f,
            [Phases(1005, Anims.Skill1, Anims.Skill1_1, Anims.Skill1_2, Anims.Skill1_3), Phases(1008, Anims.Skill2, Anims.Skill2_1, Anims.Skill2_2)]),
        new Look(4, static go => go.AddComponent<Boss1Controller>(), new Color(0.8f, 0.2f, 0.25f, 1f), 1.5f,
            [Phases(1002, Anims.Skill1), Phases(1009, Anims.Skill3), Phases(1007, Anims.Skill2, Anims.Skill2_1, Anims.Skill2_2)]),
        new Look(5, static go => go.AddComponent<EnemyBaseController>(), new Color(0.55f, 0.75f, 0.2f, 1f), 0.5f,
            [Phases(1004, Anims.Skill1, Anims.Skill1_1)]),
        new Look(6, static go => go.AddComponent<EnemyBaseController>(), new Color(0.55f, 0.55f, 0.6f, 1f), 0.55f),
    };

    /// <summary>The phases of one skill: the given animations at speed 1, each firing on its action event 0.</summary>
    public static SkillAnimActionModel Phases(int skillId, params Anims[] anims)
    {
        var model = new SkillAnimActionModel { SkillId = skillId };
        foreach (var anim in anims) model.AnimDetails.Add(new SkillAnimDetail { Anim = anim, ActionIndex = { 0 } });
        return model;
    }

    public static string Path(int number) => Prefix + number;

    public static void Register(TemplateRegistry templates)
    {
        foreach (var look in Looks)
        {
            var l = look;
            templates.Register(Path(l.Number), () => Build(l));
        }
    }

    /// <summary>The template of an enemy row, through <see cref="ResLoader"/>; a missing or refused path is logged with its table, row and path.</summary>
    public static GameObject? LoadFor(in EnemiesModel row, int rowIndex)
    {
        var template = ResLoader.Load(row.prefab);
        if (template == null)
            Debug.LogError($"{CsvAssetDir.Enemies} row {rowIndex + 1} (enemy {row.id}) prefab: no template at \"{row.prefab}\"; that enemy is not spawned.");
        return template;
    }

    private static GameObject Build(Look look)
    {
        var root = new GameObject("enemy_" + look.Number) { tag = EnemyBaseController.EnemyTag, layer = (int)GameLayers.Character };
        var body = root.AddComponent<CircleCollider2D>();
        body.radius = look.Radius * 0.9f;
        var group = root.AddComponent<SortingGroup>();

        var stunPos = new GameObject("StunPos");
        stunPos.transform.SetParent(root.transform, false);
        stunPos.transform.localPosition = new Vector3(0f, look.Radius + 0.3f, 0f);

        var shape = root.AddComponent<BodyShapeRenderer>();
        shape.Shape = BodyShapes.Creature;
        shape.BodyColor = look.Color;
        shape.Radius = look.Radius;

        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = Animations("enemy_" + look.Number);
        root.AddComponent<CharacterAnimEventController>();

        var freeze = Fx.BattleFxTemplates.BuildFreeze(look.Radius + 0.1f);
        freeze.transform.SetParent(root.transform, false);
        freeze.SetActive(false);

        var enemy = look.Controller(root);
        enemy._freezeObject = freeze;
        enemy.AnimType = AnimTypes.Animation;
        enemy.AnimController = animator;
        enemy.SortGroup = group;
        enemy.Body = shape;
        enemy.SkillAnims = look.SkillPhases;
        Hud.Bars.CharacterBarTemplate.AttachHealthBar(enemy, look.Radius * 2f + 0.25f, Math.Max(0.8f, look.Radius * 1.8f), Hud.Bars.CharacterBarTemplate.EnemyHealth);
        return root;
    }

    // The states follow the order of the animation names: Idle, Move, Attack, Die.
    private static AnimatorController Animations(string name)
    {
        var controller = new AnimatorController(name)
            .AddState((int)Anims.Idle, new AnimatorClip("Idle", 1f))
            .AddState((int)Anims.Move, new AnimatorClip("Move", 0.6f))
            .AddState((int)Anims.Attack, new AnimatorClip("Attack", 0.6f, loop: false, [new AnimatorEvent(0.3f, AnimatorEventKind.Action), new AnimatorEvent(0.6f, AnimatorEventKind.End)]))
            .AddState((int)Anims.Die, new AnimatorClip("Die", DieSeconds, loop: false, [new AnimatorEvent(DieSeconds, AnimatorEventKind.End)]));
        foreach (var anim in SkillClips)
            controller.AddState((int)anim, new AnimatorClip(anim.ToString(), SkillClipSeconds, loop: false,
                [new AnimatorEvent(SkillClipSeconds * 0.5f, AnimatorEventKind.Action), new AnimatorEvent(SkillClipSeconds, AnimatorEventKind.End)]));
        return controller;
    }
}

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
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Enemies;

/// <summary>The enemies on the battle map, "Prefabs/Enemies/enemy_" + number: a round creature on the character layer, its
/// frame animations (move, and a die animation whose end starts the fade) and its controller.</summary>
public static class EnemyTemplates
{
    public const string Prefix = "Prefabs/Enemies/enemy_";
    public const float DieSeconds = 0.35f;

    /// <summary>One enemy look: its number, its controller, body colour and size (half its width in world units).</summary>
    public sealed record Look(int Number, Func<GameObject, EnemyBaseController> Controller, Color Color, float Radius);

    /// <summary>The enemies built in code: two small ones, a larger mini-boss and the largest boss.</summary>
    public static readonly IReadOnlyList<Look> Looks = new[]
    {
        new Look(1, static go => go.AddComponent<EnemyBaseController>(), new Color(0.45f, 0.8f, 0.35f, 1f), 0.45f),
        new Look(2, static go => go.AddComponent<EnemyBaseController>(), new Color(0.6f, 0.4f, 0.85f, 1f), 0.4f),
        new Look(3, static go => go.AddComponent<MiniBoss1Controller>(), new Color(0.85f, 0.45f, 0.25f, 1f), 0.9f),
        new Look(4, static go => go.AddComponent<Boss1Controller>(), new Color(0.8f, 0.2f, 0.25f, 1f), 1.5f),
    };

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
        Hud.Bars.CharacterBarTemplate.AttachHealthBar(enemy, look.Radius * 2f + 0.25f, Math.Max(0.8f, look.Radius * 1.8f), Hud.Bars.CharacterBarTemplate.EnemyHealth);
        return root;
    }

    // The states follow the order of the animation names: Idle, Move, Attack, Die.
    private static AnimatorController Animations(string name) => new AnimatorController(name)
        .AddState((int)Anims.Idle, new AnimatorClip("Idle", 1f))
        .AddState((int)Anims.Move, new AnimatorClip("Move", 0.6f))
        .AddState((int)Anims.Attack, new AnimatorClip("Attack", 0.6f, loop: false, [new AnimatorEvent(0.3f, AnimatorEventKind.Action), new AnimatorEvent(0.6f, AnimatorEventKind.End)]))
        .AddState((int)Anims.Die, new AnimatorClip("Die", DieSeconds, loop: false, [new AnimatorEvent(DieSeconds, AnimatorEventKind.End)]));
}

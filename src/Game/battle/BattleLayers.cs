using Engine.Physics;
using static Game.Core.Util.EnumBase;

namespace Game.Battle;

/// <summary>Names the battle's physics layers after <see cref="GameLayers"/> and sets which of them meet.</summary>
/// <remarks>
/// Every pair meets unless listed in <see cref="Ignored"/>: projectiles hit characters,
/// characters touch each other and the map's walls, and the hero's pick-up circle meets the pick-ups.
/// PERF: the hero stands on a layer of its own and enemy attacks on theirs, so an enemy's poison line or bolt is
/// tested against the hero alone, never against the thousands of enemies around it.
/// </remarks>
public static class BattleLayers
{
    /// <summary>Pairs that never meet: projectiles pass each other, and the pick-up circle meets only pick-ups, not the crowd or its shots.</summary>
    public static readonly IReadOnlyList<(GameLayers A, GameLayers B)> Ignored = new[]
    {
        (GameLayers.Attack, GameLayers.Attack),
        (GameLayers.Magnet, GameLayers.Magnet),
        (GameLayers.Magnet, GameLayers.Attack),
        (GameLayers.Magnet, GameLayers.Character),
        (GameLayers.Magnet, GameLayers.Hero),
        (GameLayers.EnemyAttack, GameLayers.EnemyAttack),
        (GameLayers.EnemyAttack, GameLayers.Attack),
        (GameLayers.EnemyAttack, GameLayers.Character),
        (GameLayers.EnemyAttack, GameLayers.Magnet),
    };

    /// <summary>Layers that meet one other layer alone: a closed power-up meets the hero's body, an opened one the pick-up circle.</summary>
    public static readonly IReadOnlyList<(GameLayers Layer, GameLayers OnlyWith)> MeetsOnly = new[]
    {
        (GameLayers.PowerUp, GameLayers.Hero),
        (GameLayers.PowerUpOpened, GameLayers.Magnet),
    };

    /// <summary>The layers a search for a target reads: the crowd and the hero.</summary>
    public static readonly string[] TargetLayerNames = { nameof(GameLayers.Character), nameof(GameLayers.Hero) };

    /// <summary>The attack layer of a piece of the side <paramref name="tag"/>: enemy attacks on theirs, every other on the shared one.</summary>
    public static int AttackLayerOf(string tag) => (int)(tag == nameof(GameTags.Enemy) ? GameLayers.EnemyAttack : GameLayers.Attack);

    /// <summary>The body layer of a character of the side <paramref name="tag"/>: the hero's own, or the crowd's.</summary>
    public static int BodyLayerOf(string tag) => (int)(tag == nameof(GameTags.MainHero) ? GameLayers.Hero : GameLayers.Character);

    /// <summary>Whether <paramref name="layer"/> is one of the two attack layers.</summary>
    public static bool IsAttackLayer(int layer) => layer == (int)GameLayers.Attack || layer == (int)GameLayers.EnemyAttack;

    public static void Configure(LayerNameTable names, LayerCollisionMatrix matrix)
    {
        foreach (var layer in Enum.GetValues<GameLayers>()) names.SetName((int)layer, layer.ToString());
        foreach (var (a, b) in Ignored) matrix.SetIgnored((int)a, (int)b, ignore: true);
        foreach (var (layer, only) in MeetsOnly)
            for (int other = 0; other < 32; other++)
                if (other != (int)only) matrix.SetIgnored((int)layer, other, ignore: true);
    }
}

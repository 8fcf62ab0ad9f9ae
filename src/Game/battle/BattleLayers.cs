using Engine.Physics;
using static Game.Core.Util.EnumBase;

namespace Game.Battle;

/// <summary>Names the battle's physics layers after <see cref="GameLayers"/> and sets which of them meet.</summary>
/// <remarks>
/// Every pair meets unless listed in <see cref="Ignored"/>: projectiles hit characters and power-up containers,
/// characters touch each other and the map's walls, and the hero's pick-up circle meets the pick-ups.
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
    };

    public static void Configure(LayerNameTable names, LayerCollisionMatrix matrix)
    {
        foreach (var layer in Enum.GetValues<GameLayers>()) names.SetName((int)layer, layer.ToString());
        foreach (var (a, b) in Ignored) matrix.SetIgnored((int)a, (int)b, ignore: true);
    }
}

using Newtonsoft.Json;

namespace Game.Data.Saves;

/// <summary>One obstacle of a run snapshot: the index of the map's obstacle template and its (x, y) position.</summary>
/// <remarks>Stored as the pair it stands for ("Item1", "Item2"); converts to and from that tuple.</remarks>
public struct PlayerBattleObstacle
{
    [JsonProperty("Item1")] public int TemplateIndex;
    [JsonProperty("Item2")] public float[]? Position;

    public PlayerBattleObstacle(int templateIndex, float[]? position)
    {
        TemplateIndex = templateIndex;
        Position = position;
    }

    public readonly void Deconstruct(out int templateIndex, out float[]? position)
    {
        templateIndex = TemplateIndex;
        position = Position;
    }

    public static implicit operator PlayerBattleObstacle((int TemplateIndex, float[]? Position) tuple) => new(tuple.TemplateIndex, tuple.Position);

    public static implicit operator (int TemplateIndex, float[]? Position)(PlayerBattleObstacle obstacle) => (obstacle.TemplateIndex, obstacle.Position);
}

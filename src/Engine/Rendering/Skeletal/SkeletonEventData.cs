namespace Engine.Rendering.Skeletal;

/// <summary>A custom event placed in an animation: when it fires, its name and its int (0–4 in the game's animations).</summary>
public sealed record SkeletonEventData(float Time, string Name, int Int);

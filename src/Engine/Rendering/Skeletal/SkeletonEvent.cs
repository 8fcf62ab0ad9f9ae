namespace Engine.Rendering.Skeletal;

/// <summary>A custom animation event as delivered to listeners.</summary>
public sealed class SkeletonEvent
{
    public SkeletonEvent(SkeletonEventData data) => Data = data;

    public SkeletonEventData Data { get; }

    public string Name => Data.Name;

    public int Int => Data.Int;

    public float Time => Data.Time;

    public override string ToString() => $"{Name} ({Int})";
}

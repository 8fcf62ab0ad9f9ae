namespace Engine.Rendering.Animation;

/// <summary>An animator controller as a data asset (JSON): its name, entry state and clips.</summary>
public sealed class AnimatorControllerData
{
    public string? name { get; set; }

    public int entryState { get; set; }

    public List<AnimatorClipData> clips { get; set; } = new();
}

namespace Engine.Rendering.Animation;

/// <summary>Which clip an animator plays: states chosen by the int parameter "State", and clips by name.</summary>
public sealed class AnimatorController
{
    private readonly Dictionary<int, AnimatorClip> byState = new();
    private readonly Dictionary<string, AnimatorClip> byName = new(StringComparer.Ordinal);

    public AnimatorController(string name, int entryState = 0)
    {
        this.name = name;
        EntryState = entryState;
    }

    public string name { get; }

    /// <summary>The "State" value a rebind starts from.</summary>
    public int EntryState { get; }

    /// <summary>Adds a clip played while "State" equals <paramref name="stateValue"/>; also playable by its name.</summary>
    public AnimatorController AddState(int stateValue, AnimatorClip clip)
    {
        byState[stateValue] = clip;
        byName[clip.name] = clip;
        return this;
    }

    /// <summary>Adds a clip played only by name (UI clips "1", "2").</summary>
    public AnimatorController AddClip(AnimatorClip clip)
    {
        byName[clip.name] = clip;
        return this;
    }

    public AnimatorClip? ClipForState(int stateValue) => byState.TryGetValue(stateValue, out var c) ? c : null;

    public AnimatorClip? ClipNamed(string clipName) => byName.TryGetValue(clipName, out var c) ? c : null;

    public override string ToString() => name;
}

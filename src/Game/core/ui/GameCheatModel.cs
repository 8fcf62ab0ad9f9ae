namespace Game.Core.UI;

/// <summary>The developer switches, set from the cheat panel; all off at every launch.</summary>
public sealed class GameCheatModel
{
    /// <summary>Keeps tutorial steps from starting.</summary>
    public bool SkipTut;

    /// <summary>Timed events answer with their test documents.</summary>
    public bool EventTestMode;
}

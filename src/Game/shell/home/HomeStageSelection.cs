namespace Game.Shell.Home;

/// <summary>The home screen's rules for stepping through the campaign stages and showing the stage picked.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Stage ids start at 1, the tutorial battle a new account plays first; the arrows never step back past
/// <see cref="FirstStageId"/>, so once left, the tutorial stage is not picked again.</item>
/// <item>A stage shows as its id − 1: stage 2, the first of map 1, is the player's stage 1.</item>
/// </list>
/// </remarks>
/// <param name="HighestPlayable">The highest stage the player may pick in the selected campaign mode.</param>
/// <param name="MaxStage">The last stage of the campaign table.</param>
/// <param name="Cheat">Cheat mode: every stage up to the last may be picked.</param>
public sealed record HomeStageSelection(int HighestPlayable, int MaxStage, bool Cheat)
{
    /// <summary>The lowest stage the previous arrow steps back to.</summary>
    public const int FirstStageId = 2;

    public const string RequireCurrentStageKey = "require_complete_current_stage";
    public const string MaxStageKey = "max_stage";

    /// <summary>Whether the previous arrow is shown for <paramref name="stage"/>.</summary>
    public static bool ShowsPrevious(int stage) => stage > FirstStageId;

    /// <summary>Whether the next arrow is drawn bright (it leads somewhere) for <paramref name="stage"/>.</summary>
    public bool NextIsOpen(int stage) => Cheat || stage < HighestPlayable;

    /// <summary>The stage the previous arrow leads to: one down, never below <see cref="FirstStageId"/>.</summary>
    public static int Previous(int stage) => ShowsPrevious(stage) ? stage - 1 : stage;

    /// <summary>The stage the next arrow leads to, and the text key of the refusal when it stays (null when it moves).</summary>
    public (int Stage, string? Refusal) Next(int stage)
    {
        if (Cheat && stage < MaxStage) return (stage + 1, null);
        if (stage >= HighestPlayable) return (stage, stage < MaxStage ? RequireCurrentStageKey : MaxStageKey);
        return (stage + 1, null);
    }

    /// <summary>The number the player sees for <paramref name="stage"/>.</summary>
    public static int ShownNumber(int stage) => stage - 1;
}

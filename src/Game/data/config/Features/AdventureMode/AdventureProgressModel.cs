namespace Game.Data.Config.Features.AdventureMode;

/// <summary>One step of the adventure board, in board order.</summary>
public struct AdventureProgressModel
{
    /// <summary>Step number on the board.</summary>
    public int order;
    public int region;
    public AdventureSlotDetail[]? details;
}

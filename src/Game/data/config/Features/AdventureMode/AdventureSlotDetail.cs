using Game.Modes.Adventure;

namespace Game.Data.Config.Features.AdventureMode;

/// <summary>One slot of a board step.</summary>
/// <remarks>For <c>Battle</c>, <c>Gate</c>, <c>Shop</c> and <c>Chest</c> the first of <c>typeValues</c> is the id in that slot's table; a <c>Shrine</c> lists the shrine ids on offer.</remarks>
public struct AdventureSlotDetail
{
    /// <summary>Position within the step.</summary>
    public int slot;
    public AdventureSlotTypes slotType;
    public int[]? typeValues;

    /// <summary>Picks the slot's base image.</summary>
    public int themeId;

    /// <summary>Picks the slot's decoration; 0 shows none.</summary>
    public int decorId;
}

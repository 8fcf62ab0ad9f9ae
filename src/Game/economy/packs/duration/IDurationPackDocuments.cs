namespace Game.Economy.Packs.Duration;

/// <summary>The player's duration pack documents, which the game's server writes when it consumes a pack's receipt.</summary>
/// <remarks>The client only reads them; it never writes an entitlement.</remarks>
public interface IDurationPackDocuments
{
    /// <summary>The pack's document, or null when there is none; a failed read throws.</summary>
    Task<DurationPackDataModel?> ReadAsync(int packId);
}

namespace Server.Store;

/// <summary>What the store needs of a duration-pack row: its id, days per purchase (below 1: lifetime) and its renewal row.</summary>
public sealed record DurationPackRow(int Id, int Duration, int RenewPackId);

namespace Game.Live.Seasonal.Xmas;

/// <summary>Payload of the Xmas module.</summary>
public sealed class XmasPlayerData : SeasonalPlayerData
{
}

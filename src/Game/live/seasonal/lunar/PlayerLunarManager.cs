namespace Game.Live.Seasonal.Lunar;

/// <summary>Payload of the Lunar New Year module.</summary>
public sealed class PlayerLunarManager : SeasonalPlayerData
{
}

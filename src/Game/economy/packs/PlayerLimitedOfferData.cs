using Game.Data.Saves;

namespace Game.Economy.Packs;

/// <summary>Payload of the limited offer module: the start of the current remove-ads offer window.</summary>
/// <remarks>Members are stored under their own names; rename nothing. Unix seconds of the game clock; 0 before the first window.</remarks>
public sealed class PlayerLimitedOfferData : DataBase
{
    public long RemoveAdsOfferLastTimeChecked;
}

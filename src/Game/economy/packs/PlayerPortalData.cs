using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs;

/// <summary>Payload of the portal module: the guarantee counters, today's hero-pack offer and the wishlist.</summary>
/// <remarks>Members are stored under their own names; rename nothing. <see cref="LastTimeChangePack"/> is Unix seconds of the game clock.</remarks>
public sealed class PlayerPortalData : DataBase
{
    /// <summary>Groups of three cards left until a forced card of each rarity; 0 means one is owed to the next open.</summary>
    public Dictionary<ItemRarities, int> GuaranteeRemaining { get; set; } = new();

    public int PackIdInDay { get; set; }

    public long LastTimeChangePack { get; set; }

    public bool PurchasedOfferInDay { get; set; }

    /// <summary>Wishlisted hero ids, at most three, in the order added.</summary>
    public List<int> HeroWishlist { get; set; } = new();
}

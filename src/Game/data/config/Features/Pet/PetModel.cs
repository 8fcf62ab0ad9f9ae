using Engine.Device;
using Game.Core.UI;
using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Pet;

/// <summary>One pet: how it is obtained and priced, its store products and its bonuses.</summary>
public struct PetModel
{
    public int id;

    /// <summary>Display order on the pet screen.</summary>
    public int index;

    /// <summary>Text key of the pet's name (common texts).</summary>
    public string? name;

    public ItemRarities rarity;
    public PurchaseType purchaseType;

    /// <summary>Price when bought with a currency.</summary>
    public Resource? cost;

    public string? googleProductId;
    public string? googleProductIdPremium;
    public string? appleProductId;
    public bool isActive;
    public PetMechanicModel[]? mechanics;

    /// <summary>The store product of the pet on this platform and edition.</summary>
    public readonly string? ProductId() => ProductId(Platform.IsAndroid || Platform.IsEditor, GameSystems.IsPremium);

    /// <summary>The Google products on Android (premium or not), the Apple product elsewhere.</summary>
    public readonly string? ProductId(bool isAndroid, bool isPremium) =>
        isAndroid ? (isPremium ? googleProductIdPremium : googleProductId) : appleProductId;
}

using System.Globalization;
using Engine.Device;
using Game.Core.UI;
using Game.Core.Util;
using Game.Data.Rewards;
using Newtonsoft.Json;

namespace Game.Data.Config;

/// <summary>A pack offered in a shop, the store or an event: what it grants, how it is paid and its store product ids.</summary>
/// <remarks>A shared row: <see cref="Clone"/> or deep-copy it before changing anything.</remarks>
public class PackTemplateModel : ICloneable
{
    public int id;
    public PackRewards[]? rewards;

    /// <summary>The ways to pay, in order of use: each entry covers its <c>purchaseCount</c> purchases.</summary>
    public PackData[]? purchaseList;

    public float iapCost;
    public CostRequire? costRequire;
    public int firstTimePurchaseBonus;
    public float sale;
    public string? googleProductId;
    public string? googleProductIdPremium;
    public string? appleProductId;
    public string? packName;

    /// <summary>
    /// The pack's store product, which is also the key of its purchase count in the shop save: this platform's and
    /// edition's product id from the row, else the row class in snake case, "_" and the id ("coin_pack_model_3").
    /// </summary>
    /// <remarks>The desktop sells as the Android build does, so it reads the Google products.</remarks>
    [JsonIgnore]
    public string ProductId => GetProductId(Platform.IsAndroid || Platform.IsEditor, GameSystems.IsPremium);

    /// <summary><see cref="ProductId"/> for a given platform branch and edition.</summary>
    /// <remarks>The runtime class names the fallback, so a hero shard pack and a portal pack of the same id differ.</remarks>
    public string GetProductId(bool isAndroid, bool isPremium)
    {
        string? configured = isAndroid ? (isPremium ? googleProductIdPremium : googleProductId) : appleProductId;
        return string.IsNullOrEmpty(configured)
            ? NameCase.ToSnakeCase(GetType().Name) + "_" + id.ToString(CultureInfo.InvariantCulture)
            : configured;
    }

    /// <summary>A member-wise copy (arrays shared).</summary>
    public virtual object Clone() => MemberwiseClone();
}

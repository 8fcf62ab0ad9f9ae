using System.Globalization;
using Engine.Device;
using Game.Core.UI;
using Game.Core.Util;
using Engine.Logging;
using Game.Data.Rewards;
using Game.Data.Saves;
using Newtonsoft.Json;
using static Game.Core.Util.EnumBase;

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

    /// <summary>The marker of scroll packs' names: their rewards are the scroll of the day.</summary>
    public const string ScrollPackPrefix = "scroll_pack_";

    /// <summary>
    /// Fresh records of what one purchase grants, grown by each reward's stage bonus (bonus × (next normal stage ÷
    /// stageBonus), whole division) and truncated toward zero; scroll packs grant the scroll of the day. Empty, and
    /// logged, when the row cannot be granted (<see cref="CanGrant"/>): nothing of it is handed out.
    /// </summary>
    /// <remarks>Amounts stay 64-bit and the bonus is worked in double: a single-precision sum would lose the digits above 2^24.</remarks>
    public Resource[] GetRewards()
    {
        if (!CanGrant(out var reason))
        {
            Debug.LogError($"{GetType().Name} {id} ({packName}) is not granted: {reason}.");
            return Array.Empty<Resource>();
        }
        int stage = PlayerDataManager.BattleData.GetStageHighestId(CampaignModes.Normal);
        bool scrollPack = packName != null && packName.StartsWith(ScrollPackPrefix, StringComparison.Ordinal);
        int scrollOfDay = scrollPack ? (int)Economy.Shop.ShopService.CurrentScrollReshuffle : 0;
        var rows = rewards ?? Array.Empty<PackRewards>();
        var result = new Resource[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            long amount = AmountAt(row, stage) ?? 0;
            int resourceId = scrollPack ? scrollOfDay : row.resId;
            result[i] = row.resType != ResourceTypes.Item
                ? new Resource(row.resType, resourceId, amount)
                : PlayerResource.GetItemTypeById(row.resId) == ItemTypes.Jewel
                    ? new ItemJewelResource(row.resType, resourceId, amount) { Level = (int)row.customValue![0] }
                    : new ItemResource(row.resType, resourceId, amount);
        }
        return result;
    }

    /// <summary>
    /// Whether the row can be sold and granted: it has a way to pay whose first stage is not an event price, and
    /// every reward has an amount of 0 or more that its stage bonus keeps within 64 bits, and every jewel its level.
    /// </summary>
    /// <remarks>A row that fails is refused whole before anything is paid: the data check refuses such rows too.</remarks>
    public bool CanGrant(out string reason)
    {
        if (purchaseList is not { Length: > 0 } stages)
        {
            reason = "it has no way to pay";
            return false;
        }
        if (stages[0].purchaseType == PurchaseType.Event)
        {
            reason = "its first way to pay is Event";
            return false;
        }
        int stage = PlayerDataManager.BattleData.GetStageHighestId(CampaignModes.Normal);
        foreach (var row in rewards ?? Array.Empty<PackRewards>())
        {
            if (row == null)
            {
                reason = "a reward is empty";
                return false;
            }
            if (AmountAt(row, stage) == null)
            {
                reason = $"the reward {row} has no amount between 0 and {long.MaxValue}";
                return false;
            }
            if (row.resType == ResourceTypes.Item && PlayerResource.GetItemTypeById(row.resId) == ItemTypes.Jewel &&
                (row.customValue is not { Length: > 0 } values || values[0] < 1))
            {
                reason = $"the jewel reward {row} has no level";
                return false;
            }
        }
        reason = "";
        return true;
    }

    // The amount with its stage bonus, truncated toward zero; null when negative or beyond 64 bits.
    private static long? AmountAt(PackRewards row, int stage)
    {
        if (row.resNumber < 0) return null;
        if (row.bonus <= 0 || row.stageBonus <= 0) return row.resNumber;
        double added = Math.Truncate((double)row.bonus * (stage / row.stageBonus));
        // 2^63 is the first double beyond the 64-bit range.
        if (double.IsNaN(added) || added >= 9223372036854775808d) return null;
        long sum = row.resNumber + (long)added;
        return sum < row.resNumber ? null : sum;
    }

    /// <summary>A member-wise copy (arrays shared).</summary>
    public virtual object Clone() => MemberwiseClone();
}

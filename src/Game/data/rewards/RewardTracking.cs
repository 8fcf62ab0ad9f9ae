/*
 * Reports a finished grant to analytics. The grant calls Track after its writes, with copies taken
 * before them, so amounts are what was given while balances are read from the save modules as they
 * stand afterwards. Track first merges the list, then either sends it whole in a single event as a
 * JSON archive or sends one event per merged record. Nothing here changes the player's data.
 */
using System.Globalization;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Newtonsoft.Json;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Rewards;

/// <summary>The analytics of a grant: one "ads_reward" for an ad-paid grant, else one "buy_resource" or "earn_resource" per reward.</summary>
internal static class RewardTracking
{
    public const string AdsRewardEvent = "ads_reward";
    public const string BuyResourceEvent = "buy_resource";
    public const string EarnResourceEvent = "earn_resource";

    public static void Track(IEnumerable<Resource> granted, PurchaseType purchasedType, string? source, string? sourceId,
        string? placement, string? productId)
    {
        // The merge sums into new records, so the list the grant returns to its caller keeps its
        // own amounts. Money rewards of 100 and 50 in one currency become one entry of 150; two
        // item records of one id stay two entries.
        var list = RewardRecords.CompileRewardsForTracking(granted);
        var analytics = DataServices.Analytics;
        if (purchasedType == PurchaseType.Ads)
        {
            analytics.Send(new AnalyticsEvent(AdsRewardEvent, new Dictionary<string, object>(StringComparer.Ordinal)
            {
                ["source"] = source ?? "",
                ["source_detail"] = sourceId ?? "",
                ["placement"] = placement ?? "",
                ["item_archieve"] = Archive(list),
            }));
            return;
        }
        foreach (var reward in list)
        {
            var fields = new Dictionary<string, object>(StringComparer.Ordinal);
            // A purchase event carries its source and product fields even when they are empty; the
            // other events leave empty ones out.
            if (purchasedType == PurchaseType.IAP)
            {
                fields["source"] = source ?? "";
                fields["source_detail"] = sourceId ?? "";
                fields["product_id"] = productId ?? "";
                fields["item_buy"] = reward.GetName();
            }
            else
            {
                if (!string.IsNullOrEmpty(source)) fields["source"] = source;
                if (!string.IsNullOrEmpty(sourceId)) fields["source_detail"] = sourceId;
                if (!string.IsNullOrEmpty(placement)) fields["placement"] = placement;
                fields["item_earn"] = reward.GetName();
            }
            fields["item_value"] = reward.resNumber;
            fields["remaining_value"] = Remaining(reward);
            fields["item_id"] = reward.resId;
            analytics.Send(new AnalyticsEvent(purchasedType == PurchaseType.IAP ? BuyResourceEvent : EarnResourceEvent, fields));
        }
    }

    // {"0.Coin":100,"1.item_2001":3}: the position keeps equal names of different rewards apart.
    private static string Archive(List<Resource> list)
    {
        var archive = new Dictionary<string, long>(list.Count, StringComparer.Ordinal);
        for (int i = 0; i < list.Count; i++)
        {
            var reward = list[i];
            string name = reward.resType == ResourceTypes.Money
                ? ((MoneyTypes)reward.resId).ToString()
                : "item_" + reward.resId.ToString(CultureInfo.InvariantCulture);
            // Two items 2001 at positions 1 and 2 get the keys 1.item_2001 and 2.item_2001; with
            // the name alone the second would overwrite the first.
            archive[i.ToString(CultureInfo.InvariantCulture) + "." + name] = reward.resNumber;
        }
        return JsonConvert.SerializeObject(archive);
    }

    // The balance after the grant for money; for anything else the number of inventory entries of that id.
    private static long Remaining(Resource reward)
    {
        if (reward.resType == ResourceTypes.Money) return PlayerResource.GetCurrencyValue((MoneyTypes)reward.resId);
        // Entries are counted, not amounts: a stack of 50 boosters adds 1, three equipment pieces
        // of one id add 3. An absent inventory gives 0.
        long entries = 0;
        foreach (var entry in PlayerDataManager.PlayerResource.dataBase.Items ?? new List<Resource>())
            if (entry.resId == reward.resId) entries++;
        return entries;
    }
}

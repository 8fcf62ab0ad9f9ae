using System.Globalization;
using Engine.Hosting;
using Engine.Logging;
using Game.Core.UI;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Rewards;

/// <summary>The one path by which anything is given to the player, and the reward helpers features use around it.</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>Item rewards must be item records: pass config rows through <see cref="GenerateReward(Resource)"/> first.
/// Equipment pieces and new stacks go into the inventory as they are, so hand over records you do not keep.</item>
/// <item>A grant with a bad record (unknown kind or item type, a plain record of kind Item) raises before it
/// writes anything: the player's data is unchanged.</item>
/// <item>The returned records are copies taken before the writes: they say what was granted, while the
/// inventory's own stacks may have grown from them.</item>
/// </list>
/// </remarks>
public static class RewardsService
{
    /// <summary>Grants the records: expands exchangeable ones, writes each into the save modules, shows the popup,
    /// saves, emits "UpdateResource" and sends analytics. Null (and nothing done) for an absent or empty array.</summary>
    public static Resource[]? ReceiveRewards(Resource[]? rewards, PurchaseType purchasedType = PurchaseType.Free, string source = "",
        string sourceId = "", string placement = "", bool isShowPopup = true, string? productId = null, bool updateResource = true) =>
        Grant(rewards, purchasedType, source, sourceId, placement, isShowPopup, productId, updateResource, trackBeforeJewels: false);

    /// <summary>Grants one record as <see cref="ReceiveRewards"/> does; null for an absent record.</summary>
    public static Resource[]? ReceiveReward(Resource? reward, PurchaseType purchasedType = PurchaseType.Free, string source = "",
        string sourceId = "", string placement = "", bool isShowPopup = true, string? productId = null, bool updateResource = true) =>
        reward == null
            ? null
            : Grant(new[] { reward }, purchasedType, source, sourceId, placement, isShowPopup, productId, updateResource, trackBeforeJewels: true);

    /// <summary>Grants a list, always emitting "UpdateResource"; null for an absent or empty list.</summary>
    public static Resource[]? ReceiveReward(List<Resource>? rewards, PurchaseType purchasedType = PurchaseType.Free, string source = "",
        string sourceId = "", string placement = "", bool isShowPopup = true, string? productId = null) =>
        rewards == null || rewards.Count == 0
            ? null
            : ReceiveRewards(rewards.ToArray(), purchasedType, source, sourceId, placement, isShowPopup, productId, true);

    /// <summary>Writes one record into the save modules by its kind, without saving, popup or analytics.</summary>
    /// <exception cref="ArgumentOutOfRangeException">Its kind or item type is unknown (nothing written).</exception>
    /// <exception cref="InvalidCastException">It is a plain record of kind Item (nothing written).</exception>
    public static void ReceiveAReward(Resource reward, PurchaseType purchaseType, bool updateResource = true)
    {
        ArgumentNullException.ThrowIfNull(reward);
        RewardGrantCheck.Check(new[] { reward });
        var call = new RewardGrantCall();
        RewardWrites.Write(reward, purchaseType, updateResource, call);
        if (call.JewelGranted) DataServices.Economy.ReInitJewelPack();
    }

    /// <summary>Opens exchangeable records (chests, bundles) into what they stand for; the input itself when none is.</summary>
    public static Resource[] ExtractResource(IReadOnlyList<Resource> rewards)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        return RewardExpansion.Extract(rewards);
    }

    /// <summary>A one-shot preview of what a record opens into (one pick for a gacha row).</summary>
    public static Resource[] ExchangeResource(Resource reward) => RewardExpansion.Preview(reward);

    public static Resource[] ExchangeResource(Resource[] rewards) => RewardExpansion.Preview(rewards);

    /// <summary>A display list of copies with equal rewards summed; equipment never merged, jewels only at equal level.</summary>
    public static List<Resource> CompileRewards(IEnumerable<Resource?>? rewards) => RewardLists.CompileRewards(rewards);

    public static List<Resource> CompileRewardsForTracking(Resource[] rewards) => RewardRecords.CompileRewardsForTracking(rewards);

    public static Resource[] FixDuplicateRewards(List<Resource> rewards) => RewardRecords.FixDuplicateRewards(rewards);

    public static Resource GenerateReward(Resource reward) => RewardRecords.GenerateReward(reward);

    public static Resource[] GenerateReward(Resource[]? rewards) => RewardRecords.GenerateReward(rewards).ToArray();

    public static List<Resource> GenerateReward(List<Resource>? rewards) => RewardRecords.GenerateReward(rewards);

    public static Resource GetFinalRewardsBonus(PackRewards row) => RewardRecords.GetFinalRewardsBonus(row);

    public static Resource[] GetFinalRewardsBonus(PackRewards[]? rows) => RewardRecords.GetFinalRewardsBonus(rows);

    /// <summary>New plain records of the costs.</summary>
    public static List<Resource> GetRequireCost(CostRequire[]? costs)
    {
        var result = new List<Resource>();
        foreach (var cost in costs ?? Array.Empty<CostRequire>())
            if (cost != null) result.Add(cost.GetResource());
        return result;
    }

    /// <summary>Opens the reward popup with a display list of copies of <paramref name="rewards"/>; a failure to open is logged and stops nothing.</summary>
    public static void ShowToast(IEnumerable<Resource> rewards, bool isShowPopup = true)
    {
        if (!isShowPopup) return;
        try
        {
            GameSystems.ShowRewardPopup(CompileRewards(rewards));
        }
        catch (Exception e)
        {
            Debug.LogException(e, "The reward popup could not be opened; the rewards are granted");
        }
    }

    /// <summary>A price as rich text: "n0" (or K/M/B with <paramref name="useMoneyConvert"/>) in the enough or not-enough colour.</summary>
    public static string ValidResource(long value, MoneyTypes moneyType, bool useMoneyConvert = false)
    {
        string text = useMoneyConvert ? Utils.MoneyConvert(value) : value.ToString("n0", CultureInfo.CurrentCulture);
        var assets = DataManager.GeneralAssets;
        var color = PlayerResource.IsEnough(moneyType, value) ? assets.CurrencyEnough : assets.CurrencyNotEnough;
        return ColorSystem.SetColor(text, (Engine.Maths.Color)color);
    }

    private static Resource[]? Grant(Resource[]? rewards, PurchaseType purchasedType, string source, string sourceId, string placement,
        bool isShowPopup, string? productId, bool updateResource, bool trackBeforeJewels)
    {
        var call = new RewardGrantCall();
        if (rewards == null || rewards.Length == 0) return null;
        var granted = ExtractResource(rewards);
        RewardGrantCheck.Check(granted);
        var shown = new Resource[granted.Length];
        for (int i = 0; i < granted.Length; i++) shown[i] = granted[i].Clone();

        foreach (var reward in granted) RewardWrites.Write(reward, purchasedType, updateResource, call);
        ShowToast(shown, isShowPopup);
        PlayerDataManager.PlayerResource.Save();
        if (updateResource) EngineContext.Current.Events.Emit(PlayerResource.UpdateResourceEvent);
        if (trackBeforeJewels) RewardTracking.Track(shown, purchasedType, source, sourceId, placement, productId);
        if (call.JewelGranted) DataServices.Economy.ReInitJewelPack();
        if (!trackBeforeJewels) RewardTracking.Track(shown, purchasedType, source, sourceId, placement, productId);
        PlayerDataManager.Statis.Save();
        return shown;
    }
}

using Engine.Logging;
using Game.Core.Time;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Saves;
using Game.Economy.Shop;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs;

/// <summary>
/// The starter packs' windows: a pack's window opens the first time the next playable Normal stage lies in its range,
/// lasts <c>duration</c> hours, and reopens at a query more than <c>delayComeback</c> hours after its start while the
/// player is still in the range. A bought pack is gone for good. Window starts are kept in the shop module.
/// </summary>
/// <remarks>A window already open keeps running when the player leaves the range.</remarks>
public static class StarterPackManager
{
    public static StarterPackModel[] AllPack => DataManager.Get<StarterPackCollection>()?.dataGroups ?? [];

    /// <summary>The pack's row; null (logged) when the table lacks it.</summary>
    public static StarterPackModel? GetPack(int packId)
    {
        try
        {
            return DataManager.Get<StarterPackCollection>()?.GetByPackId(packId);
        }
        catch (InvalidOperationException e)
        {
            Debug.LogError($"StarterPackManager: {e.Message}");
            return null;
        }
    }

    public static bool IsPurchase(int packId) => GetPack(packId) is { } row && ShopService.IsBuyPack(row.ProductId);

    /// <summary>Opens the window of every unbought pack whose range holds the next playable stage and renews a window past its come-back delay.</summary>
    public static void ValidPackData()
    {
        var shop = PlayerDataManager.PlayerShop;
        var starts = shop.dataBase.starterPackLastTimeShow ??= new();
        int stage = PlayerDataManager.BattleData.GetStageHighestId(CampaignModes.Normal);
        long now = TimeManager.GetNow();
        foreach (var row in AllPack)
        {
            if (row == null || ShopService.IsBuyPack(row.ProductId)) continue;
            if (row.stageUnlockRange is not { Length: >= 2 } range || stage < range[0] || stage > range[1]) continue;
            if (starts.TryGetValue(row.id, out long start) && now - start <= row.delayComeback * 3600L) continue;
            starts[row.id] = now;
            shop.Save();
        }
    }

    /// <summary>Runs <see cref="ValidPackData"/>, then: the pack is unbought and its recorded window is still open.</summary>
    public static bool CanShowPack(int packId)
    {
        ValidPackData();
        return GetPack(packId) is { } row && !ShopService.IsBuyPack(row.ProductId) && WindowEnd(packId) is { } end && end >= TimeManager.GetNow();
    }

    /// <summary>The end of the pack's recorded window (Unix seconds); null when none was recorded.</summary>
    public static long? WindowEnd(int packId) =>
        GetPack(packId) is { } row && PlayerDataManager.PlayerShop.dataBase.starterPackLastTimeShow?.TryGetValue(packId, out long start) == true
            ? start + row.duration * 3600L
            : null;
}

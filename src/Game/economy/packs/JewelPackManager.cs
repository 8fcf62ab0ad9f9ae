using Engine.Logging;
using Game.Core.Services;
using Game.Core.Time;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Equipment;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs;

/// <summary>
/// The jewel pack of the day: once per UTC day one pack drawn from the last jewel group whose thresholds the player's
/// jewels (free and socketed) meet. The draw is kept in the shop module with its day, so a restart offers the same pack.
/// </summary>
/// <remarks>No pack is offered while the jewel detail screen is locked or the player owns no jewel that meets a group.</remarks>
public static class JewelPackManager
{
    private static JewelPackState State => HostServices.State<JewelPackState>();

    /// <summary>The pack offered today; null when none is.</summary>
    public static JewelPackModel? PackThisDay => State.PackThisDay;

    /// <summary>Home start and midnight: takes the pack of the day; the first call follows each midnight while the game runs.</summary>
    public static void Init()
    {
        var state = State;
        if (!state.NextDayRegistered)
        {
            state.NextDayRegistered = true;
            TimeManager.RegEventNextDay(Init);
        }
        state.PackThisDay = GetJewelPackToday();
    }

    /// <summary>After jewels were granted: draws while no pack is offered yet today.</summary>
    public static void ReInit()
    {
        if (State.PackThisDay == null) Init();
    }

    /// <summary>The pack of the day: kept while the day lasts, else drawn anew; null when none can be offered.</summary>
    public static JewelPackModel? GetJewelPackToday()
    {
        if (!UnlockFeatureService.IsUnlockFeature(Features.JewelDetail)) return null;
        var shop = PlayerDataManager.PlayerShop;
        var d = shop.dataBase;
        if (TimeManager.IsNextDay(d.lastTimeRefreshJewelPack))
        {
            d.lastTimeRefreshJewelPack = TimeManager.GetNow();
            d.jewelPackThisDay = 0;
            shop.Save();
        }
        else if (State.PackThisDay is { } kept)
        {
            return kept;
        }
        else if (d.jewelPackThisDay != 0 && Find(d.jewelPackThisDay) is { } drawnToday)
        {
            return drawnToday;
        }
        if (Draw() is not { } pack) return null;
        d.jewelPackThisDay = pack.id;
        shop.Save();
        return pack;
    }

    // A uniform pick among the packs of the last group that some owned jewel meets.
    private static JewelPackModel? Draw()
    {
        var jewels = OwnedJewels();
        if (jewels.Count == 0) return null;
        JewelPackGroupModel? match = null;
        foreach (var group in DataManager.Get<JewelPackGroupCollection>()?.dataGroups ?? [])
        {
            if (group == null) continue;
            foreach (var jewel in jewels)
            {
                if (jewel.Level < group.levelTrigger || jewel.resNumber < group.numberTrigger) continue;
                match = group;
                break;
            }
        }
        if (match?.packId is not { Length: > 0 } packs) return null;
        return Find(packs[Engine.Randomness.Random.Range(0, packs.Length)]);
    }

    private static List<ItemJewelResource> OwnedJewels()
    {
        var jewels = new List<ItemJewelResource>();
        foreach (var item in PlayerDataManager.PlayerResource.GetItemsByType(ItemTypes.Jewel, false))
            if (item is ItemJewelResource jewel) jewels.Add(jewel);
        foreach (var socketed in JewelManager.GetAllJewelsEquipment())
            if (socketed != null) jewels.Add(socketed);
        return jewels;
    }

    private static JewelPackModel? Find(int packId)
    {
        try
        {
            return DataManager.Get<JewelPackCollection>()?.GetById(packId);
        }
        catch (InvalidOperationException e)
        {
            Debug.LogError($"JewelPackManager: {e.Message} No jewel pack is offered.");
            return null;
        }
    }
}

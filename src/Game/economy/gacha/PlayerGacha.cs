/*
 * Holds, per chest, the opens made since the pity rarity last came. GachaBase reads the count
 * before a roll and moves it afterwards, so a roll depends on what the last one left here. The
 * methods that change a value save at once; reading a missing count only adds an entry in memory.
 */
using Game.Data.Saves;

namespace Game.Economy.Gacha;

/// <summary>The chest module: the pity counters of the equipment chests.</summary>
public sealed class PlayerGacha : DataPlayerBaseGeneric<PlayerGachaSaveLoad>
{
    public PlayerGacha()
        : base(SaveKeys.PlayerGacha)
    {
    }

    /// <summary>The chest's count; a missing chest gets a 0 entry (not saved).</summary>
    public int GetCountGuaranteed(ChestType chestId)
    {
        // A stored record can carry a null dictionary, so it is replaced here; AddCountGuaranteed
        // relies on this when it indexes the dictionary directly.
        var counts = dataBase.guaranteedChestDict ??= new();
        if (!counts.TryGetValue(chestId, out int count)) counts[chestId] = count = 0;
        return count;
    }

    /// <summary>One more open without the pity rarity; saves.</summary>
    public void AddCountGuaranteed(ChestType chestId)
    {
        int count = GetCountGuaranteed(chestId);
        // The count stops at int.MaxValue, since wrapping to a negative number would push the
        // forced roll out of reach.
        dataBase.guaranteedChestDict[chestId] = count == int.MaxValue ? count : count + 1;
        Save();
    }

    public void SetGuaranteed(ChestType chestId, int number)
    {
        (dataBase.guaranteedChestDict ??= new())[chestId] = number;
        Save();
    }

    public long TimeCooldownPremiumChest
    {
        get => dataBase.timeCooldownPremiumChest;
        set
        {
            dataBase.timeCooldownPremiumChest = value;
            Save();
        }
    }

    public long TimeCooldownPlatinumChest
    {
        get => dataBase.timeCooldownPlatinum;
        set
        {
            dataBase.timeCooldownPlatinum = value;
            Save();
        }
    }

    public long TimeCooldownSupremeChest
    {
        get => dataBase.timeCooldownSupremeChest;
        set
        {
            dataBase.timeCooldownSupremeChest = value;
            Save();
        }
    }
}

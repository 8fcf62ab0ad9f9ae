using Game.Data.Saves;
using Newtonsoft.Json;

namespace Game.Economy.Gacha;

/// <summary>Payload of the chest module: the opens since each chest's last pity, and three cooldowns kept for the stored format.</summary>
/// <remarks>Stored under the JSON names below; rename nothing.</remarks>
public sealed class PlayerGachaSaveLoad : DataBase
{
    [JsonProperty("count_guaranteed")]
    public Dictionary<ChestType, int> guaranteedChestDict = new();

    /// <summary>Kept in the stored record; nothing reads or sets it.</summary>
    [JsonProperty("time_cool_down_premium_chest")]
    public long timeCooldownPremiumChest;

    /// <summary>Kept in the stored record; nothing reads or sets it.</summary>
    [JsonProperty("time_cool_down_platinum_chest")]
    public long timeCooldownPlatinum;

    /// <summary>Kept in the stored record; nothing reads or sets it.</summary>
    [JsonProperty("time_cool_down_supreme_chest")]
    public long timeCooldownSupremeChest;
}

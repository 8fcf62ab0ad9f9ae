using System.Globalization;
using Newtonsoft.Json;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Rewards;

/// <summary>One thing that can be granted, paid, owned or shown: an amount of a currency, items, a hero, a skill, a passive book, a feature, a package or a pet.</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>Records have no value equality: lists are searched by type and id (jewels also by level), inventory entries by <c>InventoryId</c>.</item>
/// <item><see cref="Clone"/> is shallow: the copy shares <see cref="customValue"/> with the original.</item>
/// <item>Config rows hold these records; change a copy, never a row's own record.</item>
/// </list>
/// <para>The JSON names "type", "id", "number" and "customValue" are the stored form of saves and tables.</para>
/// </remarks>
public class Resource
{
    [JsonProperty("type")]
    public ResourceTypes resType;

    /// <summary>The <see cref="MoneyTypes"/> value for money; the item, hero, skill, passive, package or pet id otherwise.</summary>
    [JsonProperty("id")]
    public int resId;

    [JsonProperty("number")]
    public long resNumber;

    /// <summary>Extra values; for an item reward of a config row, mail or gift code the first is the equipment rarity or the jewel level.</summary>
    [JsonProperty("customValue")]
    public float[]? customValue;

    public Resource()
    {
    }

    public Resource(ResourceTypes resType, int resId, long resNumber)
    {
        this.resType = resType;
        this.resId = resId;
        this.resNumber = resNumber;
    }

    /// <summary>A member-wise copy of the record as its own class (same inventory id, shared custom values).</summary>
    public virtual Resource Clone() => (Resource)MemberwiseClone();

    /// <summary>The lower-case type name, "_" and the id: "money_2"; analytics item names and text keys are built from it.</summary>
    public string GetName() => ResourceName(resType, resId);

    internal static string ResourceName(ResourceTypes type, int id) =>
        type.ToString().ToLowerInvariant() + "_" + id.ToString(CultureInfo.InvariantCulture);

    public override string ToString() => $"{GetName()} x{resNumber.ToString(CultureInfo.InvariantCulture)}";
}

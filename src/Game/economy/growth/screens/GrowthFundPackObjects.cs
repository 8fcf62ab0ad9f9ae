using Engine.Objects;

namespace Game.Economy.Growth.Screens;

/// <summary>A layout's group of objects for one fund; code takes the first group of a fund and, for one object, its first.</summary>
[Serializable]
public sealed class GrowthFundPackObjects
{
    public GrowthFundTypes type;

    public List<GameObject> objects = new();

    /// <summary>The first group of <paramref name="fund"/> in <paramref name="records"/>, or null.</summary>
    public static GrowthFundPackObjects? Of(List<GrowthFundPackObjects>? records, GrowthFundTypes fund) =>
        records?.Find(r => r != null && r.type == fund);

    /// <summary>The first object of the first group of <paramref name="fund"/>, or null.</summary>
    public static GameObject? FirstOf(List<GrowthFundPackObjects>? records, GrowthFundTypes fund) =>
        Of(records, fund)?.objects is { Count: > 0 } list ? list[0] : null;
}

using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.General;

/// <summary>The rarity frames of currency amounts.</summary>
public sealed class RarityBackgroundCollection : ConfigTable<RarityBackgroundModel>
{
    private readonly RowIndex<RarityBackgroundModel, MoneyTypes> byCurrency = new(static row => row.currency);

    /// <summary>The frame of an amount of a currency: the last detail whose threshold the amount reaches.</summary>
    /// <remarks>
    /// An amount below the first threshold gets the first detail's frame, the lowest of an ascending row (not the
    /// last, highest one). A currency without a row, or a row without details, gives <see cref="ItemRarities.Common"/>.
    /// </remarks>
    public ItemRarities GetRarity(MoneyTypes currency, long amount)
    {
        if (!byCurrency.TryGet(dataGroups, currency, out var row)) return ItemRarities.Common;
        var details = row.details;
        if (details == null || details.Length == 0) return ItemRarities.Common;
        int reached = -1;
        for (int i = 0; i < details.Length; i++)
            if (details[i].value <= amount) reached = i;
        if (reached < 0) return details[0].rarity;
        return details[reached].rarity != ItemRarities.None ? details[reached].rarity : details[^1].rarity;
    }

    /// <summary>As <see cref="GetRarity(MoneyTypes, long)"/> with the currency's number.</summary>
    public ItemRarities GetRarity(int currency, long amount) => GetRarity((MoneyTypes)currency, amount);
}

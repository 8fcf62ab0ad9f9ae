/*
 * Tests the portal's gacha record and adds a problem to the report for each broken rule, carrying
 * on afterwards so that one run lists them together. Run reads the guarantee, rarity and money
 * lists up front, then matches guarantee rows against rarity rows, and each hero's shard currency,
 * taken from the star rank table, against the money rows. Without a PortalGacha table it reports
 * nothing.
 */
using System.Globalization;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Features.HeroStarRank;
using Game.Data.Config.Features.Portal;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// The portal's record: the screen's two guarantee counters, each guaranteed rarity with its rarity row (else a forced
/// card would have no multiplier), and every active hero's shards drawable outside the plain currencies (else a
/// wishlisted hero would give nothing).
/// </summary>
public sealed class PortalGachaCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<PortalGachaCollection>() is not { } table) return;
        const string Record = "the record";
        var guarantees = table.GetGuaranteeList();
        var rarities = table.GetRarityRate();
        var money = table.GetMoneyRate();
        var exceptions = Array.ConvertAll(table.GetMoneyExceptions(), static e => e.moneyException);
        if (guarantees.Length != 2)
            report.Problem(CsvAssetDir.PortalGacha, Record, "guarantee", $"has {Number(guarantees.Length)} rows; the portal shows two guarantee counters.");
        foreach (var row in guarantees)
        {
            if (row.guaranteeNumber < 1)
                report.Problem(CsvAssetDir.PortalGacha, Record, $"guarantee[{row.guaranteeRarity}]", "needs a number of 1 or more.");
            // Counts the matches instead of stopping at the first, so a duplicated rarity row
            // (count 2) is reported as well as a missing one (count 0).
            int count = Array.FindAll(rarities, r => r.rarity == row.guaranteeRarity).Length;
            if (count != 1)
                report.Problem(CsvAssetDir.PortalGacha, Record, $"rarityRates[{row.guaranteeRarity}]", $"has {Number(count)} rows; a guaranteed rarity needs exactly one.");
        }
        // A weight on the None rarity does not count, so a list whose only positive weight is on
        // None is still reported.
        if (!Array.Exists(rarities, static r => r.rarityRate > 0 && r.rarity != ItemRarities.None))
            report.Problem(CsvAssetDir.PortalGacha, Record, "rarityRates", "has no rarity with a weight above 0.");
        foreach (var rate in money)
            if (rate.moneyValue < 0 || rate.moneyRate < 0)
                report.Problem(CsvAssetDir.PortalGacha, Record, $"moneyRates[{rate.moneyType}]", "has a negative weight or amount.");
        var ranks = DataManager.Get<HeroStarRankCollection>();
        foreach (var hero in DataManager.Get<HeroesCollection>()?.GetAll() ?? Array.Empty<HeroesModel>())
        {
            // The hero's priceId is cast to the currency; without a star rank table it falls back
            // to 0, and the hero is still tested against that value.
            var shard = (MoneyTypes)(ranks?.GetByHeroId(hero.id).priceId ?? 0);
            // Being listed as an exception fails the shard whatever its weight; otherwise one
            // money row weighing above 0 is enough, and a row of weight 0 counts as absent.
            if (Array.IndexOf(exceptions, shard) >= 0 || !Array.Exists(money, m => m.moneyType == shard && m.moneyRate > 0))
                report.Problem(CsvAssetDir.PortalGacha, Record, "moneyRates",
                    $"has no entry of hero {Number(hero.id)}'s shards ({shard}) outside the plain currencies; the portal could never give them.");
        }
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}

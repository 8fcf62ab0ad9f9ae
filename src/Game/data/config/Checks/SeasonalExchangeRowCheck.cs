/*
 * Walks the exchange rows of each seasonal event and reports a cost that is no currency, a price
 * below 1 and a pet reward that cannot be resolved or converted. The faults of one row are
 * independent, except that the convert row is looked up only for a pet that exists.
 */
using System.Globalization;
using Game.Data.Config.Features.Pet;
using Game.Live.Seasonal;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>Every seasonal exchange row is paid in a currency, and a pet it gives is a pet that converts when owned already.</summary>
public sealed class SeasonalExchangeRowCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var pets = DataManager.Get<PetCollection>();
        var converts = DataManager.Get<PetConvertCollection>();
        foreach (var seasonal in SeasonalEvents.All)
        {
            string table = seasonal.TablePrefix + "Exchange";
            foreach (var row in seasonal.ExchangeRows())
            {
                string id = "id " + row.Id.ToString(CultureInfo.InvariantCulture);
                // None and Ads are named values of MoneyTypes, so IsDefined alone would let them
                // through.
                if (!Enum.IsDefined((MoneyTypes)row.CostId) || row.CostId is (int)MoneyTypes.None or (int)MoneyTypes.Ads)
                    report.Problem(table, id, "cost_id", $"is {row.CostId}, not a currency");
                if (row.Cost < 1) report.Problem(table, id, "cost", $"is {row.Cost}: the row would be free");
                // Rows with another reward, or with none, are finished here.
                if (row.Reward is not { resType: ResourceTypes.Pet } pet) continue;
                // An absent pet table gives null, which equals no id, so each pet reward is then
                // reported.
                if (pets?.GetByPetId(pet.resId).id != pet.resId)
                    report.Problem(table, id, "res_id", $"gives the pet {pet.resId}, which the pet table lacks");
                else if (converts?.GetResourceByPetId(pet.resId) is not { Length: > 0 })
                    report.Problem(table, id, "res_id", $"gives the pet {pet.resId}, which has no PetConvert row");
            }
        }
    }
}

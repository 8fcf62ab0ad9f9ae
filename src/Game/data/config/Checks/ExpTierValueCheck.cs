using Game.Data.Config.GamePlay;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>Each gem tier is worth more than the one below it (<c>Exp1</c> &lt; <c>Exp2</c> &lt; <c>Exp3</c>): the limiter turns five kills into one gem of the next tier.</summary>
public sealed class ExpTierValueCheck : IDataCheck
{
    private static readonly ItemDropTypes[] Tiers = { ItemDropTypes.Exp1, ItemDropTypes.Exp2, ItemDropTypes.Exp3 };

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<ItemBattleDropCollection>() == null) return;
        for (int i = 1; i < Tiers.Length; i++)
        {
            if (!DroppedKinds.TryRow(Tiers[i - 1], out var lower) || !DroppedKinds.TryRow(Tiers[i], out var upper)) continue;
            if (upper.value <= lower.value)
                report.Problem(CsvAssetDir.ItemBattleDrop, $"row of {Tiers[i]} (id {upper.id})", "value",
                    $"is {upper.value}, not above the {lower.value} of {Tiers[i - 1]}; each gem tier is worth more than the one below.");
        }
    }
}

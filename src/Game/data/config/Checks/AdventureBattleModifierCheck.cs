using Game.Data.Config.Features.AdventureMode;

namespace Game.Data.Config.Checks;

/// <summary>Every adventure battle is normal (1) or hard (2) and carries at least one blessing and one curse: the entry screen shows one background per difficulty and both lists.</summary>
public sealed class AdventureBattleModifierCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        foreach (var (_, template, where) in TableRows.Of(DataManager.Get<AdventureTypeBattleCollection>(), static template => $"template {template.templateId}"))
        {
            var battles = template.details ?? Array.Empty<AdventureTypeBattleDetailModel>();
            for (int b = 0; b < battles.Length; b++)
            {
                var battle = battles[b];
                if (battle.difficult is not (1 or 2))
                    report.Problem(CsvAssetDir.AdventureTypeBattle, where, $"details[{b}].difficult", $"battle {battle.battleId} has the difficulty {battle.difficult}; it is 1 (normal) or 2 (hard).");
                var modifiers = battle.modifiers ?? Array.Empty<AdventureModify>();
                if (!Array.Exists(modifiers, m => m != null && m.isBlessing) || !Array.Exists(modifiers, m => m != null && !m.isBlessing))
                    report.Problem(CsvAssetDir.AdventureTypeBattle, where, $"details[{b}].modifiers", $"battle {battle.battleId} needs at least one blessing and one curse.");
            }
        }
    }
}

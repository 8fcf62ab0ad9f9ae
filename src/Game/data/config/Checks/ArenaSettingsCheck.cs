using Game.Data.Config.Features.ArenaMode;
using Game.Data.Config.Features.Shop;

namespace Game.Data.Config.Checks;

/// <summary>
/// The arena's settings make a season: tickets to play, a gem price for a battle and for each skipped stage, a gem
/// skip reaching at least stage 1, and a piggy bank that fills (a rate above 0, at most 1) up to a cap it can be
/// bought below; the bank's pack has a store product.
/// </summary>
public sealed class ArenaSettingsCheck : IDataCheck
{
    private const string Table = "ArenaGeneralConfig";

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<ArenaGeneralConfigCollection>()?.GetData() is { } config)
        {
            if (config.maxTicket < 1) report.Problem(Table, "", "max_ticket", $"is {config.maxTicket}; a season starts with at least one ticket");
            if (config.gemReplace < 1) report.Problem(Table, "", "gem_replace", $"is {config.gemReplace}; a battle without a ticket costs gems");
            if (config.enemyGoal < 1) report.Problem(Table, "", "enemy_goal", $"is {config.enemyGoal}; a battle is won at one kill or more");
            if (config.stageSkipByGem < 1) report.Problem(Table, "", "stage_skip_by_gem", $"is {config.stageSkipByGem}; the gem skip reaches stage 1 or beyond");
            if (config.gemSkipPerStage < 1) report.Problem(Table, "", "gem_skip_per_stage", $"is {config.gemSkipPerStage}; a skipped stage costs gems");
            if (config.piggyBankMinBuy < 1 || config.piggyBankMinBuy > config.piggyBankMax)
                report.Problem(Table, "", "piggy_bank_min_buy", $"is {config.piggyBankMinBuy}; the bank sells from 1 up to its cap {config.piggyBankMax}");
            if (!(config.piggyBankBonusRate > 0f && config.piggyBankBonusRate <= 1f))
                report.Problem(Table, "", "piggy_bank_bonus_rate", $"is {config.piggyBankBonusRate}; a win puts a share above 0 and at most 1 of its tokens in the bank");
        }
        if (DataManager.Get<ArenaPiggyBankPackCollection>() is not { } packs) return;
        if (packs.GetPack() is not { } pack)
            report.Problem(nameof(CsvAssetDir.ArenaPiggyBankPack), "", "id", "has no pack; the piggy bank has nothing to sell");
        else if (string.IsNullOrEmpty(pack.googleProductId) || string.IsNullOrEmpty(pack.appleProductId))
            report.Problem(nameof(CsvAssetDir.ArenaPiggyBankPack), $"pack {pack.id}", "google_product_id", "or apple_product_id is empty; the piggy bank is sold in the store");
    }
}

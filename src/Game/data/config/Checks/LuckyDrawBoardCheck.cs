using Game.Data.Config.Features.LuckyDraw;
using Game.Data.Config.Features.Shop;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// The lucky draw's boards fit its screen and its rules: a board gives shards for an owned hero (never 0, which means
/// "no board"), holds at most ten prizes of distinct ids and weights above 0, and the price list covers the largest
/// board; a hero prize has a portal pack that names its shard currency.
/// </summary>
public sealed class LuckyDrawBoardCheck : IDataCheck
{
    public const int MaxPrizes = 10;

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<LuckyDrawCollection>() is not { } table) return;
        const string Table = "LuckyDraw";
        var model = table.dataGroups;
        var packs = DataManager.Get<PortalPackCollection>();
        int largest = 0;
        foreach (var board in model.templates ?? Array.Empty<LuckyDrawTemplateModel>())
        {
            string row = $"template {board.templateId}";
            var prizes = board.rewards ?? Array.Empty<LuckyDrawRewardModel>();
            largest = Math.Max(largest, prizes.Length);
            if (board.fragmentNumber == 0) report.Problem(Table, row, "fragment_number", "is 0, which the game reads as no board");
            if (prizes.Length > MaxPrizes) report.Problem(Table, row, "rewards", $"has {prizes.Length} prizes; the board shows {MaxPrizes}");
            var ids = new HashSet<int>();
            foreach (var prize in prizes)
            {
                if (!ids.Add(prize.id)) report.Problem(Table, row, "id", $"repeats the prize id {prize.id}");
                if (!(prize.rate > 0)) report.Problem(Table, row, "rate", $"prize {prize.id} has the weight {prize.rate}, not above 0");
                if (prize.reward is { resType: ResourceTypes.Hero } hero
                    && packs?.GetByHeroId(hero.resId)?.rewards is not { Length: > 0 } packRewards)
                    report.Problem(Table, row, "res_id", $"prize {prize.id} is the hero {hero.resId}, whose PortalPack row names no shard currency");
            }
        }
        int prices = model.price?.Length ?? 0;
        if (prices < largest) report.Problem(Table, "", "price", $"lists {prices} prices for a board of {largest} prizes");
    }
}

using Game.Core.Time;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Economy.Shop;

namespace Game.Modes.Adventure;

/// <summary>
/// The season hero's shard-pack offer: once the hero row is passed, it shows for <c>shardPackDuration</c> minutes from the
/// first check, hides until <c>shardPackDelay</c> hours from that start, and never again once bought. All on the game clock.
/// </summary>
internal static class AdventureShardPackWindow
{
    private static AdventureGeneralConfigModel Config => DataManager.Get<AdventureGeneralConfigCollection>()?.GetData() ?? default;

    public static bool CanShow(PlayerAdventureMode data, Action save)
    {
        if (AdventureBoard.HeroRowOrder() >= data.HighestOrder) return false;
        var config = Config;
        long now = TimeManager.GetNow();
        if (now - data.ShardPackLastTimeShow > config.shardPackDelay * 3600L)
        {
            data.ShardPackLastTimeShow = now;
            save();
        }
        if (now > EndTime(data)) return false;
        var pack = DataManager.Get<AdventureShardPackCollection>()?.GetPackByHeroId(AdventureManager.HeroOfEvent);
        if (pack == null || ShopService.IsBuyPack(pack.ProductId)) return false;
        return true;
    }

    public static long EndTime(PlayerAdventureMode data) => data.ShardPackLastTimeShow + Config.shardPackDuration * 60L;
}

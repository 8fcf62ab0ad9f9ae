using Game.Data.Config.Features.SevenDayLogin;
using Game.Data.Config.Features.Shop;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// The seven-day login fills its seven days, and a hero among its rewards has a portal pack whose first reward is a
/// currency: that currency is what an owned hero is turned into.
/// </summary>
public sealed class SevenDayLoginHeroCheck : IDataCheck
{
    public const int TrackDays = 7;

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<SevenDayLoginCollection>() is not { } table) return;
        const string Table = nameof(CsvAssetDir.SevenDayLogin);
        var days = table.GetAll();
        if (days.Length != TrackDays)
            report.Problem($"{Table} has {days.Length} days; its track has {TrackDays}.");
        var packs = DataManager.Get<PortalPackCollection>();
        for (int i = 0; i < days.Length; i++)
        {
            if (days[i].rewards is not { Length: > 0 } rewards || rewards[0] == null)
            {
                report.Problem($"{Table} row {i + 1} (day {days[i].day}) has no reward.");
                continue;
            }
            if (rewards[0].resType != ResourceTypes.Hero) continue;
            int hero = rewards[0].resId;
            var pack = packs?.GetByHeroId(hero);
            if (pack?.rewards is not { Length: > 0 } packRewards || packRewards[0] == null || packRewards[0].resType != ResourceTypes.Money)
                report.Problem($"{Table} row {i + 1} (day {days[i].day}) gives the hero {hero}, whose {nameof(CsvAssetDir.PortalPack)} row names no shard currency first.");
        }
    }
}

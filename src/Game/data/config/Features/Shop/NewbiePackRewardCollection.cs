namespace Game.Data.Config.Features.Shop;

/// <summary>The NewbiePackReward table.</summary>
public sealed class NewbiePackRewardCollection : ConfigTable<NewbiePackRewardModel>
{
    private readonly RowIndex<NewbiePackRewardModel, int> byPackId = new(static row => row.packId);

    /// <summary>The first row of the pack; null when none has it.</summary>
    public NewbiePackRewardModel? GetByPackId(int packId) => byPackId.Find(dataGroups, packId);

    /// <summary>The pack's rewards of that day; null when the pack has no row or no such day.</summary>
    public NewbiePackRewardDetailModel? GetByDay(int packId, int day)
    {
        var pack = GetByPackId(packId);
        if (pack?.days == null) return null;
        foreach (var detail in pack.days)
            if (detail != null && detail.day == day) return detail;
        return null;
    }
}

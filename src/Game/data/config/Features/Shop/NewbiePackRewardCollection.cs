namespace Game.Data.Config.Features.Shop;

/// <summary>The NewbiePackReward table.</summary>
public sealed class NewbiePackRewardCollection : ConfigTable<NewbiePackRewardModel>
{
    /// <summary>The first row of the pack; null when none has it.</summary>
    public NewbiePackRewardModel? GetByPackId(int packId)
    {
        foreach (var row in dataGroups)
            if (row != null && row.packId == packId) return row;
        return null;
    }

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

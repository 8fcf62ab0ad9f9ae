namespace Game.Data.Config.Features.LuckSpin;

/// <summary>The LuckySpinOnlineReward table.</summary>
public sealed class LuckySpinOnlineRewardCollection : ConfigTable<LuckySpinOnlineRewardModel>
{
    public LuckySpinOnlineRewardModel[] GetAll() => dataGroups;

    /// <summary>The first row of the id; an all-zero row when none has it.</summary>
    public LuckySpinOnlineRewardModel GetById(int id)
    {
        foreach (var row in dataGroups)
            if (row.id == id) return row;
        return default;
    }
}

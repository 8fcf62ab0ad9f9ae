namespace Game.Data.Config.Features.LuckSpin;

/// <summary>The LuckySpinOnlineReward table.</summary>
public sealed class LuckySpinOnlineRewardCollection : ConfigTable<LuckySpinOnlineRewardModel>
{
    private readonly RowIndex<LuckySpinOnlineRewardModel, int> byId = new(static row => row.id);

    public LuckySpinOnlineRewardModel[] GetAll() => dataGroups;

    /// <summary>The first row of the id; an all-zero row when none has it.</summary>
    public LuckySpinOnlineRewardModel GetById(int id) => byId.Find(dataGroups, id);
}

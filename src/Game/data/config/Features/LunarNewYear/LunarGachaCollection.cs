namespace Game.Data.Config.Features.LunarNewYear;

/// <summary>The LunarGacha table.</summary>
public sealed class LunarGachaCollection : ConfigTable<LunarGachaModel>
{
    public LunarGachaModel[] GetAll() => dataGroups;

    /// <summary>A new list of the rows of the kind, in table order.</summary>
    public List<LunarGachaModel> GetRewards(isRate kind) => Array.FindAll(dataGroups, row => row.setRateReward == kind).ToList();
}

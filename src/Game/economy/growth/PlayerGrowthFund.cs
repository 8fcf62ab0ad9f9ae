using Game.Data.Saves;

namespace Game.Economy.Growth;

/// <summary>The growth funds' module: the claimed milestones of every lane of every fund.</summary>
/// <remarks>Whether a fund is bought is not kept here but in the shop module's purchase records.</remarks>
public sealed class PlayerGrowthFund : DataPlayerBaseGeneric<PlayerGrowthFundData>
{
    public PlayerGrowthFund()
        : base(SaveKeys.PlayerGrowthFund)
    {
    }

    /// <summary>The claimed milestones of one lane; a lane a stored payload lacks is added empty (saved with the next save).</summary>
    public List<int> Claimed(GrowthFundTypes fund, GrowthFundRewardTypes lane)
    {
        var funds = dataBase.GrowthFundData ??= new();
        if (!funds.TryGetValue(fund, out var lanes) || lanes == null) funds[fund] = lanes = new();
        if (!lanes.TryGetValue(lane, out var list) || list == null) lanes[lane] = list = new();
        return list;
    }

    protected override void SetupDefaultData()
    {
        foreach (var fund in Enum.GetValues<GrowthFundTypes>())
        {
            Claimed(fund, GrowthFundRewardTypes.Free);
            Claimed(fund, GrowthFundRewardTypes.Premium);
        }
    }
}

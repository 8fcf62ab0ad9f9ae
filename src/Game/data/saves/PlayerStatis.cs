using static Game.Core.Util.EnumBase;

namespace Game.Data.Saves;

/// <summary>The statistics module: lifetime counters; users change the payload's fields directly and save.</summary>
public sealed class PlayerStatis : DataPlayerBaseGeneric<PlayerStatisData>
{
    public PlayerStatis()
        : base(SaveKeys.PlayerStatis)
    {
    }

    /// <summary>Adds an amount granted to the per-currency earn totals (no save: the next save of the module keeps it).</summary>
    public void AddMoneyEarn(MoneyTypes type, long amount)
    {
        var totals = dataBase.MoneyEarn ??= new Dictionary<MoneyTypes, long>();
        totals[type] = Game.Online.Saturating.Add(totals.GetValueOrDefault(type), amount);
    }

    /// <summary>Adds a spend to the per-currency spend totals (no save: the next save of the module keeps it).</summary>
    public void AddMoneySpend(MoneyTypes type, long amount)
    {
        var totals = dataBase.MoneySpend ??= new Dictionary<MoneyTypes, long>();
        totals[type] = Game.Online.Saturating.Add(totals.GetValueOrDefault(type), amount);
    }

    protected override void SetupDefaultData()
    {
        base.SetupDefaultData();
        var earned = new Dictionary<MoneyTypes, long>();
        var spent = new Dictionary<MoneyTypes, long>();
        foreach (var type in Enum.GetValues<MoneyTypes>())
        {
            earned[type] = 0;
            spent[type] = 0;
        }
        dataBase.MoneyEarn = earned;
        dataBase.MoneySpend = spent;
    }
}

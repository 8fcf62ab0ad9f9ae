namespace Game.Data.Config.Features.DailyLogin;

/// <summary>The DailyLogin table: one row.</summary>
public sealed class DailyLoginCollection : SingleRowTable<DailyLoginModel>
{
    public DailyLoginModel GetData() => dataGroups;
}

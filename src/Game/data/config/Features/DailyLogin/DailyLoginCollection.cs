namespace Game.Data.Config.Features.DailyLogin;

/// <summary>The DailyLogin table.</summary>
public sealed class DailyLoginCollection : SingleRowTable<DailyLoginModel>
{
}

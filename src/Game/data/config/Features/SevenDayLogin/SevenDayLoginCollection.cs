namespace Game.Data.Config.Features.SevenDayLogin;

/// <summary>The SevenDayLogin table.</summary>
public sealed class SevenDayLoginCollection : SingleRowTable<SevenDayLoginModel>
{
}

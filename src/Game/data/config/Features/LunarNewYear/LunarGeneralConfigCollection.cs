namespace Game.Data.Config.Features.LunarNewYear;

/// <summary>The LunarGeneralConfig table.</summary>
public sealed class LunarGeneralConfigCollection : SingleRowTable<LunarGeneralConfigModel>
{
}

namespace Game.Data.Config.Features.LunarNewYear;

/// <summary>The LunarGacha table.</summary>
public sealed class LunarGachaCollection : ConfigTable<LunarGachaModel>
{
}

namespace Game.Data.Config.Features.Travel;

/// <summary>The TravelEvent table.</summary>
public sealed class TravelEventCollection : ConfigTable<TravelEventModel>
{
}

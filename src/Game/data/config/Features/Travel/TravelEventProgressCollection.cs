namespace Game.Data.Config.Features.Travel;

/// <summary>The TravelEventProgress table.</summary>
public sealed class TravelEventProgressCollection : ConfigTable<TravelEventProgressModel>
{
}

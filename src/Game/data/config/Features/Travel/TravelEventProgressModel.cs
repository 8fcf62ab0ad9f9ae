using Game.Modes.Travel;

namespace Game.Data.Config.Features.Travel;

/// <summary>The progress tracks of one kind of travel event, one per group.</summary>
public class TravelEventProgressModel
{
    public TravelEvents eventType;
    public TravelEventProgressDetailModel[]? details;
}

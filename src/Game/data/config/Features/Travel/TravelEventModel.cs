using Game.Modes.Travel;

namespace Game.Data.Config.Features.Travel;

/// <summary>One kind of travel event: how often it comes and its variants.</summary>
public class TravelEventModel
{
    public TravelEvents eventType;
    public float eventRate;
    public float bonusRate;
    public float reduceRate;
    public TravelEventDetailModel[]? details;
}

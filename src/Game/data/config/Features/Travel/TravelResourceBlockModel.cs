namespace Game.Data.Config.Features.Travel;

/// <summary>A resource id the travel mode blocks.</summary>
public class TravelResourceBlockModel
{
    public int resId;
}

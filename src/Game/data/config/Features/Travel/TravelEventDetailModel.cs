namespace Game.Data.Config.Features.Travel;

/// <summary>One variant of a travel event.</summary>
public class TravelEventDetailModel
{
    public int id;
    public float detailRate;
    public float coinBonus;
    public int eventPoints;
}

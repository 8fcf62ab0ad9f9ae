/*
 * Carries the travel mode's settings as a class, so TravelGeneralConfigCollection.GetData returns
 * a reference, not a copy.
 */
namespace Game.Data.Config.Features.Travel;

/// <summary>The travel mode's settings.</summary>
public class TravelGeneralConfigModel
{
    public int numberWave;
    public float numberTime;
    public int[]? milestoneBonus;
    public float reduceTimeFromPremium;
    public float goldBonusFromHardMode;
}

namespace Game.Data.Config.Features.Shop;

/// <summary>The rewards of a newbie pack by day after it was bought.</summary>
public class NewbiePackRewardModel
{
    public int packId;
    public NewbiePackRewardDetailModel[]? days;
}

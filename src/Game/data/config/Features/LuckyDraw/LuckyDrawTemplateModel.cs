namespace Game.Data.Config.Features.LuckyDraw;

/// <summary>One board of the lucky draw.</summary>
public struct LuckyDrawTemplateModel
{
    public int templateId;
    public long fragmentNumber;
    public LuckyDrawRewardModel[]? rewards;
}

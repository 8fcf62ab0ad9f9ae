namespace Game.Data.Config.Features.LuckyDraw;

/// <summary>The lucky draw: the gem price of each next draw and the reward boards.</summary>
public struct LuckyDrawModel
{
    /// <summary>The price of the next draw is the entry at the number of rewards already drawn; past the end a draw is free.</summary>
    public long[]? price;

    public LuckyDrawTemplateModel[]? templates;
}

namespace Game.Data.Config.Features.Shop;

/// <summary>A chapter pack: a one-time store pack offered from a campaign stage on.</summary>
public class ChapterPackModel : PackTemplateModel
{
    /// <summary>The next playable Normal campaign stage from which the pack is offered.</summary>
    public int stageUnlock;
}

using Game.Data.Config.Features.LuckyDraw;

namespace Game.Live.LuckyDraw;

/// <summary>What the lucky draw keeps for the run of the game, one per host: the board of the current run and whether a draw happened since the screen opened.</summary>
internal sealed class LuckyDrawState
{
    public int TemplateId;
    public LuckyDrawTemplateModel LuckyDrawData;
    public bool IsPushData;
}

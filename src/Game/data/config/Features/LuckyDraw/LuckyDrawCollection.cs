namespace Game.Data.Config.Features.LuckyDraw;

/// <summary>The LuckyDraw table.</summary>
public sealed class LuckyDrawCollection : SingleRowTable<LuckyDrawModel>
{
}

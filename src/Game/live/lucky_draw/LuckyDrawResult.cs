namespace Game.Live.LuckyDraw;

/// <summary>One draw: the prizes it was drawn among, in board order, and the one it hit (already granted).</summary>
public sealed record LuckyDrawResult(IReadOnlyList<int> Candidates, int Drawn);

using Game.Data.Rewards;

namespace Game.Live.LuckySpin;

/// <summary>One paid spin: the prizes as granted, in drawing order, and the wheel slot of the last one (where the wheel stops).</summary>
public sealed record LuckySpinResult(IReadOnlyList<Resource> Granted, int LastIndex);

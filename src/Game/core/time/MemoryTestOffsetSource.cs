namespace Game.Core.Time;

/// <summary>A test offset held in memory: the default source until the settings store is wired in.</summary>
public sealed class MemoryTestOffsetSource : ITestOffsetSource
{
    public long BonusTimeCheat { get; set; }

    public long ReadBonusTimeCheat() => BonusTimeCheat;
}

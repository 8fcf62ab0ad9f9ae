namespace Game.Data.Stats;

/// <summary>Experience gained (negative when lost) by a level track.</summary>
public sealed class RPGExpGainEventArgs : EventArgs
{
    public RPGExpGainEventArgs(int expGained) => ExpGained = expGained;

    public int ExpGained { get; }
}

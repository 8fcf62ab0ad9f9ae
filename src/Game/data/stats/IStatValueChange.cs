namespace Game.Data.Stats;

/// <summary>Something whose value can change and that tells its listeners, synchronously, in subscription order.</summary>
public interface IStatValueChange
{
    event EventHandler? OnValueChange;
}

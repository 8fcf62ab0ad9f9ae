namespace Game.Data.Stats;

/// <summary>A stat with a current value (health) that tells its listeners when that value changes.</summary>
public interface IStatCurrentValueChange
{
    event EventHandler? OnCurrentValueChange;
}

namespace Game.Data.Stats;

/// <summary>Feeds a value derived from another stat into an attribute's base.</summary>
/// <remarks>It notifies whenever the linked stat does; a linker of a plain <see cref="RPGStat"/> never notifies.</remarks>
public abstract class RPGStatLinker : IStatValueChange
{
    protected RPGStatLinker(RPGStat stat)
    {
        ArgumentNullException.ThrowIfNull(stat);
        LinkedStat = stat;
        if (stat is IStatValueChange changing) changing.OnValueChange += OnLinkedStatValueChange;
    }

    public RPGStat LinkedStat { get; }

    public event EventHandler? OnValueChange;

    public abstract int Value { get; }

    private void OnLinkedStatValueChange(object? sender, EventArgs e) => OnValueChange?.Invoke(this, EventArgs.Empty);
}

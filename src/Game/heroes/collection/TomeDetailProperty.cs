namespace Game.Heroes.Collection;

/// <summary>What the tome page shows: one passive.</summary>
public sealed class TomeDetailProperty
{
    public int id;

    public TomeDetailProperty(int id) => this.id = id;
}

namespace Game.Heroes.Collection;

/// <summary>What the power-up page shows: one power-up.</summary>
public sealed class PowerUpDetailProperty
{
    public int id;

    public PowerUpDetailProperty(int id) => this.id = id;
}

namespace Game.Heroes.Pets;

/// <summary>The pet shown on the pet screen, one per host and never saved.</summary>
public sealed class PetState
{
    public int PetChoosed;
}

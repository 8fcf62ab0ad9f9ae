namespace Game.Data.Config.Features.Pet;

/// <summary>The Pet table.</summary>
public sealed class PetCollection : ConfigTable<PetModel>
{
}

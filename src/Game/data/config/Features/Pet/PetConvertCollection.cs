namespace Game.Data.Config.Features.Pet;

/// <summary>The PetConvert table.</summary>
public sealed class PetConvertCollection : ConfigTable<PetConvertModel>
{
}

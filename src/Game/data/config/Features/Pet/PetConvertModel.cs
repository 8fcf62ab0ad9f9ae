using Game.Data.Rewards;

namespace Game.Data.Config.Features.Pet;

/// <summary>What a pet granted again to its owner turns into.</summary>
public class PetConvertModel
{
    public int petId;
    public Resource[]? resource;
}

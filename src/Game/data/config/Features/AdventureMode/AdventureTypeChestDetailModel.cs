using Game.Data.Rewards;

namespace Game.Data.Config.Features.AdventureMode;

/// <summary>One chest of an adventure template and what it grants.</summary>
public struct AdventureTypeChestDetailModel
{
    public int chestId;
    public Resource[]? rewards;
}

using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Saves;

/// <summary>Payload of the player-resource module: balances, owned heroes, skills and passives, the inventory and what is worn.</summary>
/// <remarks>
/// Members are stored under their own names in this order; reorder or rename nothing. Members without an
/// initialiser are filled by the module's first-run setup, and repaired after loading when a text lacks them.
/// </remarks>
public sealed class PlayerResourceData : DataBase
{
    /// <summary>Balance of every currency; energy is the entry <see cref="MoneyTypes.Energy"/>.</summary>
    public Dictionary<MoneyTypes, long>? Monies { get; set; }

    /// <summary>Owned hero ids, in order of acquisition.</summary>
    public List<int>? HeroIdOwned { get; set; }

    /// <summary>Per hero, the currencies spent on its level upgrades, refunded when its level is reset.</summary>
    public Dictionary<int, Dictionary<MoneyTypes, long>> HeroMoneyUpgrade { get; set; } = new();

    /// <summary>Level of each owned hero, 1 when acquired.</summary>
    public Dictionary<int, int> HeroesLevel { get; set; } = new();

    public Dictionary<int, int> HeroStarRankLevel { get; set; } = new();

    public Dictionary<int, int> HeroShardLevel { get; set; } = new();

    public Dictionary<int, bool> IsWaitToUpStarRank { get; set; } = new();

    public List<int>? SkillIdOwned { get; set; }

    public List<int>? PassiveIdOwned { get; set; }

    /// <summary>The inventory; equipment pieces and jewel stacks are stored as their own record classes.</summary>
    public List<Resource>? Items { get; set; }

    /// <summary>Inventory id of the piece worn in each slot.</summary>
    public Dictionary<EquipmentTypes, Guid> ItemEquipments { get; set; } = new();

    /// <summary>Upgrade level of each equipment slot.</summary>
    public Dictionary<EquipmentTypes, int>? EquipmentLevel;

    /// <summary>Per slot, socket index to the inventory id of the jewel stack socketed there.</summary>
    public Dictionary<EquipmentTypes, Dictionary<int, Guid>>? JewelEquipments { get; set; }

    /// <summary>Kept for the stored form only: pets are owned in the pet module.</summary>
    public List<int>? PetIdOwned { get; set; }

    /// <summary>Game-clock time (Unix seconds) of the last energy restore step.</summary>
    public long LastTimeRestoreEnergy;
}

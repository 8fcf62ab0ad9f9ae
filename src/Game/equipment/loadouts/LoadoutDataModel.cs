using static Game.Core.Util.EnumBase;

namespace Game.Equipment.Loadouts;

/// <summary>One saved loadout: its name, the fighting hero, the piece per slot and the jewel stack per slot and socket.</summary>
/// <remarks>Pieces and stacks are named by inventory id; a slot without a piece is absent. Members are stored under their own names.</remarks>
public sealed class LoadoutDataModel
{
    public string Name = "";

    public int HeroId;

    public Dictionary<EquipmentTypes, Guid> LoadoutItem = new();

    public Dictionary<EquipmentTypes, Dictionary<int, Guid>> LoadoutJewel = new();
}

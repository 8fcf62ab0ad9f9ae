using Engine.Serialization;
using Game.Data.Saves;

namespace Game.Economy.Gacha;

/// <summary>The stored "$type" names of the chest and portal modules' payloads and their keys.</summary>
public static class GachaSaveNames
{
    public const string ChestType = "ChestType, Assembly-CSharp";
    public const string ItemRarities = "EnumBase+ItemRarities, Assembly-CSharp";

    /// <summary>Adds the modules' types to the save allow-list.</summary>
    public static void Register(TypeNameTable table)
    {
        table.Register<PlayerGachaSaveLoad>(SavePayloadNames.PlayerGachaSaveLoad);
        table.Register<ChestType>(ChestType);
        table.Register<Packs.PlayerPortalData>(SavePayloadNames.PlayerPortalData);
        table.Register<Core.Util.EnumBase.ItemRarities>(ItemRarities);
    }
}

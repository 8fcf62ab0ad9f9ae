using Engine.Serialization;
using Game.Data.Rewards;

namespace Game.Data.Saves;

/// <summary>
/// The one list of game types that save JSON may name in "$type", each with the name it is stored under.
/// </summary>
/// <remarks>
/// This list is the allow-list of save reads: a stored or downloaded text naming any other type is refused
/// before anything is created. Add a line here for every payload class and for every class that can sit
/// inside a payload (records, their subclasses, enums used as dictionary keys or values of object members).
/// Framework primitives and the generic lists, sets and dictionaries are allowed already.
/// </remarks>
public static class SaveTypeNames
{
    /// <summary>A new table holding every stored game type.</summary>
    public static TypeNameTable Build() => Register(new TypeNameTable());

    /// <summary>Adds every stored game type to <paramref name="table"/>; tests extend a table with their own types this way.</summary>
    public static TypeNameTable Register(TypeNameTable table)
    {
        ArgumentNullException.ThrowIfNull(table);
        table.Register<PlayerAccountData>(SavePayloadNames.PlayerAccountData);
        RegisterRewardRecords(table);
        return table;
    }

    // The inventory, mail and reward lists of payloads hold these records; config-only subclasses are never stored.
    private static void RegisterRewardRecords(TypeNameTable table)
    {
        table.Register<Resource>(RewardStoredNames.Resource);
        table.Register<ItemResource>(RewardStoredNames.ItemResource);
        table.Register<ItemEquipmentResource>(RewardStoredNames.ItemEquipmentResource);
        table.Register<ItemJewelResource>(RewardStoredNames.ItemJewelResource);
        table.Register<MoneyResouces>(RewardStoredNames.MoneyResouces);
        table.Register<SkillResource>(RewardStoredNames.SkillResource);
    }
}

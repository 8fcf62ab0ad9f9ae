using Engine.Serialization;
using Game.Data.Saves;

namespace Game.Equipment.Loadouts;

/// <summary>The stored "$type" names of the loadout module's payload and of the loadout record inside it.</summary>
public static class LoadoutSaveNames
{
    public const string LoadoutDataModel = "Assets._Project.Features.UI.Equipment.Loadout.Scripts.Data.LoadoutDataModel, Assembly-CSharp";

    /// <summary>Adds the module's types to the save allow-list.</summary>
    public static void Register(TypeNameTable table)
    {
        table.Register<PlayerLoadoutData>(SavePayloadNames.PlayerLoadoutData);
        table.Register<LoadoutDataModel>(LoadoutDataModel);
    }
}

using Engine.Serialization;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Unlock;

/// <summary>The stored "$type" names of the feature-unlock module's payload and of the enum its map and queue hold.</summary>
public static class UnlockSaveNames
{
    public const string Features = "EnumBase+Features, Assembly-CSharp";

    /// <summary>Adds the module's types to the save allow-list.</summary>
    public static void Register(TypeNameTable table)
    {
        table.Register<PlayerUnlockFeatureData>(SavePayloadNames.PlayerUnlockFeatureData);
        table.Register<Features>(Features);
    }
}

using Engine.Serialization;
using Game.Data.Saves;

namespace Game.Live.BattlePass;

/// <summary>The stored "$type" names of the battle pass module's payload and of its tier keys.</summary>
public static class BattlePassSaveNames
{
    public const string BattlePassPackTypes = "BattlePassPackTypes, Assembly-CSharp";

    /// <summary>Adds the module's types to the save allow-list.</summary>
    public static void Register(TypeNameTable table)
    {
        table.Register<PlayerBattlePassData>(SavePayloadNames.PlayerBattlePassData);
        table.Register<BattlePassPackTypes>(BattlePassPackTypes);
    }
}

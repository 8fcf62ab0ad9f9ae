using Engine.Serialization;
using Game.Data.Saves;

namespace Game.Live.Quest;

/// <summary>The stored "$type" names of the quest module's payload and of the quest record inside it.</summary>
public static class QuestSaveNames
{
    public const string PlayerQuestDataModel = "PlayerQuestDataModel, Assembly-CSharp";

    /// <summary>Adds the module's types to the save allow-list.</summary>
    public static void Register(TypeNameTable table)
    {
        table.Register<PlayerQuestData>(SavePayloadNames.PlayerQuestData);
        table.Register<PlayerQuestDataModel>(PlayerQuestDataModel);
    }
}

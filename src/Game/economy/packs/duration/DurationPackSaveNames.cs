using Engine.Serialization;
using Game.Data.Saves;

namespace Game.Economy.Packs.Duration;

/// <summary>The stored "$type" names of the duration pack module's payload and of its pack records.</summary>
public static class DurationPackSaveNames
{
    public const string DurationPackDataModel = "DurationPackDataModel, Assembly-CSharp";

    public static void Register(TypeNameTable table)
    {
        table.Register<PlayerDurationPackData>(SavePayloadNames.PlayerDurationPackData);
        table.Register<Duration.DurationPackDataModel>(DurationPackDataModel);
    }
}

using Game.Core.Util;

namespace Game.Data.Config.Features.ChatBox;

/// <summary>The ChatboxColor table.</summary>
public sealed class ChatboxColorCollection : ConfigTable<ChatboxColorModel>
{
    public ChatboxColorModel[] GetData() => dataGroups;

    /// <summary>The colour of the first row of the id; <see cref="ColorEnum.AliceBlue"/> (0) when none has it.</summary>
    public ColorEnum GetColorById(int id)
    {
        foreach (var row in dataGroups)
            if (row.id == id) return row.color;
        return default;
    }
}

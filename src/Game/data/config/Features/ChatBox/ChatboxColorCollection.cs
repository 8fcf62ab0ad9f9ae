using Game.Core.Util;

namespace Game.Data.Config.Features.ChatBox;

/// <summary>The ChatboxColor table.</summary>
public sealed class ChatboxColorCollection : ConfigTable<ChatboxColorModel>
{
    private readonly RowIndex<ChatboxColorModel, int> byId = new(static row => row.id);

    public ChatboxColorModel[] GetData() => dataGroups;

    /// <summary>The colour of the first row of the id; <see cref="ColorEnum.AliceBlue"/> (0) when none has it.</summary>
    public ColorEnum GetColorById(int id) => byId.TryGet(dataGroups, id, out var row) ? row.color : default;
}

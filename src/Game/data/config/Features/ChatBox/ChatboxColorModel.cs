using Game.Core.Util;
using Game.Data.Rewards;

namespace Game.Data.Config.Features.ChatBox;

/// <summary>A name colour a player can buy for the chat.</summary>
public struct ChatboxColorModel
{
    public int id;
    public ColorEnum color;
    public Resource? cost;
}

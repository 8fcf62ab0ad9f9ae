using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs;

/// <summary>The portal's run state, one per host and never saved: the open screen, the plain currencies read at the first
/// start, and the card pictures and amount texts already made, so dealing a card makes nothing new.</summary>
public sealed class PortalState
{
    public object? Controller;
    public List<MoneyTypes>? MoneyExceptions;

    /// <summary>The plain currencies as the table gives them, read once for a portal shown before its first start of the run.</summary>
    public List<MoneyTypes>? TableMoneyExceptions;
    public readonly Dictionary<MoneyTypes, Engine.Graphics.Sprite?> CardImages = new();
    public readonly Dictionary<ItemRarities, Engine.Graphics.Sprite?> CardFrames = new();
    public readonly Dictionary<long, string> AmountTexts = new();
}

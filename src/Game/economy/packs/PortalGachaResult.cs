using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs;

/// <summary>One card of a portal open: a currency, its rarity (<see cref="ItemRarities.None"/> for plain currencies) and the amount granted.</summary>
public readonly record struct PortalGachaResult(MoneyTypes MoneyType, ItemRarities Rarity, long Number);

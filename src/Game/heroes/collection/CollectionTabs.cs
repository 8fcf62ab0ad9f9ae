using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Collection;

/// <summary>The book's two tabs and their categories, in the order the screens and the badge pass walk them.</summary>
public static class CollectionTabs
{
    public static IReadOnlyList<ItemCollectionType> Armory { get; } =
    [
        ItemCollectionType.HeroWeapon, ItemCollectionType.HeroWeaponEvolution, ItemCollectionType.Weapon,
        ItemCollectionType.Evolution, ItemCollectionType.Tome, ItemCollectionType.PowerUp,
    ];

    public static IReadOnlyList<ItemCollectionType> Bestiary { get; } =
    [
        ItemCollectionType.Boss, ItemCollectionType.Elite, ItemCollectionType.Minion,
    ];
}

namespace Game.Core.Util;

public static partial class EnumBase
{
    /// <summary>The categories of the collection book; stored as numbers, and named in snake case in the book's record keys.</summary>
    public enum ItemCollectionType
    {
        HeroWeapon = 0,
        HeroWeaponEvolution = 1,
        Weapon = 2,
        Evolution = 3,
        Tome = 4,
        PowerUp = 5,
        Boss = 6,
        Elite = 7,
        Minion = 8,
    }
}

namespace Game.Core.Util;

public static partial class EnumBase
{
    /// <summary>The kind of one reward or owned thing.</summary>
    public enum ResourceTypes
    {
        None = 0,
        Money = 1,
        Item = 2,
        Hero = 3,
        Skill = 4,
        Book = 5,
        Feature = 6,
        Package = 7,
        Pet = 8,
    }

    /// <summary>Kind of an item row.</summary>
    public enum ItemTypes
    {
        None = 0,
        Equipment = 1,
        Booster = 10,
        PowerUp = 11,
        Gacha = 12,
        Pack = 13,
        Relic = 14,
        Skill = 15,
        Jewel = 16,
        Misc = 20,
    }

    /// <summary>Rarity of equipment, jewels, pets and gacha rows.</summary>
    public enum ItemRarities
    {
        None = 0,
        Common = 1,
        Uncommon = 2,
        Rare = 3,
        Epic = 4,
        Legend = 5,
        Divine = 6,
    }

    /// <summary>The six equipment slots.</summary>
    public enum EquipmentTypes
    {
        None = 0,
        Helmet = 1,
        Armor = 2,
        Boots = 3,
        Gloves = 4,
        Amulet = 5,
        Ring = 6,
    }

    /// <summary>How a hero is unlocked (hero unlock rows).</summary>
    public enum HeroUnlockTypes
    {
        Free = 0,
        Currency = 1,
        Adventure = 2,
        Event = 3,
        LuckyDraw = 4,
    }

    /// <summary>A hero's class (hero rows); picks the class icon.</summary>
    public enum HeroClass
    {
        None = 0,
        One = 1,
        Two = 2,
        Three = 3,
        Four = 4,
        Five = 5,
    }

    /// <summary>What a bonus row grants: a stat of this hero, a stat of all heroes, a skill or a passive (equipment, equipment sets, hero level progress, pets, skill forge).</summary>
    public enum BonusMechanicTypes
    {
        None = 0,
        Stat = 1,
        StatAll = 2,
        Skill = 3,
        Passive = 4,
    }

    /// <summary>How a stat value in a config row applies.</summary>
    public enum StatModTypes
    {
        None = 0,
        Number = 1,
        Percent = 2,
        NumberTotal = 3,
        PercentTotal = 4,
    }

    /// <summary>Which skills a skill-forge row applies to.</summary>
    public enum SkillForgeTypes
    {
        Base = 0,
        Evo = 1,
        BaseEvo = 2,
        All = 3,
    }
}

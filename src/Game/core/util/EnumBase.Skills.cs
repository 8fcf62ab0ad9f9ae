namespace Game.Core.Util;

public static partial class EnumBase
{
    /// <summary>Kind of a skill (skill and passive rows).</summary>
    public enum SkillTypes
    {
        Magic = 0,
        Physic = 1,
        Passive = 2,
    }

    /// <summary>How a status effect's duration is counted: in time or in attacks.</summary>
    public enum DurationTypes
    {
        time = 0,
        numberAttack = 1,
    }

    /// <summary>How a skill picks its firing direction.</summary>
    public enum Directions
    {
        None = 0,
        Auto = 1,
        Custom = 2,
        Random = 3,
        RandomAngleInDirection = 4,
    }

    /// <summary>Where a skill starts; stored as a number in the skill's mechanic value target_from.</summary>
    public enum TargetFrom
    {
        Self = 0,
        RandomEnemy = 1,
        NearestEnemy = 2,
        RandomLocation = 3,
        MainTower = 4,
        RandomOutCam = 5,
        RandomOutCamTop = 6,
        Custom = 7,
        Pet = 8,
    }

    /// <summary>Where a skill aims; stored in the mechanic value target_to.</summary>
    public enum TargetTo
    {
        Self = 0,
        RandomEnemy = 1,
        NearestEnemy = 2,
        RandomLocation = 3,
        TargetFrom = 4,
        Custom = 5,
        FollowJoystick = 6,
    }

    /// <summary>Status effects and hit effects of attacks.</summary>
    public enum EffectTypes
    {
        None = 0,
        KnockBack = 1,
        Freeze = 2,
        Poison = 3,
        Bleed = 4,
        Burn = 5,
        Healing = 6,
        LifeSteal = 7,
        Reflect = 8,
        Block = 9,
        Dispel = 10,
        Ricochet = 11,
        Bouncing = 12,
        Explode = 13,
        Split = 14,
        Grow = 15,
        Pierce = 16,
        Shield = 17,
        Immortal = 18,
        Immune = 19,
        Slow = 20,
        Stun = 21,
    }

    /// <summary>Whether an attack is physical or magic.</summary>
    public enum AttackTypes
    {
        Physic = 0,
        Magic = 1,
    }

    /// <summary>Shape of a skill's aim preview.</summary>
    public enum SkillViewTypes
    {
        None = 0,
        Circle = 1,
        Arrow = 2,
    }
}

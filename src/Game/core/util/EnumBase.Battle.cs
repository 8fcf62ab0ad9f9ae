namespace Game.Core.Util;

public static partial class EnumBase
{
    /// <summary>What a battle result screen reports: the end of one wave or of the whole map.</summary>
    public enum BattleResultTypes
    {
        Wave = 0,
        Map = 1,
    }

    /// <summary>The mode of the battle in progress, of map-boss rows and of a saved run.</summary>
    public enum BattleModes
    {
        Campaign = 0,
        RaidBoss = 1,
        Adventure = 2,
        Trial = 3,
        SwordSpin = 4,
        Dungeon = 5,
        Arena = 6,
    }

    /// <summary>The campaign difficulty that the player selected (battle save module).</summary>
    public enum CampaignModes
    {
        Normal = 0,
        Hard = 1,
    }

    /// <summary>What the battle clock counts: time up or down, enemies up or down.</summary>
    public enum BattleCounterTypes
    {
        TimeIncrement = 0,
        TimeDecrement = 1,
        EnemyIncrement = 2,
        EnemyDecrement = 3,
    }

    /// <summary>Payload of the "BattleWarning" event.</summary>
    public enum BattleWarningTypes
    {
        MiniBoss = 0,
        Boss = 1,
        CoinRush = 2,
        BigWave = 3,
        Wave = 4,
        EndSpawn = 5,
        Win = 6,
        Lose = 7,
    }

    /// <summary>The player's joystick setting.</summary>
    public enum BattleControlTypes
    {
        LockPosition = 0,
        DragPosition = 1,
    }

    /// <summary>Difficulty of a coin-rush wave row.</summary>
    public enum BattleLevelDifficult
    {
        Easy = 0,
        Normal = 1,
        Hard = 2,
        Crazy = 3,
        Insane = 4,
    }

    /// <summary>Rank of an enemy.</summary>
    public enum EnemyTypes
    {
        Enemy = 0,
        MiniBoss = 1,
        Boss = 2,
    }

    /// <summary>Where a wave's enemies appear.</summary>
    public enum EnemyAppearTypes
    {
        Normal = 0,
        TopLeft = 1,
        TopMid = 2,
        TopRight = 3,
        Right = 4,
        BotRight = 5,
        BotMid = 6,
        BotLeft = 7,
        Left = 8,
        Circle = 9,
        TopRandom = 10,
        LeftRandom = 11,
        RightRandom = 12,
        BotRandom = 13,
    }

    /// <summary>How an enemy moves.</summary>
    /// <remarks>There is no 2: <c>Fly</c> shares <c>Normal</c>'s value.</remarks>
    public enum EnemyMoveTypes
    {
        None = 0,
        Normal = 1,
        /// <summary>Shares 1 with Normal: movement code only tells Normal and Charge apart, so a flying enemy moves as a normal one.</summary>
        Fly = 1,
        Charge = 3,
    }

    /// <summary>Kind of a wave.</summary>
    public enum MapWaveTypes
    {
        None = 0,
        Normal = 1,
        Boss = 2,
        CoinBonus = 3,
    }

    /// <summary>Pick-ups that enemies drop in battle.</summary>
    public enum ItemDropTypes
    {
        None = 0,
        Exp1 = 1,
        Exp2 = 2,
        Exp3 = 3,
        Exp4 = 4,
        Exp5 = 5,
        Exp6 = 6,
        Exp7 = 7,
        Exp8 = 8,
        Gold1 = 9,
        Gold2 = 10,
        Gold3 = 11,
        Gold4 = 12,
        Gold5 = 13,
        Gold6 = 14,
        Health = 15,
        Explode = 16,
        Magnet = 17,
        Freeze = 18,
        BossChest = 19,
    }

    /// <summary>In-battle power-ups.</summary>
    public enum PowerUpTypes
    {
        None = 0,
        Shockwave = 1,
        Magnet = 2,
        Shield = 3,
        IcePotion = 4,
        GoldRush = 5,
        DragonPet = 6,
        Rage = 7,
        InstantUltimate = 8,
    }

    /// <summary>The battle items fired from the HUD; the value is the item's id in the inventory.</summary>
    public enum PowerUpItemUses
    {
        ArenaPotion1 = 200,
        ArenaPotion2 = 201,
        ArenaPotion3 = 202,
        Magnet = 210,
        Regen = 211,
        ShockWave = 212,
    }

    /// <summary>Kind of a health change, chosen for its floating text.</summary>
    public enum HealChangeTypes
    {
        Normal = 0,
        CritDamage = 1,
        Regend = 2,
        InstantKill = 3,
    }

    /// <summary>Which animation system drives a character: the engine's animator or a skeletal animation.</summary>
    public enum AnimTypes
    {
        Animation = 0,
        Skeletal = 1,
    }

    /// <summary>Kinds of damage: a normal hit or damage over time.</summary>
    public enum DamageTypes
    {
        None = 0,
        Normal = 1,
        DOT = 2,
    }
}

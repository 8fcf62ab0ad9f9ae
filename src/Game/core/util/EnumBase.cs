namespace Game.Core.Util;

/// <summary>
/// Holder of the enumerations that every part of the game shares; each is reached through it
/// (<c>EnumBase.Features</c>, <c>EnumBase.MoneyTypes</c>).
/// </summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>Values are stored as numbers in saves and config tables: never renumber, reorder or reuse a value.</item>
/// <item>Names are part of the contract too (asset names, tags, localization keys and analytics texts are built from them),
/// so odd spellings such as <c>QuestContidions</c>, <c>Regend</c> or <c>Features.none</c> stay as they are.</item>
/// <item>Nothing here is a set of bit flags.</item>
/// </list>
/// </remarks>
public static partial class EnumBase
{
    /// <summary>The three scenes.</summary>
    public enum Scenes
    {
        HomeScene = 0,
        BattleScene = 1,
        SplashScene = 2,
    }

    /// <summary>Engine sorting layers by name.</summary>
    public enum LayerSorting
    {
        Default = 0,
        GamePlayLayer1 = 1,
        GamePlayLayer2 = 2,
        GamePlayLayer3 = 3,
        FxLayer = 4,
        Prioritize = 5,
        BattleDmgText = 6,
        UI = 7,
        UITop = 8,
    }

    /// <summary>Engine object tags by name.</summary>
    public enum GameTags
    {
        MainHero = 0,
        Enemy = 1,
        AttackHero = 2,
        AttackEnemy = 3,
        ItemDropExp = 4,
        ScreenLine = 5,
        MapRange = 6,
        NotTarget = 7,
    }

    /// <summary>The engine's object layer numbers of battle objects (values are the layer numbers; there is no 0 to 5).</summary>
    /// <remarks>A layer mask of a value is 1 &lt;&lt; value (<c>Character</c> is 1024).</remarks>
    public enum GameLayers
    {
        Map = 6,
        MapObject = 7,
        Attack = 8,
        Magnet = 9,
        Character = 10,
        OutScreen = 11,
        /// <summary>The hero's body, apart from the crowd: enemy attacks meet it alone.</summary>
        Hero = 12,
        /// <summary>Enemy attacks: they hurt only the hero's side, so they never meet the crowd they come from.</summary>
        EnemyAttack = 13,
        /// <summary>A closed power-up container: only the hero's body bumps it.</summary>
        PowerUp = 14,
        /// <summary>An opened power-up: only the hero's pick-up circle pulls it.</summary>
        PowerUpOpened = 15,
    }

    /// <summary>Sound effects by asset name.</summary>
    public enum Sounds
    {
        none = 0,
        sfx_cannon_4_shot_1 = 1,
        sfx_cannon_4_shot_2 = 2,
        sfx_cannon_4_shot_3 = 3,
        sfx_cannon_4_shot_4 = 4,
        sfx_cannon_4_hit_1 = 5,
        sfx_cannon_4_hit_2 = 6,
        sfx_cannon_4_hit_3 = 7,
        sfx_cannon_4_hit_4 = 8,
    }

    /// <summary>Languages of the interface (declared for stored data; the language choice keeps its own list).</summary>
    public enum Languages
    {
        Vietnamese = 0,
        English = 1,
        Chinese = 2,
        Korean = 3,
        Japanese = 4,
        Portuguese = 5,
        German = 6,
        Thailand = 7,
        Italian = 8,
        Spanish = 9,
        Indonesian = 10,
        Russian = 11,
        French = 12,
        Dutch = 13,
        Turkish = 14,
        Polish = 15,
    }

    /// <summary>Rows of the settings screen.</summary>
    public enum SettingTypes
    {
        None = 0,
        Notifications = 1,
        Vibrate = 2,
        Music = 3,
        Sound = 4,
        Language = 5,
        Screen = 6,
        Control = 7,
        SyncData = 8,
    }

    /// <summary>Kinds of player data.</summary>
    public enum PlayerDataTypes
    {
        None = 0,
        Settings = 1,
        BattleData = 2,
        AnalyzeData = 3,
    }

    /// <summary>How many chests one opening opens.</summary>
    public enum OpenType
    {
        X1 = 0,
        X10 = 1,
    }
}

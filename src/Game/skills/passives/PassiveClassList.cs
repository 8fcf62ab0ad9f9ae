using Engine.Reflection;

namespace Game.Skills.Passives;

/// <summary>The one list of passive classes by passive id; an id not listed here makes no passive.</summary>
/// <remarks>Each family of passives adds its classes by one registration line below.</remarks>
public static class PassiveClassList
{
    /// <summary>Stat passives whose level rows alone say what they do (damage, health, move speed, cooldown, critical chance, defence, evasion…).</summary>
    public static readonly IReadOnlyList<int> StatPassives = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 106, 108, 109, 199, 248];

    public static KeyedRegistry<int, PassiveBaseController> Create()
    {
        var classes = new KeyedRegistry<int, PassiveBaseController>("passive classes");
        // Stat passives
        RegisterStatPassives(classes);
        // Hero level-progress and skill-forge passives
        LevelProgress.LevelProgressPassives.Register(classes);
        Forge.SkillForgePassives.Register(classes);
        // Battle, pet and power-up passives
        Battle.BattlePassiveClasses.Register(classes);
        return classes;
    }

    private static void RegisterStatPassives(KeyedRegistry<int, PassiveBaseController> classes)
    {
        foreach (int id in StatPassives) classes.Add<PassiveBaseController>(id);
    }
}

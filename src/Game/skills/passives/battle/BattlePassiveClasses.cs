using Engine.Reflection;
using Game.Skills.Passives.Pets;
using Game.Skills.Passives.PowerUps;

namespace Game.Skills.Passives.Battle;

/// <summary>The battle, pet and power-up passive classes, by passive id; the stat-only ones are in <see cref="PassiveClassList"/>.</summary>
public static class BattlePassiveClasses
{
    /// <summary>The magnet pets beside <see cref="Passive1000"/>, which behave exactly as it does.</summary>
    public static readonly IReadOnlyList<int> MagnetPetIds = new[] { 1001, 1002, 1003, 1004, 1005, 1006, 1007, 1009 };

    public static void Register(KeyedRegistry<int, PassiveBaseController> classes)
    {
        classes.Add<Passive100>(100)
            .Add<Passive101>(101)
            .Add<Passive103>(103)
            .Add<Passive104>(104)
            .Add<Passive105>(105)
            .Add<Passive107>(107)
            .Add<Passive110>(110)
            .Add<Passive111>(111)
            .Add<Passive112>(112)
            .Add<Passive300>(300)
            .Add<Passive400>(400)
            .Add<Passive401>(401)
            .Add<Passive402>(402)
            .Add<Passive1000>(1000)
            .Add<Passive1008>(1008);
        foreach (var id in MagnetPetIds) classes.Add<Passive1000>(id);
    }
}

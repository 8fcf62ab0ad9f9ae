using Engine.Reflection;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>The passive classes of the heroes' level progress that tune the default skill.</summary>
public static class LevelProgressPassives
{
    public static void Register(KeyedRegistry<int, PassiveBaseController> classes) => classes
        .Add<Passive200>(200)
        .Add<Passive201>(201)
        .Add<Passive205>(205)
        .Add<Passive209>(209)
        .Add<Passive211>(211)
        .Add<Passive212>(212)
        .Add<Passive214>(214)
        .Add<Passive222>(222)
        .Add<Passive224>(224)
        .Add<Passive262>(262);
}

using Engine.Reflection;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>The passive classes of the heroes' level progress: those that tune the default skill, charge the ultimate, open stat windows around casts, guard the hero or extend the default skill's attacks.</summary>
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
        .Add<Passive262>(262)
        // Ultimate charge
        .Add<Passive202>(202)
        .Add<Passive216>(216)
        .Add<Passive221>(221)
        .Add<Passive263>(263)
        .Add<Passive204>(204)
        .Add<Passive208>(208)
        .Add<Passive213>(213)
        .Add<Passive206>(206)
        .Add<Passive219>(219)
        .Add<Passive210>(210)
        .Add<Passive223>(223)
        .Add<Passive242>(242)
        // Stat windows around the default skill's casts
        .Add<Passive207>(207)
        .Add<Passive215>(215)
        .Add<Passive218>(218)
        .Add<Passive220>(220)
        .Add<Passive260>(260)
        .Add<Passive240>(240)
        // Guards that keep the hero immortal
        .Add<Passive217>(217)
        .Add<Passive270>(270)
        .Add<Passive272>(272)
        // Extensions of the default skill's attacks
        .Add<Passive203>(203)
        .Add<Passive241>(241)
        .Add<Passive261>(261)
        .Add<Passive269>(269)
        .Add<Passive271>(271);
}

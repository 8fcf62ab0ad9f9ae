using Engine.Reflection;

namespace Game.Skills.Passives.Forge;

/// <summary>The passive classes of the skill forge's nodes: most are rows of data on the forge base, eight change a number of their skill.</summary>
public static class SkillForgePassives
{
    /// <summary>Forge passives whose level rows alone say what they do: stats for the hero, an effect for the skill's attacks.</summary>
    public static readonly IReadOnlyList<int> DataOnly =
    [
        225, 226, 227, 228, 229, 230, 231, 232, 233, 234, 235, 236, 237, 239, 243, 244, 245, 246, 247, 249, 250, 251,
        254, 255, 256, 264, 265, 266, 268, 273, 274, 275, 277, 278,
    ];

    public static void Register(KeyedRegistry<int, PassiveBaseController> classes)
    {
        foreach (int id in DataOnly) classes.Add<PassiveSkillForgeController>(id);
        classes
            .Add<Passive238>(238)
            .Add<Passive252>(252)
            .Add<Passive253>(253)
            .Add<Passive257>(257)
            .Add<Passive258>(258)
            .Add<Passive259>(259)
            .Add<Passive267>(267)
            .Add<Passive276>(276);
    }
}

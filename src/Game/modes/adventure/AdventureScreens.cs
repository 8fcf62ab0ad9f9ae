/*
 * Passes one registry to each of the adventure's template classes; those such as
 * AdventureShopTemplate store their Build method under a screen name, so registering builds no
 * objects and a screen's tree is made only when Build is called.
 */
using Engine.Objects;

namespace Game.Modes.Adventure;

/// <summary>Registers the adventure's screen templates.</summary>
public static class AdventureScreens
{
    public static void Register(TemplateRegistry templates)
    {
        AdventurePassTemplate.Register(templates);
        AdventurePotionTemplate.Register(templates);
        AdventureShardPackTemplate.Register(templates);
        AdventureIntroductionTemplate.Register(templates);
        AdventureModeTemplate.Register(templates);
        AdventureOutpostTemplate.Register(templates);
        AdventureGateTemplate.Register(templates);
        AdventureHeroTemplate.Register(templates);
        AdventureChestTemplate.Register(templates);
        AdventureShopTemplate.Register(templates);
        AdventureShrineTemplate.Register(templates);
    }
}

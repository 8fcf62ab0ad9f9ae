/*
 * Checks how the pet that PetManager.Service names joins the hero. One test spawns the hero with
 * no pet chosen and finds neither a pet object nor passive 1000. The other installs a SelectedPet,
 * spawns, wounds the hero and reads the pet's animation, the heal visual and the health.
 */
using Game.Battle;
using Game.Battle.Characters;
using Game.Heroes;
using Game.Data.Stats;
using Game.Skills.Passives.Pets;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Passives;

/// <summary>The selected pet beside the real hero 1, over the shipped data: its passives and its heal visual.</summary>
public sealed class PetPassiveTests
{
    [Fact]
    public void WithoutASelectedPetTheHeroGoesAlone()
    {
        using var t = new HeroTestHost();

        var hero = t.Hero(1);

        Assert.Null(hero.petObject);
        Assert.False(hero.Skills.PassivesBonus.ContainsKey(1000));
    }

    [Fact]
    public void PetOneFollowsTheHeroWithItsPassivesAndItsHealShowsOnTheHeroWithTheSkillAnimation()
    {
        using var t = new HeroTestHost();
        // Set before the hero is made, because the spawn is what brings in the pet and its
        // passives.
        PetManager.Service = new SelectedPet(1);

        var hero = t.Hero(1);
        t.Host.Step(1);

        var pet = Assert.IsType<PetBattleController>(hero.petController);
        Assert.Same(hero.CharStats, pet.CharStats);
        Assert.IsType<Passive1000>(hero.Skills.PassivesBonus[1000]);
        Assert.IsType<Passive1008>(hero.Skills.PassivesBonus[1008]);

        hero.HealthChange(-hero.MaxHealth * 0.8f, false, HealChangeTypes.Normal);
        t.Host.Step(1);

        Assert.Equal(1, pet.LastSkillAnim);
        Assert.Contains(Enumerable.Range(0, hero.transform.childCount).Select(i => hero.transform.GetChild(i).gameObject),
            child => child.activeSelf && child.name.StartsWith("PetHealFx", StringComparison.Ordinal));
        // The hit leaves 20 % and the heal so far adds 5 % × 0.5 = 2.5 %; for 1000 maximum health
        // that is 200 + 25 = 225.
        Assert.Equal(hero.MaxHealth * 0.2f + hero.MaxHealth * 0.05f * 0.5f, hero.CurrentHealth, 2);
    }

    private sealed class SelectedPet(int petId) : IPetBonuses
    {
        public RPGStatCollection? GetStatsBonus() => null;

        public int GetPetSelected() => petId;
    }
}

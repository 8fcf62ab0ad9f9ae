/*
 * Adds Skill802 to a hero whose other skills are silenced and checks that it fires both with and
 * without a pet, playing the pet's skill animation when there is one.
 */
using Game.Battle.Spawn;
using Game.Data.Stats;
using Game.Heroes;
using Game.Skills.Advanced;
using Game.Tests.Battle.Characters;

namespace Game.Tests.Skills.Advanced;

/// <summary>The pet's spears on the real hero: they fire with the pet's skill animation, and without a pet they fire all the same.</summary>
public sealed class PetSpearTests : IDisposable
{
    private readonly HeroTestHost t = new();

    public void Dispose()
    {
        BattleSpawnManager.EnemiesList.Clear();
        t.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SpearsFireWithThePetsSkillAnimationOrWithoutAPet(bool withPet)
    {
        // The service must be in place before the hero is built, since the pet belongs to the hero
        // by the time it is checked.
        if (withPet) PetManager.Service = new SelectedPet(1);
        var hero = t.Hero(1);
        foreach (var skill in hero.Skills.SkillsController.Values) skill.DeActiveSkill();
        BattleTestHost.MakeCharacter(4f, health: 1e9f);
        hero.Skills.AddSkill(802, true, 1, false, true, null, false);
        // Added with true as its second argument, the skill is found in SkillEvolController and
        // not in SkillsController.
        var spears = Assert.IsType<Skill802>(hero.Skills.SkillEvolController[802]);
        t.Host.StepSeconds(0.5f);

        Assert.NotEmpty(spears.ProjectileCache);
        Assert.Equal(withPet, hero.petController != null);
        if (withPet) Assert.Equal(Skill802.PetSkillAnim, hero.petController!.LastSkillAnim);
        Assert.True(t.Log.Count(Engine.Logging.LogLevel.Error) == 0, string.Join("\n", t.Log.Entries.Where(e => e.Level == Engine.Logging.LogLevel.Error).Select(e => e.Message)));
    }

    /// <summary>
    /// Supplies just the selected pet's id; the null stat bonus leaves the hero's stats without a
    /// pet's share.
    /// </summary>
    private sealed class SelectedPet(int petId) : IPetBonuses
    {
        public RPGStatCollection? GetStatsBonus() => null;

        public int GetPetSelected() => petId;
    }
}

/*
 * Collects skill and passive ids from the config tables, each with a text naming its source for
 * use in reports. Skills and Passives walk the tables in a fixed order and keep an id only the
 * first time it turns up, so that order decides which source is named. Both draw on Granted for
 * the mechanic rows and pick out their own mechanic type. A table that is not loaded adds nothing.
 */
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Config.Features.Pet;
using Game.Data.Config.Items;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>The skills and passives a player can come to hold, with the place that hands each out: the level-up pool, a hero, a pet, equipment, a potion.</summary>
/// <remarks>
/// A hero hands out its default skills (and their evolutions), its ultimate, its default passives and its
/// level-progress skills and passives; an id of 0 there means none. Each id is listed once, at its first place.
/// </remarks>
public static class HandedOutSkills
{
    public const string Pool = "The level-up pool";

    public static IReadOnlyList<(string Where, int Id)> Skills()
    {
        var found = new List<(string, int)>();
        var seen = new HashSet<int>();
        var info = DataManager.Get<SkillInfoCollection>();
        void Add(string where, int id)
        {
            // The && binds first: id 0 is dropped unless it comes straight from the pool, where a
            // table row stands behind it. The seen set drops repeats, which also ends the
            // recursion below if evolutions form a loop.
            if (id == 0 && where != Pool || !seen.Add(id)) return;
            found.Add((where, id));
            // Lists the evolution right after its skill, then follows that one's own evolution.
            // Pool skill 5 evolving into 9 adds 9 as "The level-up pool (the evolution of skill
            // 5)".
            if (info?.GetById(id) is { id: var own, skillEvolId: not 0 and var evolution } && own == id) Add(where + $" (the evolution of skill {id})", evolution);
        }
        if (info != null)
            foreach (var skill in info.dataGroups)
                if (skill.isActive && skill.availableInPool) Add(Pool, skill.id);
        // Runs before the default skills, so a skill that is both a level reward and a default is
        // listed under the level.
        foreach (var (where, type, id) in Granted())
            if (type == BonusMechanicTypes.Skill) Add(where, id);
        if (DataManager.Get<HeroesCollection>() is { } heroes)
            foreach (var hero in heroes.dataGroups)
            {
                foreach (var id in hero.defaultSkills ?? Array.Empty<int>()) Add($"Hero {hero.id}", id);
                Add($"Hero {hero.id} (ultimate)", hero.ultimateSkill);
            }
        return found;
    }

    public static IReadOnlyList<(string Where, int Id)> Passives()
    {
        var found = new List<(string, int)>();
        var seen = new HashSet<int>();
        void Add(string where, int id)
        {
            // Unlike in Skills, an id of 0 is dropped here even when it comes from the pool.
            if (id != 0 && seen.Add(id)) found.Add((where, id));
        }
        if (DataManager.Get<PassiveInfoCollection>() is { } info)
            foreach (var passive in info.dataGroups)
                if (passive.isActive && passive.availableInPool) Add(Pool, passive.id);
        // The passive is listed even if its own row is inactive or out of the pool, since only the
        // skill's flags are read.
        if (DataManager.Get<SkillInfoCollection>() is { } skills)
            foreach (var skill in skills.dataGroups)
                if (skill.isActive && skill.availableInPool) Add($"Skill {skill.id} (the passive it evolves with)", skill.passiveForEvol);
        if (DataManager.Get<HeroesCollection>() is { } heroes)
            foreach (var hero in heroes.dataGroups)
                foreach (var id in hero.defaultPassives ?? Array.Empty<int>()) Add($"Hero {hero.id}", id);
        foreach (var (where, type, id) in Granted())
            if (type == BonusMechanicTypes.Passive) Add(where, id);
        if (DataManager.Get<AdventurePotionCollection>() is { } potions)
            foreach (var potion in potions.dataGroups)
                Add($"Potion (item {potion.itemId})", potion.passiveId);
        return found;
    }

    // Hero level progress, pets and equipment grant a skill or a passive by a mechanic row.
    private static IEnumerable<(string Where, BonusMechanicTypes Type, int Id)> Granted()
    {
        // Rows of other mechanic types and ids of 0 are passed on too; the callers' type test and
        // Add filter them.
        if (DataManager.Get<HeroLevelProgessCollection>() is { } progress)
            foreach (var hero in progress.dataGroups)
                foreach (var detail in hero.levelDetail ?? Array.Empty<HeroLevelProgessDetailModel>())
                    yield return ($"Hero {hero.heroId} at level {detail.level}", detail.progressType, detail.progressId);
        if (DataManager.Get<PetCollection>() is { } pets)
            foreach (var pet in pets.dataGroups)
                foreach (var mechanic in pet.mechanics ?? Array.Empty<PetMechanicModel>())
                    yield return ($"Pet {pet.id}", mechanic.mechanicType, mechanic.mechanicId);
        if (DataManager.Get<ItemEquipmentCollection>() is { } equipment)
            foreach (var item in equipment.dataGroups)
                foreach (var detail in item.detail ?? Array.Empty<ItemEquipmentDetailModel>())
                    yield return ($"Item {item.itemId} ({detail.rarity})", detail.mechanicType, detail.mechanicId);
        if (DataManager.Get<ItemEquipmentSetCollection>() is { } sets)
            foreach (var set in sets.dataGroups)
                yield return ($"Equipment set {set.setId}", set.mechanicType, set.mechanicId);
    }
}

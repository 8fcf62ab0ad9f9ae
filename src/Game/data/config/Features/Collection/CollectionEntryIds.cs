/*
 * Builds the id list of one collection book category from the config table behind it. Of picks the
 * table by category, and for the three bestiary categories EnemyClassOf names the enemy class to
 * list. A null table gives an empty list, while a value outside the handled categories throws.
 */
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Collection;

/// <summary>The entries of each category of the collection book, in table order, read anew from the config tables on every call.</summary>
public static class CollectionEntryIds
{
    /// <summary>The ids of the category's entries, in table order.</summary>
    public static List<int> Of(ItemCollectionType type)
    {
        var ids = new List<int>();
        switch (type)
        {
            case ItemCollectionType.HeroWeapon:
            case ItemCollectionType.HeroWeaponEvolution:
                foreach (var hero in DataManager.Heroes?.GetAll() ?? [])
                {
                    // Only the first default skill counts; a null or empty array becomes 0, so 0
                    // cannot serve as a real skill id here.
                    int skillId = hero.defaultSkills is { Length: > 0 } skills ? skills[0] : 0;
                    if (skillId == 0) continue;
                    // A first skill 12 with skillEvolId 40 lists 12 under HeroWeapon and 40 under
                    // HeroWeaponEvolution. Ids are not deduplicated: two heroes sharing a first
                    // skill list it twice.
                    int id = type == ItemCollectionType.HeroWeapon ? skillId : DataManager.SkillInfo?.GetById(skillId).skillEvolId ?? 0;
                    // A first skill without an evolution has no evolution entry.
                    if (id != 0) ids.Add(id);
                }
                break;
            case ItemCollectionType.Weapon:
            case ItemCollectionType.Evolution:
                foreach (var skill in DataManager.SkillInfo?.GetGeneralSkill(type == ItemCollectionType.Evolution) ?? [])
                    ids.Add(skill.id);
                break;
            case ItemCollectionType.Tome:
                foreach (var passive in DataManager.PassiveInfo?.GetByActive() ?? []) ids.Add(passive.id);
                break;
            case ItemCollectionType.PowerUp:
                foreach (var powerUp in DataManager.PowerUpInfo?.dataGroups ?? []) ids.Add(powerUp.id);
                break;
            case ItemCollectionType.Boss:
            case ItemCollectionType.Elite:
            case ItemCollectionType.Minion:
                // These three cases must match the arms of EnemyClassOf, which throws for a
                // category it does not map.
                foreach (var enemy in DataManager.Enemies?.GetByType(EnemyClassOf(type)) ?? []) ids.Add(enemy.id);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, "Not a category of the collection book.");
        }
        return ids;
    }

    /// <summary>The enemy class a bestiary category lists.</summary>
    public static EnemyTypes EnemyClassOf(ItemCollectionType type) => type switch
    {
        ItemCollectionType.Minion => EnemyTypes.Enemy,
        ItemCollectionType.Elite => EnemyTypes.MiniBoss,
        ItemCollectionType.Boss => EnemyTypes.Boss,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a bestiary category."),
    };
}

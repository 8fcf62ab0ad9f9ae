/*
 * Takes the values held by the report and tests that each currency, price or reward points at
 * something that exists. Run fetches the lookup tables once, brings each value down to a currency
 * or a Resource, and branches on the resource type. Item makes the further tests on item ids,
 * while SkillReferences supplies the faults of skills and passives. Each problem carries the
 * TablePlace that came with its value, which leads back to the cell.
 */
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Features.Pet;
using Game.Data.Config.Items;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;
using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// Every reward, price and currency in every table resolves: money to a named currency, items to an Items row of
/// the record's kind, heroes, pets, skills and passives to their rows and level tables; a jewel holds its level.
/// </summary>
/// <remarks>A jewel reward keeps its level in <c>customValue[0]</c>: without it the grant would make a level-0 jewel.</remarks>
public sealed class ResourceReferenceCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var items = DataManager.Get<ItemsCollection>();
        var heroes = DataManager.Get<HeroesCollection>();
        var pets = DataManager.Get<PetCollection>();
        var skills = DataManager.Get<SkillInfoCollection>();
        var passives = DataManager.Get<PassiveInfoCollection>();

        foreach (var (place, value) in report.Values)
        {
            if (value is MoneyTypes money)
            {
                // A bare currency cell may be None, unlike a money resource below, where None is
                // reported.
                if (money != MoneyTypes.None && !Enum.IsDefined(money))
                    report.Problem(place, $"names the currency {(int)money}, which MoneyTypes has no name for.");
                continue;
            }
            // A price is turned into its Resource here and so passes through the same tests as a
            // reward. Values of other kinds become null and are skipped.
            var resource = value switch { Resource r => r, CostRequire cost => cost.GetResource(), _ => null };
            if (resource == null) continue;
            int id = resource.resId;
            switch (resource.resType)
            {
                case ResourceTypes.Money:
                    if (id == (int)MoneyTypes.None || !Enum.IsDefined((MoneyTypes)id))
                        report.Problem(place, $"names the currency {id}; money resolves to a named MoneyTypes value.");
                    break;
                // The null tests in the item, hero and pet cases skip the lookup when its table is
                // absent; without them the lookup would fail on null. A resource type without a
                // case passes unchecked.
                case ResourceTypes.Item when items != null:
                    Item(items, resource, place, report);
                    break;
                case ResourceTypes.Hero when heroes != null && heroes.GetById(id).id != id:
                    report.Problem(place, $"names the hero {id}, which no Heroes row has.");
                    break;
                case ResourceTypes.Pet when pets != null && !pets.dataGroups.Any(pet => pet.id == id):
                    report.Problem(place, $"names the pet {id}, which no Pet row has.");
                    break;
                case ResourceTypes.Skill:
                    foreach (var fault in SkillReferences.SkillFaults(skills, id)) report.Problem(place, fault);
                    break;
                // A Book's id is looked up among the passives, not among the items.
                case ResourceTypes.Book:
                    foreach (var fault in SkillReferences.PassiveFaults(passives, id)) report.Problem(place, fault);
                    break;
            }
        }
    }

    private static void Item(ItemsCollection items, Resource resource, TablePlace place, DataCheckReport report)
    {
        int id = resource.resId;
        // Existence comes first and ends the method, so an unknown id gives one problem and the
        // tests below work only with the type of a real row.
        if (!items.dataGroups.Any(row => row.itemId == id))
        {
            report.Problem(place, $"names the item {id}, which no Items row has.");
            return;
        }
        var type = items.GetTypeById(id);
        // The test runs from the record's class to the item's type, not back: a plain Resource
        // that names an equipment item passes.
        if (resource is ItemEquipmentResource && type != ItemTypes.Equipment)
            report.Problem(place, $"is an equipment record naming the item {id}, whose Items type is {type}.");
        if (resource is ItemJewelResource && type != ItemTypes.Jewel)
            report.Problem(place, $"is a jewel record naming the item {id}, whose Items type is {type}.");
        // This goes by the item's type, not by the record's class, so a plain Resource naming a
        // jewel needs its level too. A null or empty customValue and a level of 0 are reported;
        // [1] passes.
        if (type == ItemTypes.Jewel && (resource.customValue is not { Length: > 0 } || resource.customValue[0] < 1))
            report.Problem(place, $"gives the jewel {id} without its level; a jewel reward holds its level (1 or more) in customValue[0].");
    }
}

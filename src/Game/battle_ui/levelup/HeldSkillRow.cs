using Engine.Objects;
using Engine.Transforms;
using Game.Battle.Characters;
using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.LevelUp;

/// <summary>The rows of held skills and passives the battle's screens show: one icon per held entry, then empty icons up to the slot count.</summary>
public static class HeldSkillRow
{
    /// <summary>The hero's skills in the set's order, each shown as its evolution once that is active.</summary>
    public static List<Resource> Skills(CharacterSkills? held)
    {
        var items = new List<Resource>();
        if (held == null) return items;
        foreach (var (id, skill) in held.SkillsController)
        {
            int shownId = skill.IsEvolActive && skill.SkillInfo.skillEvolId != 0 ? skill.SkillInfo.skillEvolId : id;
            items.Add(new SkillResource(ResourceTypes.Skill, shownId, 1) { SkillType = SkillTypes.Physic });
        }
        return items;
    }

    /// <summary>The hero's passives in the set's order.</summary>
    public static List<Resource> Passives(CharacterSkills? held)
    {
        var items = new List<Resource>();
        if (held == null) return items;
        foreach (var id in held.PassivesController.Keys)
            items.Add(new SkillResource(ResourceTypes.Book, id, 1) { SkillType = SkillTypes.Passive });
        return items;
    }

    /// <summary>Replaces the icons under <paramref name="row"/>: every entry of <paramref name="items"/>, even past
    /// <paramref name="slots"/>, then empty icons until the row has <paramref name="slots"/>.</summary>
    public static void Fill(Transform row, BattleLevelUpSkillItemController template, IReadOnlyList<Resource> items, int slots)
    {
        for (int i = row.childCount - 1; i >= 0; i--)
        {
            var child = row.GetChild(i).gameObject;
            child.SetActive(false);
            EngineObject.Destroy(child);
        }
        int count = Math.Max(items.Count, slots);
        for (int slot = 0; slot < count; slot++)
        {
            var icon = EngineObject.Instantiate(template.gameObject, row).GetComponent<BattleLevelUpSkillItemController>()!;
            icon.gameObject.SetActive(true);
            if (slot < items.Count) icon.InitData(items[slot], true, true, false, 1f, null, true, false, false, false);
            else icon.InitNull();
        }
    }
}

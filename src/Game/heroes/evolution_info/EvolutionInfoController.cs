using Engine.Transforms;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Skills;

namespace Game.Heroes.EvolutionInfo;

/// <summary>The list of the game's evolutions: every evolvable general skill with the passive it needs and what it becomes.</summary>
/// <remarks>In a battle the icons of what the fighting hero does not hold are greyed.</remarks>
public sealed class EvolutionInfoController : FeatureBaseController
{
    /// <summary>Skills from this id on are not the level-up's skills and are never listed.</summary>
    public const int FirstUnlistedId = 200;

    public Transform? _itemParent;
    public EvolutionInfoItemController? _itemTemplate;

    [NonSerialized] private readonly List<EvolutionInfoItemController> lines = new();

    public IReadOnlyList<EvolutionInfoItemController> Lines => lines;

    public override void LoadData()
    {
        base.LoadData();
        Fill(EvolutionHeld.FromBattle());
    }

    public void Fill(EvolutionHeld? held)
    {
        foreach (var line in lines)
            if (IsAliveRef(line)) Destroy(line.gameObject);
        lines.Clear();
        if (_itemTemplate == null || _itemParent == null) return;
        foreach (var row in ListedSkills())
        {
            var line = Instantiate(_itemTemplate.gameObject, _itemParent).GetComponent<EvolutionInfoItemController>()!;
            line.gameObject.name = EvolutionInfoTemplate.LineName(row.id);
            line.gameObject.SetActive(true);
            line.InitData(row);
            line.SetHeld(held);
            lines.Add(line);
        }
    }

    /// <summary>Active skills of ids 1 to 199 with an evolution and the passive it needs, in table order, less every hero's first skill.</summary>
    public static List<SkillInfoModel> ListedSkills()
    {
        var starting = new HashSet<int>();
        foreach (var hero in DataManager.Get<HeroesCollection>()?.dataGroups ?? [])
            if (hero.defaultSkills is { Length: > 0 } skills) starting.Add(skills[0]);
        var listed = new List<SkillInfoModel>();
        foreach (var row in DataManager.Get<SkillInfoCollection>()?.dataGroups ?? [])
            if (row.isActive && row.skillEvolId != 0 && row.passiveForEvol != 0 && row.id > 0 && row.id < FirstUnlistedId && !starting.Contains(row.id))
                listed.Add(row);
        return listed;
    }
}

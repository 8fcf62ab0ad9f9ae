/*
 * Fills the popup for a hero just gained. LoadData takes the hero id, looks up the hero, shows its
 * figure and calls LoadSkillContent, which lists a row for the first default skill and then one
 * for each level in HeroesManager.SkillSlotLevels. The rows are copies of _itemTemplate, tracked
 * in _rows so that the next load can remove them; UnlockHeroItemController writes their text and
 * icons.
 */
using Engine.Objects;
using Engine.Rendering.Skeletal;
using Engine.Transforms;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Heroes.Roster;

namespace Game.Heroes.Screens;

/// <summary>The celebration of a newly owned hero: its figure, its main skill and its 20, 40 and 80 milestones; opened with the hero id.</summary>
public sealed class UnlockHeroController : FeatureBaseController
{
    public SkeletonAnimation? _heroSke;
    public Transform? _inforContentParent;
    public UnlockHeroItemController? _itemTemplate;

    [NonSerialized] private HeroesModel _heroesModel;
    [NonSerialized] private int _heroId;
    [NonSerialized] private readonly List<UnlockHeroItemController> _rows = new();

    public IReadOnlyList<UnlockHeroItemController> Rows => _rows;

    public override void LoadData(object data)
    {
        base.LoadData(data);
        if (data is not int heroId) return;
        _heroId = heroId;
        // An unknown id gives the default model, whose defaultSkills is null, so the main skill
        // row is left out.
        _heroesModel = HeroesManager.AllHeroes.Find(h => h.id == heroId);
        HeroFigure.Show(_heroSke, heroId);
        LoadSkillContent();
    }

    public void LoadSkillContent()
    {
        foreach (var row in _rows) EngineObject.Destroy(row.gameObject);
        _rows.Clear();
        if (_itemTemplate == null || _inforContentParent == null) return;
        if (_heroesModel.defaultSkills is { Length: > 0 } skills) NewRow().InitMainSkill(skills[0]);
        var details = DataManager.HeroLevelProgess?.GetByHeroId(_heroId).levelDetail ?? [];
        foreach (int level in HeroesManager.SkillSlotLevels)
        {
            // Without a milestone at this level Find returns the default row with level 0, so
            // InitLevelProgress leaves the text empty unless the level is 80.
            var row = Array.Find(details, d => d.level == level);
            NewRow().InitLevelProgress(row, level, _heroId);
        }
    }

    private UnlockHeroItemController NewRow()
    {
        var row = EngineObject.Instantiate(_itemTemplate!.gameObject, _inforContentParent).GetComponent<UnlockHeroItemController>()!;
        row.gameObject.SetActive(true);
        _rows.Add(row);
        return row;
    }
}

/*
 * Fills the stat overview screen for one hero by copying a group template once per stat group.
 * LoadData first has StatOverviewManager build the hero's stats, then clears the old groups and
 * creates new ones, whose lines read those shared stats while being made. Titles and lines all
 * become children of one column, so creation order is display order.
 */
using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Texts;

namespace Game.Heroes.Screens;

/// <summary>The hero's complete stats outside a battle, in four fixed groups; opened with a hero id.</summary>
public sealed class StatOverviewController : FeatureBaseController
{
    public Transform? _itemGroupParent;
    public StatOverviewGroupController? _itemGroupTemplate;

    [NonSerialized] private readonly List<StatOverviewGroupController> _groups = new();

    public IReadOnlyList<StatOverviewGroupController> Groups => _groups;

    public override void LoadData(object data)
    {
        base.LoadData(data);
        // Data that is not a hero id leaves the groups already on screen as they were.
        if (data is not int heroId) return;
        StatOverviewManager.InitStat(heroId);
        foreach (var group in _groups)
        {
            // Lines hang under the column and not under their group, so destroying the group alone
            // would leave them behind.
            foreach (var line in group.Lines) EngineObject.Destroy(line.gameObject);
            EngineObject.Destroy(group.gameObject);
        }
        _groups.Clear();
        if (_itemGroupTemplate == null || _itemGroupParent == null) return;
        foreach (var (groupId, stats) in StatOverviewManager.StatGroups)
        {
            var group = EngineObject.Instantiate(_itemGroupTemplate.gameObject, _itemGroupParent).GetComponent<StatOverviewGroupController>()!;
            group.gameObject.SetActive(true);
            // The lines follow their group's title in the one scrolling column.
            group._statItemParent = _itemGroupParent;
            group.InitData(stats, GameSystems.Localize(StatOverviewManager.GroupTitlePrefix + groupId, LocalizeCategory.Stats), groupId);
            _groups.Add(group);
        }
    }
}

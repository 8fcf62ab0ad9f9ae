/*
 * Shows one stat group: InitData sets the title and icon, then copies the line template once per
 * stat, in the order given. Each copy fetches its own value from StatOverviewManager, so the
 * hero's stats must be built beforehand.
 */
using System.Globalization;
using Engine.Assets;
using Engine.Graphics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Data.Stats;

namespace Game.Heroes.Screens;

/// <summary>One group of the stat overview: its title, icon and a line per stat.</summary>
public sealed class StatOverviewGroupController : Behaviour
{
    public Text? _groupName;
    public Image? _groupIcon;
    public StatOverviewItemController? _statItemTemplate;
    public Transform? _statItemParent;

    [NonSerialized] public int GroupId;
    [NonSerialized] private readonly List<StatOverviewItemController> _lines = new();

    public IReadOnlyList<StatOverviewItemController> Lines => _lines;

    /// <summary>
    /// Call it once per instance, after setting _statItemParent: lines are added to _lines without
    /// clearing earlier ones. With no parent set, they go under the group itself.
    /// </summary>
    public void InitData(IReadOnlyList<RPGStatType> stats, string title, int groupId)
    {
        GroupId = groupId;
        if (_groupName != null) _groupName.text = title;
        if (_groupIcon != null)
        {
            _groupIcon.sprite = Resources.Load<Sprite>(StatOverviewManager.GroupIconPath + groupId.ToString(CultureInfo.InvariantCulture));
            // A group without a matching sprite hides its icon.
            _groupIcon.enabled = _groupIcon.sprite != null;
        }
        if (_statItemTemplate == null) return;
        var parent = _statItemParent ?? transform;
        foreach (var stat in stats)
        {
            var line = EngineObject.Instantiate(_statItemTemplate.gameObject, parent).GetComponent<StatOverviewItemController>()!;
            line.gameObject.SetActive(true);
            line.InitData(stat);
            _lines.Add(line);
        }
    }
}

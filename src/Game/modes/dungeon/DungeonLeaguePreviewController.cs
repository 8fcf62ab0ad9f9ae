using Engine.Objects;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.Dungeon;

namespace Game.Modes.Dungeon;

/// <summary>The league preview: every league in table order with its rewards, the line filled from league 1 up to the player's league.</summary>
public sealed class DungeonLeaguePreviewController : FeatureBaseController
{
    public Engine.Transforms.Transform? _listParent;
    public DungeonLeaguePreviewItemController? _itemTemplate;

    [NonSerialized] public bool _isClose;
    [NonSerialized] public DungeonLeagueModel[] _dungeonData = Array.Empty<DungeonLeagueModel>();

    public override void LoadData()
    {
        base.LoadData();
        _dungeonData = DataManager.Get<DungeonLeagueCollection>()?.GetAll() ?? Array.Empty<DungeonLeagueModel>();
        if (_listParent == null || _itemTemplate == null) return;
        int lastId = _dungeonData.Length > 0 ? _dungeonData[^1].id : 0;
        // The highest league on top, as the line climbs.
        for (int index = _dungeonData.Length - 1; index >= 0; index--)
        {
            var item = Instantiate(_itemTemplate.gameObject, _listParent);
            item.name = DungeonLeaguePreviewTemplate.RowName(_dungeonData[index].id);
            item.SetActive(true);
            item.GetComponent<DungeonLeaguePreviewItemController>()!.InitData(_dungeonData[index], index + 1 == lastId);
        }
    }

    public override void CloseMe(Action? completeAction = null)
    {
        _isClose = true;
        base.CloseMe(completeAction);
    }
}

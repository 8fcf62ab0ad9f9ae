using Game.Data.Config.Maps;
using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Effects;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Saves;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Map;

/// <summary>One tile of the map list: the map's number and name over its picture, greyed and locked beyond the player's progress.</summary>
public class MapElement : Behaviour
{
    /// <summary>Emitted when a map was chosen; the home screen reloads its stage.</summary>
    public const string SelectMapEvent = "SelectMap";

    public Text? textMapName;
    public GameObject? panelLock;
    public Transform? decoParent;
    public Button? buttonClick;
    public Image? _mapThumbnail;
    public GreyscaleEffect? _thumbnailEffect;

    [NonSerialized] private int _mapId;
    [NonSerialized] private int _indexNumber;

    public int MapId => _mapId;

    /// <summary>True when the map lies beyond the map of the highest stage the player may pick in the selected campaign mode.</summary>
    public bool IsLock => MapProgress.HighestOpenMapId() < _mapId;

    protected override void Awake()
    {
        if (buttonClick != null) buttonClick.onClick.AddListener(Click);
    }

    public void InitData(int mapId, int indexNumber)
    {
        _mapId = mapId;
        _indexNumber = indexNumber;
        UpdateView();
    }

    public void UpdateView()
    {
        if (textMapName != null)
            textMapName.text = _indexNumber.ToString(CultureInfo.InvariantCulture) + " - "
                + GameSystems.Localize(MapStagesCollection.MapNameKey(_mapId), LocalizeCategory.Map);
        bool locked = IsLock;
        if (panelLock != null) panelLock.SetActive(locked);
        if (_thumbnailEffect != null) _thumbnailEffect.enabled = locked;
        var row = DataManager.MapStages?.GetById(_mapId);
        if (_mapThumbnail != null && row != null)
            _mapThumbnail.sprite = PlayerResource.GetMapImage(row.prefabId, row.iconId);
    }

    /// <summary>A locked map says so; an open one becomes the selected map (its first stage), tells the home screen and closes the list.</summary>
    public void Click()
    {
        if (IsLock)
        {
            GameSystems.ShowSimpleMessage("map_is_locked");
            return;
        }
        var maps = DataManager.MapStages;
        if (maps == null) return;
        PlayerDataManager.BattleData.SetStageIdSelected(maps.GetFirstStageAtMap(_mapId));
        EngineContext.Current.Events.Emit(SelectMapEvent);
        UIManager.Instance.CloseFeature(Features.SelectMap);
    }
}

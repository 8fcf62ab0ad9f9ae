using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Battle;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.Booster;
using Game.Data.Saves;
using Game.Economy.Packs;
using Game.Shell.Sound;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Boosters;

/// <summary>The booster screen before a campaign battle: one cell per booster, a progress bar of the chosen ones, and Play.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Opening the screen starts a new selection; the items bought stay.</item>
/// <item>Play spends the stage's energy first: short of it, the energy screen opens and nothing is used up.</item>
/// </list>
/// </remarks>
public sealed class BoosterController : FeatureBaseController, IBoosterScreen
{
    public Slider? _sliderBoosterImg;
    public Slider? _sliderProgres;
    public Image? _goldImage;
    public Button? _playButton;
    public Transform? _boosterParent;
    public GameObject? _itemTemplate;
    public List<GameObject> _fxFullProgress = new();

    [NonSerialized] private readonly List<BoosterItemElementController> _cells = new();
    [NonSerialized] private bool _wasFull;

    public IReadOnlyList<BoosterItemElementController> Cells => _cells;

    /// <summary>Whether the gold image shows in colour: every booster is chosen.</summary>
    public bool IsFull => _wasFull;

    /// <summary>How many times the full bar played its effects and sound.</summary>
    public int FullPlays { get; private set; }

    /// <summary>How many times the bar left full again.</summary>
    public int EmptyPlays { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        BoosterManager.Controller = this;
        BoosterManager.ClearSelection();
        _playButton?.onClick.AddListener(OnPlay);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(BoosterManager.Controller, this)) BoosterManager.Controller = null;
        base.OnDestroy();
    }

    public override void LoadData()
    {
        base.LoadData();
        int max = DataManager.Get<BoosterItemCollection>()?.dataGroups.Length ?? 0;
        foreach (var slider in new[] { _sliderBoosterImg, _sliderProgres })
        {
            if (slider == null) continue;
            slider.minValue = 0f;
            slider.maxValue = max;
        }
        if (_cells.Count == 0 && _itemTemplate != null && _boosterParent != null)
            foreach (var row in DataManager.Get<BoosterDataCollection>()?.dataGroups ?? Array.Empty<BoosterDataModel>())
            {
                var cell = EngineObject.Instantiate(_itemTemplate, _boosterParent).GetComponent<BoosterItemElementController>()!;
                cell.gameObject.SetActive(true);
                cell.gameObject.name = "Booster" + row.id.ToString(System.Globalization.CultureInfo.InvariantCulture);
                cell.FillData(row);
                _cells.Add(cell);
            }
        OnSelectionChanged();
    }

    public override void LoadData(object data) => LoadData();

    /// <summary>The bar shows the chosen boosters; all chosen lights the gold image with its effects and sound, leaving full greys it.</summary>
    public void OnSelectionChanged()
    {
        int count = BoosterManager.BoosterSelected.Count;
        if (_sliderBoosterImg != null) _sliderBoosterImg.value = count;
        if (_sliderProgres != null) _sliderProgres.value = count;
        bool full = _sliderProgres != null && _sliderProgres.maxValue > 0 && count >= _sliderProgres.maxValue;
        if (_goldImage != null) _goldImage.color = full ? Engine.Maths.Color.white : new Engine.Maths.Color(0.45f, 0.45f, 0.45f, 1f);
        foreach (var cell in _cells) cell.Refresh();
        if (full)
        {
            foreach (var fx in _fxFullProgress)
            {
                fx.SetActive(false);
                fx.SetActive(true);
            }
            FullPlays++;
            SoundManager.PlaySound(DataManager.BoosterSound?.BoosterFullProgress);
        }
        else if (_wasFull) EmptyPlays++;
        _wasFull = full;
    }

    /// <summary>Spends the stage's energy, uses one of each chosen booster and starts the campaign battle.</summary>
    public void OnPlay()
    {
        long cost = DataManager.GeneralConfig?.GetData().energyPerStage ?? 0;
        if (!PlayerResource.IsEnough(MoneyTypes.Energy, cost))
        {
            GameSystems.ShowSimpleMessage(PlayerResource.NotEnoughResourceKey);
            _ = UIManager.Instance.Show(Features.EnergyBoost, UIManager.UIGroupName.Modal_Container);
            return;
        }
        PlayerResource.RemoveCurrency(MoneyTypes.Energy, cost, "", "", "");
        BoosterManager.ActiveGotoBattle();
        BattleManager.SetMode(BattleModes.Campaign);
        SoundManager.StopMusic();
        GameSystems.ChangeScene(Scenes.BattleScene);
        PlayerDataManager.PlayerResource.Save();
    }
}

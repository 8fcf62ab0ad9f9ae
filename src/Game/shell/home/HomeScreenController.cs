using Game.Data.Config.Maps;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;
using Engine.UI;
using Engine.UI.Controls;
using Game.Battle;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Heroes;
using Game.Heroes.Roster;
using Game.Live.Events;
using Game.Shell.Settings;
using Game.Shell.Sound;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Home;

/// <summary>The home screen: the selected campaign stage with its arrows and map, the hero, energy, and the play action.</summary>
/// <remarks>A new one is made on every return home; its start runs the daily refresh of every feature (<see cref="HomeStartList"/>).</remarks>
public sealed class HomeScreenController : FeatureBaseController
{
    public const float DimmedArrowAlpha = 0.3f;
    public const string SelectMapEvent = "SelectMap";

    /// <summary>The names of the feature buttons; the tutorial frames them by these.</summary>
    public static readonly string[] FeatureButtonNames = ["Talent", "Heroes", "Shop", "Equipment"];

    public Button? buttonPrevious;
    public Button? buttonNext;
    public Button? buttonMap;
    public Button? buttonStageOverview;
    public Button? buttonSettings;
    public Button? buttonPlay;
    public Button? buttonSwordSpin;
    public Image? iconMap;
    public Text? textMapName;
    public Text? energyText;
    public Image? avatarHero;
    public MoneyBarSlider? energyBar;
    public Button? _adminButton;
    public HomeScreenEventUIController? _eventScroll;
    public Button?[] featureButtons = Array.Empty<Button?>();

    /// <summary>The stage the home screen shows; loaded from the battle save module at every data load.</summary>
    public static int CurrentSelectStageId
    {
        get => HomeSceneManager.State.CurrentSelectStageId;
        set => HomeSceneManager.State.CurrentSelectStageId = value;
    }

    // Handlers made once, so each unsubscribe removes exactly what was subscribed.
    private Action refreshEnergyLimit = null!;
    private Action refreshStageView = null!;
    private Action selectMap = null!;
    private Action refreshPortrait = null!;
    private Action refreshBadges = null!;
    private Action runUpdateCheck = null!;
    private Action<object?> adminChanged = null!;
    private bool waitsForRemoteConfig;

    protected override void Awake()
    {
        refreshEnergyLimit = RefreshEnergyLimit;
        refreshStageView = UpdateViewSelectStage;
        selectMap = SelectMap;
        refreshPortrait = RefreshPortrait;
        refreshBadges = RefreshBadges;
        runUpdateCheck = RunUpdateCheck;
        adminChanged = OnAdminChanged;
        HomeSceneManager.Controller = this;
        base.Awake();
        SettingManager.CountOnlineTime().Forget();
        if (_adminButton != null) _adminButton.gameObject.SetActive(false);
        // The energy of the first battle and the end of the new-account state are stored by one save, or neither is.
        if (PlayerDataManager.Settings.IsNewAccount())
            DataPlayer.SaveTogether(() =>
            {
                SelectMap();
                GotoBattle();
                PlayerDataManager.Settings.RemoveNewAccount();
            });
    }

    private static readonly string[] EnergyEvents = ["BattlePassHeroPassPurchased", "BattlePassLegendPassPurchased", PlayerResource.EnergyChangedEvent, "OnChangeLimitEnergy"];

    private const string HeroEquipedEvent = "HeroEquiped";

    // Listens only while enabled; the admin event keeps its last value, so an enable catches up with it.
    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(EngineContext.Current.Events, true);
    }

    protected override void OnDisable()
    {
        if (EngineContext.CurrentOrNull is { } context) Listen(context.Events, false);
        base.OnDisable();
    }

    private void Listen(Engine.Events.EventBus events, bool on)
    {
        void Bind(string name, Action handler)
        {
            if (on) events.Subscribe(name, handler);
            else events.Unsubscribe(name, handler);
        }
        foreach (var name in EnergyEvents) Bind(name, refreshEnergyLimit);
        if (on) events.Subscribe(Online.AdminManager.AdminEvent, adminChanged);
        else events.Unsubscribe(Online.AdminManager.AdminEvent, adminChanged);
        Bind(SelectLanguageService.SettingLanguageChanged, refreshStageView);
        Bind(HeroEquipedEvent, refreshPortrait);
        Bind(SelectMapEvent, selectMap);
        Bind(CampaignChangeModeButton.ChangeModeEvent, selectMap);
        Bind(PlayerResource.UpdateResourceEvent, refreshBadges);
        if (waitsForRemoteConfig || !on) Bind(Online.RemoteConfigManager.SuccessEvent, runUpdateCheck);
    }

    public override void LoadData()
    {
        SelectMap();
        UnlockFeatureService.OnHomeDataLoaded(destroyCancellationToken).Forget();
    }

    protected override void Start()
    {
        base.Start();
        PlayMenuMusic();
        RefreshPortrait();
        buttonPrevious?.onClick.AddListener(PreviousStage);
        buttonNext?.onClick.AddListener(NextStage);
        buttonMap?.onClick.AddListener(ShowSelectMap);
        buttonSettings?.onClick.AddListener(ShowSettings);
        buttonStageOverview?.onClick.AddListener(ShowStageOverview);
        buttonPlay?.onClick.AddListener(GotoBattle);
        buttonSwordSpin?.onClick.AddListener(GotoSwordSpinMode);
        foreach (var button in featureButtons)
        {
            if (button == null) continue;
            string feature = button.gameObject.name;
            button.onClick.AddListener(() => UIAdapter.Show(feature));
        }
        if (energyText != null) energyText.text = "x" + EnergyPerStage;
        RefreshEnergyLimit();
        HomeStartList.RefreshDailyState();
        CheckBattlePlaying();
        HomeStartList.ShowReturnScreen();
        HomeStartList.StartLiveServices(this);
        if (!string.IsNullOrEmpty(Online.RemoteConfigManager.appVersionRemote)) HomeUpdateCheck.Run();
        else
        {
            waitsForRemoteConfig = true;
            EngineContext.Current.Events.Subscribe(Online.RemoteConfigManager.SuccessEvent, runUpdateCheck);
        }
        HomeStartList.StartOnlineServices(this);
    }

    private static void RefreshBadges()
    {
        Equipment.EquipmentManager.RefreshNotif();
        HeroesManager.RefreshNotif();
    }

    private void RunUpdateCheck() => HomeUpdateCheck.Run();

    private static int EnergyPerStage => DataManager.GeneralConfig?.GetData().energyPerStage ?? 0;

    // Every arrival at home is still inside the scene change's fade, so that is no reason for silence; only a home that
    // is already being left (a new account sent to its first battle from the creation hook) stays quiet.
    private static void PlayMenuMusic()
    {
        if (GameSystems.HomeCancelToken is { IsCancellationRequested: true }) return;
        var musics = DataManager.SoundConfig?.MainMenuMusics;
        if (musics == null || musics.Count == 0) return;
        SoundManager.PlayMusic(musics[Engine.Randomness.Random.Cosmetic.Range(0, musics.Count)], true);
    }

    private void RefreshPortrait()
    {
        if (avatarHero == null) return;
        var sprite = HeroesManager.GetHeroImage(PlayerDataManager.BattleData.GetHeroIdSelected());
        if (sprite == null) return;
        avatarHero.sprite = sprite;
        avatarHero.color = Engine.Maths.Color.white;
    }

    private void RefreshEnergyLimit()
    {
        if (energyBar == null) return;
        energyBar.SetMaxValue(PlayerResource.GetLimitEnergy());
    }

    // The bus keeps the last value of the admin event; the button only shows or hides, the panel's rights are checked by the server.
    private void OnAdminChanged(object? payload)
    {
        if (_adminButton == null) return;
        bool visible = payload is true;
        _adminButton.gameObject.SetActive(visible);
        if (!visible) return;
        _adminButton.onClick.RemoveAllListeners();
        _adminButton.onClick.AddListener(() => _ = UIManager.Instance.Show(Features.Admin, UIManager.UIGroupName.Modal_Container));
    }

    /// <summary>Reloads the selected stage of the selected campaign mode and shows it.</summary>
    public void SelectMap()
    {
        // A fresh save selects stage 1, the tutorial battle; it stays selected until that battle is won.
        CurrentSelectStageId = PlayerDataManager.BattleData.GetStageIdSelected();
        UpdateViewSelectStage();
    }

    // The rules over this moment's progress, table and cheat mode.
    private static HomeStageSelection Rules() =>
        new(PlayerDataManager.BattleData.GetStageHighestId(), DataManager.MapStages?.GetMaxStage() ?? 0, GameSystems.isCheat);

    public void UpdateViewSelectStage()
    {
        if (buttonPrevious != null) buttonPrevious.gameObject.SetActive(HomeStageSelection.ShowsPrevious(CurrentSelectStageId));
        if (buttonNext != null) SetAlpha(buttonNext.gameObject, Rules().NextIsOpen(CurrentSelectStageId) ? 1f : DimmedArrowAlpha);
        var row = DataManager.MapStages?.GetMapByStageId(CurrentSelectStageId);
        if (row == null) return;
        var sprite = PlayerResource.GetMapImage(row.prefabId, row.iconId);
        if (iconMap != null && sprite != null)
        {
            // The empty frame is tinted as a panel; the picture itself shows in its own colours.
            iconMap.sprite = sprite;
            iconMap.color = Engine.Maths.Color.white;
        }
        if (textMapName != null)
            textMapName.text = $"{HomeStageSelection.ShownNumber(CurrentSelectStageId)} {GameSystems.Localize(MapStagesCollection.MapNameKey(row.mapId), LocalizeCategory.Map)}";
    }

    // Each home screen keeps its own list: hosts on other threads dim their own arrows at the same moment.
    private readonly List<Image> arrowImages = new();

    private void SetAlpha(GameObject arrow, float alpha)
    {
        arrowImages.Clear();
        arrow.GetComponentsInChildren(true, arrowImages);
        foreach (var image in arrowImages)
        {
            var c = image.color;
            image.color = new Engine.Maths.Color(c.r, c.g, c.b, alpha);
        }
    }

    public void PreviousStage()
    {
        CurrentSelectStageId = HomeStageSelection.Previous(CurrentSelectStageId);
        UpdateViewSelectStage();
        PlayerDataManager.BattleData.SetStageIdSelected(CurrentSelectStageId);
    }

    public void NextStage()
    {
        var (stage, refusal) = Rules().Next(CurrentSelectStageId);
        if (refusal != null) GameSystems.ShowSimpleMessage(refusal);
        CurrentSelectStageId = stage;
        UpdateViewSelectStage();
        PlayerDataManager.BattleData.SetStageIdSelected(CurrentSelectStageId);
    }

    /// <summary>Play: the booster screen once boosters are open (and the screen exists), else spend the stage's energy and start the campaign battle.</summary>
    public void GotoBattle()
    {
        int cost = EnergyPerStage;
        // A build without the booster screen starts the battle as before boosters open, rather than leaving Play dead.
        if (UnlockFeatureService.IsUnlockFeature(Features.Booster) && UIManager.Instance.HasTemplate(Features.Booster))
        {
            var screen = PlayerResource.IsEnough(MoneyTypes.Energy, cost) ? Features.Booster : Features.EnergyBoost;
            _ = UIManager.Instance.Show(screen, UIManager.UIGroupName.Modal_Container, true);
            return;
        }
        PlayerResource.RemoveCurrency(MoneyTypes.Energy, cost, StartCampaign, "", "", "", ShowEnergyBoost);
    }

    private static void StartCampaign()
    {
        BattleManager.SetMode(BattleModes.Campaign);
        SoundManager.StopMusic();
        GameSystems.ChangeScene(EnumBase.Scenes.BattleScene);
        PlayerDataManager.PlayerResource.Save();
    }

    private static void ShowEnergyBoost() =>
        _ = UIManager.Instance.Show(Features.EnergyBoost, UIManager.UIGroupName.Modal_Container, true);

    public void GotoSwordSpinMode()
    {
        BattleManager.SetMode(BattleModes.SwordSpin);
        GameSystems.ChangeScene(EnumBase.Scenes.BattleScene);
    }

    public void ShowSelectMap() => UIAdapter.Show(nameof(Features.SelectMap));

    public void ShowStageOverview() => UIAdapter.Show(nameof(Features.StageOverview));

    public void ShowSettings() => UIAdapter.Show(nameof(Features.Settings));

    /// <summary>Shows the resume screen when a run is saved in progress; returns whether one is.</summary>
    public bool CheckBattlePlaying()
    {
        bool playing = BattleManager.HaveWaveProgessing();
        if (playing) _ = UIManager.Instance.Show(Features.BattleResume, UIManager.UIGroupName.Modal_Container);
        return playing;
    }

    /// <summary>Back key: asks "quit_game_confirm" instead of closing home; nothing while the loading screen is up.</summary>
    public override bool CloseWithBackKey()
    {
        if (UIManager.IsShowLoading) return false;
        GameSystems.ShowMessage(GameSystems.Localize("quit_game_confirm"), null, Engine.Timing.Application.Quit, null,
            MoneyTypes.None, -1, focusYes: false, showCancelButton: true);
        return true;
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        PlayerResource.RestoreEnergyOffline(true);
        Utils.DelayMethod(this, 1f, GameEventManager.InitData);
    }

    protected override void OnApplicationQuit() => GameSystems.OnQuitGame();

}

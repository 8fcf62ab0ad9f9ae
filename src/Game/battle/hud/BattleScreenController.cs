using System.Numerics;
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Engine.Tasks;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Hud;

/// <summary>The battle's screen: joystick, experience bar and level, speed button, flashes, theme dim layers, the skip button and "Pause".</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The joystick is registered in the creation step: the hero reads it when it is made, right after this screen.</item>
/// <item>Nothing here runs per frame; every part is redrawn by the event that changes it.</item>
/// </list>
/// </remarks>
public sealed class BattleScreenController : FeatureBaseController
{
    private const string PlayerLevelUpEvent = Characters.PlayerController.LevelUpEvent;
    private const string PlayerReceiveExpEvent = Characters.PlayerController.ReceiveExpEvent;
    private const string ShowFxLevelUpEvent = Characters.PlayerController.ShowFxLevelUpEvent;
    private const string HideFxLevelUpEvent = Characters.PlayerController.HideFxLevelUpEvent;
    private const string MapSetThemeEvent = Controllers.BattleBaseController.MapSetThemeEvent;
    public const string SetLevelMaxStateEvent = "BattleSetLevelMaxState";
    public const string CheatUpdateUIEvent = "BattleCheatUpdateUI";
    public const string SetDungeonSkipButtonEvent = "SetDungeonSkipButton";
    private const string ExitSceneEvent = BattleUI.Pause.BattlePauseController.ExitSceneEvent;

    /// <summary>The direction a hero faces before the player first steers.</summary>
    public static readonly Vector2 StartDirection = new(1, 0);

    /// <summary>Scaled seconds after the start before the stored battle speed comes back.</summary>
    public const float RestoreSpeedDelay = 1f;

    // Template state
    public Joystick? MoveJoystick;
    public Button? PauseButton;
    public Slider? _expSlider;
    public Text? _levelText;
    public GameObject? _levelMaxText;
    public Button? _speedButton;
    public Text? _speedText;
    public GameObject? _fxLevelUp;
    public GameObject? _fxUltimateSkill;
    public Image? _ultimageCharImg;
    public List<Image> _listImageHideForBattleCheatUI = new();
    public List<GameObject> _dimThemes = new();
    public Button? _dungeonSkipButton;

    // The battle clock's display parts: it shows the time, the enemies left or the coin-rush gold in them.
    public GameObject? _timeLayout;
    public Text? _timeCountText;
    public GameObject? _enemyLayout;
    public Text? _enemyCountText;
    public GameObject? _goldLayout;
    public Text? _goldCountText;

    [NonSerialized] private Action? _onLevelUp;
    [NonSerialized] private Action? _onReceiveExp;
    [NonSerialized] private Action? _onShowFxLevelUp;
    [NonSerialized] private Action? _onHideFxLevelUp;
    [NonSerialized] private Action<object?>? _onTheme;
    [NonSerialized] private Action? _onLevelMax;
    [NonSerialized] private Action? _onUltimate;
    [NonSerialized] private Action? _onCheatUI;
    [NonSerialized] private int _shownLevel = -1;

    protected override void Awake()
    {
        base.Awake();
        if (MoveJoystick != null)
        {
            MoveJoystick.LastDirection = StartDirection;
            BattleManager.MoveJoystick = MoveJoystick;
        }
        PauseButton?.onClick.AddListener(OpenPause);
        _onLevelUp = OnPlayerLevelUp;
        _onReceiveExp = OnPlayerReceiveExp;
        _onShowFxLevelUp = () => HideAfterShown.Show(_fxLevelUp);
        _onHideFxLevelUp = () => _fxLevelUp?.SetActive(false);
        _onTheme = OnMapTheme;
        _onLevelMax = OnLevelMax;
        _onUltimate = OnActiveUltimate;
        _onCheatUI = ApplyCheatLook;
        var events = EngineContext.Current.Events;
        events.Subscribe(PlayerLevelUpEvent, _onLevelUp);
        events.Subscribe(PlayerReceiveExpEvent, _onReceiveExp);
        events.Subscribe(ShowFxLevelUpEvent, _onShowFxLevelUp);
        events.Subscribe(HideFxLevelUpEvent, _onHideFxLevelUp);
        events.Subscribe(MapSetThemeEvent, _onTheme);
        events.Subscribe(SetLevelMaxStateEvent, _onLevelMax);
        events.Subscribe(Characters.CharacterSkills.ActiveUltimateSkillEvent, _onUltimate);
    }

    protected override void Start()
    {
        base.Start();
        if (_speedButton != null)
        {
            _speedButton.gameObject.SetActive(true);
            _speedButton.onClick.AddListener(OnSpeedButton);
        }
        if (_speedText != null) _speedText.text = SpeedLabel(1f);
        BattleManager.TimeController?.AttachLabels(_timeLayout, _timeCountText, _enemyLayout, _enemyCountText, _goldLayout, _goldCountText);
        EngineContext.Current.Events.Subscribe(CheatUpdateUIEvent, _onCheatUI!);
        ApplyCheatLook();
        if (_dungeonSkipButton != null)
        {
            _dungeonSkipButton.onClick.AddListener(SkipBattle);
            if (BattleManager.BattleMode == BattleModes.Dungeon)
                EngineContext.Current.Events.Emit(SetDungeonSkipButtonEvent, _dungeonSkipButton);
        }
        StartCoroutine(RestoreSpeedSoon());
    }

    protected override void OnDestroy()
    {
        var events = EngineContext.Current.Events;
        events.Unsubscribe(PlayerLevelUpEvent, _onLevelUp!);
        events.Unsubscribe(PlayerReceiveExpEvent, _onReceiveExp!);
        events.Unsubscribe(ShowFxLevelUpEvent, _onShowFxLevelUp!);
        events.Unsubscribe(HideFxLevelUpEvent, _onHideFxLevelUp!);
        events.Unsubscribe(MapSetThemeEvent, _onTheme!);
        events.Unsubscribe(SetLevelMaxStateEvent, _onLevelMax!);
        events.Unsubscribe(Characters.CharacterSkills.ActiveUltimateSkillEvent, _onUltimate!);
        events.Unsubscribe(CheatUpdateUIEvent, _onCheatUI!);
        base.OnDestroy();
    }

    /// <summary>The label of a battle speed: its value after "x" ("x1", "x1.5" … "x3").</summary>
    public static string SpeedLabel(float speed) => speed switch
    {
        1f => "x1",
        1.5f => "x1.5",
        2f => "x2",
        2.5f => "x2.5",
        3f => "x3",
        _ => "x" + speed.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    /// <summary>Stops the battle under the pause screen; a pause already open is kept.</summary>
    public void OpenPause() => _ = UIManager.Instance.Show(Features.BattlePause, UIManager.UIGroupName.Modal_Container);

    /// <summary>The battle screen never closes by the back key: it opens the pause instead.</summary>
    public override bool CloseWithBackKey()
    {
        if (UIManager.IsShowLoading) return false;
        OpenPause();
        return false;
    }

    /// <summary>A faster battle needs the speed pack, or the Legend pass during a coin rush; without them the pack's offer opens.</summary>
    public void OnSpeedButton()
    {
        if (!IsSpeedChangeAllowed())
        {
            _ = UIManager.Instance.Show(Features.SpeedBoostPack, UIManager.UIGroupName.Modal_Container);
            return;
        }
        BattleManager.ChangeBattleSpeed();
        RefreshSpeedText();
    }

    public static bool IsSpeedChangeAllowed()
    {
        var pack = Data.Config.DataManager.SpeedBoostPack?.dataGroups;
        if (pack != null && Economy.Shop.ShopService.IsBuyPack(pack.ProductId)) return true;
        return BattleManager.HasBattleInfo && BattlePlayingInfoManager.BattleInfo.WaveType == MapWaveTypes.CoinBonus
            && Live.BattlePass.BattlePassManager.IsPurchaseLegendPass();
    }

    private void RefreshSpeedText()
    {
        if (_speedText != null) _speedText.text = SpeedLabel(BattleManager.CurrentSpeed);
    }

    private System.Collections.IEnumerator RestoreSpeedSoon()
    {
        yield return new WaitForSeconds(RestoreSpeedDelay);
        BattleManager.RestoreBattleSpeed();
        RefreshSpeedText();
    }

    /// <summary>Ends a dungeon or adventure run at once as won: the last wave, the exit, and the result.</summary>
    public void SkipBattle()
    {
        var mode = BattleManager.BattleMode;
        if (mode is BattleModes.Dungeon or BattleModes.Adventure)
        {
            var info = BattlePlayingInfoManager.BattleInfo;
            info.CurrentWave = info.TotalWave;
        }
        EngineContext.Current.Events.Emit(ExitSceneEvent);
        BattlePlayingInfoManager.SetWin(true);
        BattleManager.ShowBattleResult(BattlePlayingInfoManager.IsLastWave() ? BattleResultTypes.Map : BattleResultTypes.Wave);
    }

    private void OnPlayerLevelUp()
    {
        if (_expSlider == null) return;
        _expSlider.minValue = 0f;
        _expSlider.maxValue = BattleManager.ExpToLevelUp;
        _expSlider.value = 0f;
        ShowLevel();
    }

    private void OnPlayerReceiveExp()
    {
        if (_expSlider == null) return;
        _expSlider.maxValue = BattleManager.ExpToLevelUp;
        _expSlider.value = BattleManager.ExpCurrent;
        ShowLevel();
    }

    // PERF: the level's text is rebuilt only when the level changes, not on every gem.
    private void ShowLevel()
    {
        var hero = BattleManager.PlayerController;
        if (_levelText == null || hero == null) return;
        if (hero.Level == _shownLevel) return;
        _shownLevel = hero.Level;
        _levelText.text = _shownLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void OnMapTheme(object? payload)
    {
        if (payload is not int theme) return;
        int index = theme - 1;
        if (index >= 0 && index < _dimThemes.Count) _dimThemes[index]?.SetActive(true);
    }

    private void OnLevelMax()
    {
        if (_expSlider != null) _expSlider.value = _expSlider.maxValue;
        _levelMaxText?.SetActive(true);
    }

    private void OnActiveUltimate()
    {
        if (_ultimageCharImg != null)
            _ultimageCharImg.sprite = Heroes.Roster.HeroesManager.GetHeroImage(PlayerDataManager.BattleData.GetHeroIdSelected());
        HideAfterShown.Show(_fxUltimateSkill);
    }

    private void ApplyCheatLook()
    {
        float alpha = BattleManager.Cheat.BattleUI ? 1f : 0f;
        foreach (var image in _listImageHideForBattleCheatUI)
            if (image != null) image.color = new Color(1f, 1f, 1f, alpha);
    }
}

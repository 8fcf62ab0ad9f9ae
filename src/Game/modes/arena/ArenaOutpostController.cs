using System.Globalization;
using Engine.Logging;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Battle;
using Game.Shell.Sound;
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Config.Features.ArenaMode;
using Game.Data.Saves;
using Game.Economy.Purchase;
using Game.Live.Events;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Arena;

/// <summary>
/// The battle entry of an arena stage: its number, the goal (enemies and survival time), its blessings and curses, its
/// rewards and, for the current stage only, the price with "Go" and the hero pick. "Go" takes a ticket, or after a
/// question the gem price, then starts the arena battle.
/// </summary>
/// <remarks>The price is paid and the battle entered in one step: a refused payment starts nothing.</remarks>
public sealed class ArenaOutpostController : FeatureBaseController
{
    public const string StageKey = "outpost_stage";
    public const string GoalKey = "arena_goal";
    public const string BattleWithGemKey = "arena_battle_with_gem";
    public const string Location = "Arena mode";
    public const string SourceId = "Play battle";

    public Text? _stageText;
    public Text? _goalText;
    public Text? _blessingText;
    public Text? _curseText;
    public ItemPreviewController? _rewardPreview;
    public GameObject? _bottomGroupButton;
    public Button? _gotoBattleButton;
    public Button? _selectHeroButton;
    public CurrencyPreviewController? _priceToBattle;
    public Button? _cheatSkipButton;

    [NonSerialized] public ArenaProgressDetailModel _thisData;

    protected override void Awake()
    {
        base.Awake();
        _gotoBattleButton?.onClick.AddListener(OnGotoBattle);
        _selectHeroButton?.onClick.AddListener(OnSelectHero);
        _cheatSkipButton?.onClick.AddListener(OnCheatSkip);
    }

    protected override void Start()
    {
        base.Start();
        _cheatSkipButton?.gameObject.SetActive(GameSystems.isCheat);
    }

    public override void LoadData(object data)
    {
        base.LoadData(data);
        if (data is not ArenaProgressDetailModel detail)
        {
            Debug.LogError($"The arena entry was opened with {data?.GetType().Name ?? "nothing"}, not a stage; it closes.");
            CloseMe();
            return;
        }
        _thisData = detail;
        FillUI();
        var cost = ArenaManager.GetBattleCost();
        _priceToBattle?.InitData((MoneyTypes)cost.resId, cost.resNumber);
        _rewardPreview?.InitData(ArenaManager.GetStageRewards(detail.stageId), true);
        _bottomGroupButton?.SetActive(detail.stageId == ArenaManager.GetCurrentStage());
    }

    public void FillUI()
    {
        var culture = CultureInfo.CurrentCulture;
        int stage = _thisData.stageId;
        if (_stageText != null) _stageText.text = GameSystems.FormatString(GameSystems.Localize(StageKey), new object?[] { stage.ToString(culture) });
        if (_goalText != null)
            _goalText.text = GameSystems.FormatString(GameSystems.Localize(GoalKey),
                new object?[] { ArenaManager.Config.enemyGoal.ToString(culture), TimeManager.GetRemainingTimeToString(SurvivalSeconds(stage)) });
        if (_blessingText != null) _blessingText.text = ArenaManager.GetBattleBlessingText(_thisData);
        if (_curseText != null) _curseText.text = ArenaManager.GetBattleCurseText(_thisData);
    }

    /// <summary>The whole seconds of the stage's spawn plan: the sum of its waves' survival times.</summary>
    public static long SurvivalSeconds(int stage)
    {
        float total = 0;
        foreach (var wave in DataManager.Get<ArenaMapSpawnCollection>()?.GetMap(stage)?.waves ?? Array.Empty<MapSpawnModelWave>())
            total += wave.timeSurvival;
        return (long)total;
    }

    /// <summary>"Go": a ticket is taken without a question; without one the gem price is asked first. Then the battle starts.</summary>
    public void OnGotoBattle()
    {
        if (!GameEventManager.IsOpen(GameEvents.Arena))
        {
            GameSystems.ShowSimpleMessage(GameEventManager.LoadEventDataFailedKey);
            return;
        }
        int stage = _thisData.stageId;
        string placement = "Stage " + stage.ToString(CultureInfo.InvariantCulture);
        var cost = ArenaManager.GetBattleCost();
        if (cost.resId != (int)MoneyTypes.Gem && PlayerResource.IsEnough((MoneyTypes)cost.resId, 1))
        {
            PlayerResource.RemoveCurrency((MoneyTypes)cost.resId, 1, () => EnterBattle(stage), Location, SourceId, placement);
            return;
        }
        long gems = ArenaManager.Config.gemReplace;
        GameSystems.ShowMessage(GameSystems.Localize(BattleWithGemKey), null,
            () => PurchaseManager.PurchaseOffline(MoneyTypes.Gem, gems, () => EnterBattle(stage), null, true, Location, Location, SourceId, placement),
            null, MoneyTypes.Gem, gems, true, true);
    }

    private static void EnterBattle(int stage)
    {
        SoundManager.StopMusic();
        BattleManager.SetMode(BattleModes.Arena);
        ArenaManager.SetStageSelected(stage);
        GameSystems.ChangeScene(Scenes.BattleScene);
        PlayerDataManager.PlayerResource.Save();
        ArenaManager.Notify();
    }

    public void OnSelectHero() => _ = UIManager.Instance.Show(Features.FastSelectHero, UIManager.UIGroupName.Modal_Container, false, BattleModes.Arena);

    /// <summary>Test control: moves the ladder past this stage without rewards, then closes.</summary>
    public void OnCheatSkip()
    {
        ArenaManager.SkipStageCheat(_thisData.stageId);
        CloseMe();
    }
}

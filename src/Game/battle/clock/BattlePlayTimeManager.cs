using System.Collections;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Tasks;
using Engine.UI;
using Game.Battle.Characters;
using Game.Battle.Controllers;
using Game.Battle.Waves;
using Game.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Clock;

/// <summary>The battle clock: ticks once per second of game time, shows the wave's countdown, the enemies left or the coin-rush gold, and says when the wave is over.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>One tick loop at a time: a boss that appears while the clock already ticks does not start another.</item>
/// <item>After a normal countdown the clock polls five times a second, so the wave ends within 0.2 s of its last enemy.</item>
/// <item>Display parts are optional: the clock keeps its texts in <see cref="TimeText"/>, <see cref="EnemyText"/> and <see cref="GoldText"/> for a screen to show.</item>
/// </list>
/// </remarks>
public sealed class BattlePlayTimeManager : Behaviour
{
    public const string BattleBossSpawnedEvent = "BattleBossSpawned";
    public const string BattleEndSpawnEvent = "BattleEndSpawn";
    public const string BattleShowEnemyRemainingEvent = "BattleShowEnemyRemaining";
    public const float TickSeconds = 1f;
    public const float EnemyPollSeconds = 0.2f;

    public GameObject? _enemyLayout;
    public Text? _enemyCountText;
    public GameObject? _timeLayout;
    public GameObject? _goldLayout;
    public Text? _timeCountText;
    public Text? _goldCountText;

    [NonSerialized] private BattleCounterTypes _counterType;
    [NonSerialized] private int _currentCount;
    [NonSerialized] private int _totalCount;
    [NonSerialized] private WaitForSeconds _waitTimeCounter = null!;
    [NonSerialized] private MapWaveTypes _waveType;
    [NonSerialized] private Coroutine? _loop;
    [NonSerialized] private WaitForSeconds _tick = null!;
    [NonSerialized] private WaitForSeconds _poll = null!;
    [NonSerialized] private readonly ClockTexts _texts = new();
    [NonSerialized] private Action _onBossSpawned = null!;
    [NonSerialized] private Action _onCoinBonus = null!;
    [NonSerialized] private long _goldShown = -1;

    /// <summary>The clock of the running battle scene.</summary>
    public static BattlePlayTimeManager? Current => BattleManager.TimeController;

    /// <summary>The time display's text ("mm:ss"); empty until the first tick.</summary>
    public string TimeText { get; private set; } = "";

    /// <summary>The enemy display's text: enemies left, or killed in a dungeon, or left to the arena's goal.</summary>
    public string EnemyText { get; private set; } = "";

    /// <summary>The coin rush's gold, with digit grouping.</summary>
    public string GoldText { get; private set; } = "";

    public bool IsTimeShown { get; private set; }
    public bool IsEnemyShown { get; private set; }
    public bool IsGoldShown { get; private set; }

    public BattleCounterTypes CounterType => _counterType;

    /// <summary>The seconds the counter stands at (left when counting down, gone when counting up).</summary>
    public int CurrentCount { get => _currentCount; set => _currentCount = value; }

    /// <summary>The seconds the wave lasts on this clock; -1 for an endless coin rush.</summary>
    public int TotalCount => _totalCount;

    public bool IsCountingDown => _counterType == BattleCounterTypes.TimeDecrement;

    /// <summary>A tick loop runs.</summary>
    public bool IsTicking => _loop is { IsDone: false };

    protected override void Awake()
    {
        _tick = new WaitForSeconds(TickSeconds);
        _poll = new WaitForSeconds(EnemyPollSeconds);
        _waitTimeCounter = _tick;
        _onBossSpawned = OnBossSpawned;
        _onCoinBonus = UpdateCoinBonus;
        BattleManager.TimeController = this;
        BattlePlayingInfoManager.RegCoinBonusEvent(_onCoinBonus, true);
        EngineContext.Current.Events.Subscribe(BattleBossSpawnedEvent, _onBossSpawned);
    }

    protected override void OnDestroy()
    {
        EngineContext.Current.Events.Unsubscribe(BattleBossSpawnedEvent, _onBossSpawned);
        if (BattleManager.TimeController == this) BattleManager.TimeController = null;
    }

    protected override void Start()
    {
        if (BattleManager.BattleMode == BattleModes.SwordSpin) return;
        StopLoops();
        ShowTime(true);
        var plan = BattleManager.GetMapSpawnData(BattleManager.GetStageSelected(), true);
        var waves = BattlePlayingInfoManager.WavesOf(plan);
        switch (BattleManager.BattleMode)
        {
            case BattleModes.Campaign:
            {
                int waveId = Math.Max(1, BattleManager.GetWaveIdProcessing());
                if (waveId > waves.Length)
                {
                    var rush = BattleManager.GetCoinRushData(plan?.id ?? BattleManager.GetStageSelected());
                    if (rush?.waves is not { Length: > 0 } rushWaves)
                    {
                        Debug.LogError($"The clock finds no coin-rush row for stage {plan?.id} after its {waves.Length} waves; it stays idle.");
                        return;
                    }
                    InitData(rushWaves[0].waveType, (int)rushWaves[0].timeSurvival);
                }
                else InitData(waves[waveId - 1].waveType, (int)waves[waveId - 1].timeSurvival);
                break;
            }
            case BattleModes.Trial:
            {
                int waveId = Math.Max(1, BattleManager.GetWaveIdProcessing());
                if (waveId > waves.Length)
                {
                    Debug.LogError($"The clock finds no wave {waveId} in the trial's plan; it stays idle.");
                    return;
                }
                InitData(waves[waveId - 1].waveType, (int)waves[waveId - 1].timeSurvival);
                break;
            }
            case BattleModes.Adventure or BattleModes.Dungeon or BattleModes.Arena:
            {
                float total = 0f;
                foreach (var wave in waves) total += wave.timeSurvival;
                InitData(MapWaveTypes.Normal, (int)total);
                break;
            }
        }
    }

    /// <summary>Prepares the counter for a wave of <paramref name="waveType"/> lasting <paramref name="totalTime"/> seconds and starts it.</summary>
    /// <remarks>A boss wave shows no time and waits for its boss to appear; other types start nothing.</remarks>
    public void InitData(MapWaveTypes waveType, int totalTime)
    {
        _waveType = waveType;
        _waitTimeCounter = _tick;
        _texts.Prepare(totalTime);
        switch (waveType)
        {
            case MapWaveTypes.CoinBonus:
                _totalCount = totalTime;
                _counterType = BattleCounterTypes.TimeIncrement;
                _currentCount = 0;
                ShowGold(true);
                StartLoop();
                break;
            case MapWaveTypes.Boss:
                ShowTime(false);
                break;
            case MapWaveTypes.Normal:
                _totalCount = totalTime;
                _counterType = BattleCounterTypes.TimeDecrement;
                _currentCount = totalTime;
                StartLoop();
                break;
        }
    }

    /// <summary>While counting down, the seconds left become the total less <paramref name="value"/>.</summary>
    public void UpdateCurrentCountByTime(int value)
    {
        if (_counterType == BattleCounterTypes.TimeDecrement) _currentCount = _totalCount - value;
    }

    /// <summary>Shows the run's gold, with digit grouping, and refreshes the text only when the amount changed.</summary>
    public void UpdateCoinBonus()
    {
        long gold = (long)BattlePlayingInfoManager.GetGoldBonus();
        if (gold == _goldShown) return;
        _goldShown = gold;
        GoldText = gold.ToString("n0", System.Globalization.CultureInfo.CurrentCulture);
        if (_goldCountText != null) _goldCountText.text = GoldText;
    }

    /// <summary>Stops the tick loop.</summary>
    public void StopLoops()
    {
        if (_loop != null) StopCoroutine(_loop);
        _loop = null;
    }

    // A boss that appears starts the loop of a boss wave; a loop already running keeps its pace.
    private void OnBossSpawned()
    {
        if (!IsTicking) StartLoop();
    }

    private void StartLoop()
    {
        StopLoops();
        _loop = StartCoroutine(TickLoop());
    }

    private IEnumerator TickLoop()
    {
        while (true)
        {
            if (!Tick()) yield break;
            yield return _waitTimeCounter;
        }
    }

    // One tick of the clock's wave type; false once the wave is over.
    private bool Tick() => _waveType switch
    {
        MapWaveTypes.CoinBonus => CoinRushTick(),
        MapWaveTypes.Boss => BossTick(),
        MapWaveTypes.Normal when BattleManager.BattleMode == BattleModes.Dungeon => DungeonTick(),
        MapWaveTypes.Normal when BattleManager.BattleMode == BattleModes.Arena => ArenaTick(),
        MapWaveTypes.Normal => NormalTick(),
        _ => false,
    };

    private bool NormalTick()
    {
        var info = BattlePlayingInfoManager.BattleInfo;
        if (_counterType is BattleCounterTypes.TimeIncrement or BattleCounterTypes.TimeDecrement)
        {
            SetTime(_currentCount);
            _currentCount += _counterType == BattleCounterTypes.TimeDecrement ? -1 : 1;
            if (_currentCount <= 0)
            {
                _waitTimeCounter = _poll;
                var events = EngineContext.Current.Events;
                events.Emit(BattleEndSpawnEvent);
                events.Emit(PlayerController.EnableRageModeEvent);
                _counterType = BattleCounterTypes.EnemyDecrement;
                events.Emit(BattleShowEnemyRemainingEvent);
                Spawn.BattleSpawnManager.EmitWarning(BattleWarningTypes.EndSpawn);
            }
            return true;
        }
        if (_counterType == BattleCounterTypes.EnemyDecrement)
        {
            ShowTime(false);
            ShowEnemies(true);
            SetEnemies(info.TotalEnemyInMap);
            if (info.TotalEnemyInMap <= 0 && info.StageId != 0) return End(PlayerController.BattleEndEvent);
        }
        return true;
    }

    private bool DungeonTick()
    {
        var info = BattlePlayingInfoManager.BattleInfo;
        CountDownBeside();
        SetEnemies(info.EnemyKilled);
        if (_currentCount <= 0 && info.TotalEnemyInMap <= 0 && info.StageId != 0) return End(PlayerController.BattleEndEvent);
        return true;
    }

    private bool ArenaTick()
    {
        var info = BattlePlayingInfoManager.BattleInfo;
        CountDownBeside();
        long goal = PhaseRoutines.ArenaEnemyGoal();
        SetEnemies(Math.Max(goal - info.EnemyKilled, 0));
        if ((_currentCount <= 0 || info.EnemyKilled >= goal) && info.StageId != 0)
        {
            BattleManager.BlockHeroTakeExp = true;
            return End(PlayerController.BattleEndEvent);
        }
        return true;
    }

    // Time and enemies side by side; the time stops at -1.
    private void CountDownBeside()
    {
        ShowTime(true);
        ShowEnemies(true);
        if (_currentCount < 0) return;
        SetTime(_currentCount);
        _currentCount--;
    }

    private bool BossTick() =>
        BattlePlayingInfoManager.BattleInfo.TotalEnemyInMap > 0 || End(PlayerController.BattleEndEvent);

    private bool CoinRushTick()
    {
        if (_counterType is not (BattleCounterTypes.TimeIncrement or BattleCounterTypes.TimeDecrement)) return true;
        SetTime(_currentCount);
        _currentCount += _counterType == BattleCounterTypes.TimeIncrement ? 1 : -1;
        if (_totalCount != -1 && _currentCount > _totalCount) return End(BattleBaseController.BattleCoinRushEndEvent);
        return true;
    }

    private bool End(string eventName)
    {
        _loop = null;
        EngineContext.Current.Events.Emit(eventName);
        return false;
    }

    /// <summary>Takes the battle screen's clock labels and shows on them what the clock already shows.</summary>
    public void AttachLabels(GameObject? timeLayout, Text? timeCount, GameObject? enemyLayout, Text? enemyCount, GameObject? goldLayout, Text? goldCount)
    {
        (_timeLayout, _timeCountText, _enemyLayout, _enemyCountText, _goldLayout, _goldCountText) =
            (timeLayout, timeCount, enemyLayout, enemyCount, goldLayout, goldCount);
        if (_timeCountText != null && TimeText != null) _timeCountText.text = TimeText;
        if (_enemyCountText != null && EnemyText != null) _enemyCountText.text = EnemyText;
        if (_goldCountText != null && GoldText != null) _goldCountText.text = GoldText;
        _timeLayout?.SetActive(IsTimeShown);
        _enemyLayout?.SetActive(IsEnemyShown);
        _goldLayout?.SetActive(IsGoldShown);
    }

    private void SetTime(int seconds)
    {
        TimeText = _texts.Time(seconds);
        if (_timeCountText != null) _timeCountText.text = TimeText;
    }

    private void SetEnemies(long count)
    {
        EnemyText = _texts.Count(count);
        if (_enemyCountText != null) _enemyCountText.text = EnemyText;
    }

    private void ShowTime(bool shown)
    {
        IsTimeShown = shown;
        if (_timeLayout != null && _timeLayout.activeSelf != shown) _timeLayout.SetActive(shown);
    }

    private void ShowEnemies(bool shown)
    {
        IsEnemyShown = shown;
        if (_enemyLayout != null && _enemyLayout.activeSelf != shown) _enemyLayout.SetActive(shown);
    }

    private void ShowGold(bool shown)
    {
        IsGoldShown = shown;
        if (_goldLayout != null && _goldLayout.activeSelf != shown) _goldLayout.SetActive(shown);
        if (shown) UpdateCoinBonus();
    }
}

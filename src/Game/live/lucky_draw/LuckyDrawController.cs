using System.Collections;
using System.Numerics;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Screens.Seams;
using Game.Live.Events;
using Game.Online;
using Game.Shell.Sound;

namespace Game.Live.LuckyDraw;

/// <summary>
/// The lucky draw screen: eight small and two big prizes, the price of the next draw and the time to the week's end.
/// A draw is granted at once; then a frame jumps between the prizes that were left and lands on the one drawn, while
/// touch and the back key wait for it.
/// </summary>
public sealed class LuckyDrawController : FeatureBaseController
{
    public const string MaxTitleKey = "max_title";
    public const int MiniCells = 8;
    public const string EndInKey = "end_in";

    public float _maxAnimTime = 2f;
    public float _delayTimeJumpSlot = 0.08f;
    public Transform? _miniRewardLayout;
    public Transform? _bigRewardLayout;
    public Text? _cooldownText;
    public RectTransform? _frameFocus;
    public LuckyDrawItemController? _itemTemplate;
    public Text? _gachaPrice;
    public GameObject? _gachaPriceIcon;
    public Button? _gachaButton;
    public string _soundJump = "";
    public string _soundEnd = "";

    [NonSerialized] public readonly Dictionary<int, LuckyDrawItemController> _rewardsFilled = new();
    [NonSerialized] private Coroutine? _countdown;

    /// <summary>A draw's animation is running.</summary>
    public bool IsAnimating { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        _gachaButton?.onClick.AddListener(OnGacha);
    }

    public override void LoadData()
    {
        base.LoadData();
        var rewards = LuckyDrawManager.Rewards();
        for (int i = 0; i < rewards.Length && i < MiniCells + 2; i++)
        {
            var parent = i < MiniCells ? _miniRewardLayout : _bigRewardLayout;
            if (_itemTemplate == null || parent == null) break;
            var cell = Instantiate(_itemTemplate, parent);
            cell.name = LuckyDrawTemplate.CellName(rewards[i].id);
            cell.gameObject.SetActive(true);
            cell.InitData(rewards[i]);
            _rewardsFilled[rewards[i].id] = cell;
        }
        RefreshPrice();
        if (gameObject.activeInHierarchy) _countdown = StartCoroutine(ShowCooldownTime());
        LuckyDrawManager.IsPushData = false;
    }

    /// <summary>The next draw's gem price, or "max_title" once the board is drawn.</summary>
    public void RefreshPrice()
    {
        bool drawn = LuckyDrawManager.IsBoardDrawn();
        if (_gachaPrice != null) _gachaPrice.text = drawn ? GameSystems.Localize(MaxTitleKey) : Game.Core.Util.Utils.MoneyConvert(LuckyDrawManager.GetPrice());
        _gachaPriceIcon?.SetActive(!drawn);
    }

    /// <summary>When the week's draw ends: the start of its end day; a full-week window (start day equal to end day) ends on that day of next week, as its home button counts.</summary>
    public static long WeekEnd()
    {
        var doc = GameEventManager.GetEvent(GameEvents.LuckyDraw);
        var endDay = doc?.WeekEndDay ?? TimeManager.DAY_OF_WEEK;
        return TimeManager.GetOnlineTimeToTargetDayOfWeek(endDay, false, doc != null && doc.WeekStartDay == doc.WeekEndDay);
    }

    // Counts to the week's end; the screen closes when it comes.
    private IEnumerator ShowCooldownTime()
    {
        long end = WeekEnd();
        var second = new WaitForSeconds(1);
        while (true)
        {
            long remaining = end - TimeManager.GetOnlineNow();
            if (remaining <= 0)
            {
                CloseMe();
                yield break;
            }
            if (_cooldownText != null) _cooldownText.text = EndsIn(TimeManager.GetRemainingTimeToString(remaining));
            yield return second;
        }
    }

    private static string EndsIn(string time)
    {
        string format = GameSystems.Localize(EndInKey);
        try
        {
            return string.Format(System.Globalization.CultureInfo.CurrentCulture, format, time);
        }
        catch (FormatException)
        {
            return time;
        }
    }

    public void OnGacha()
    {
        if (IsAnimating) return;
        if (LuckyDrawManager.Gacha() is { } result) StartCoroutine(DrawAnimation(result));
    }

    private IEnumerator DrawAnimation(LuckyDrawResult result)
    {
        IsAnimating = true;
        UIManager.EnableTouch(false);
        if (_delayTimeJumpSlot <= 0) _delayTimeJumpSlot = 0.01f;
        float delay = _delayTimeJumpSlot;
        var wait = new WaitForSeconds(delay);
        _frameFocus?.gameObject.SetActive(true);
        if (result.Candidates.Count >= 2)
        {
            for (float elapsed = 0; elapsed < _maxAnimTime; elapsed += delay)
            {
                SoundManager.PlaySound(_soundJump);
                // The jumps are looks only: they draw from the cosmetic generator, never from the game's.
                FocusOn(result.Candidates[Engine.Randomness.Random.Cosmetic.Range(0, result.Candidates.Count)]);
                yield return wait;
            }
        }
        SoundManager.PlaySound(_soundEnd);
        FocusOn(result.Drawn);
        for (float blink = 0; blink < 1f; blink += delay)
        {
            _frameFocus?.gameObject.SetActive(!_frameFocus.gameObject.activeSelf);
            yield return wait;
        }
        _frameFocus?.gameObject.SetActive(true);
        if (_rewardsFilled.TryGetValue(result.Drawn, out var cell))
        {
            cell.RefreshChecked();
            cell.ShowResult();
        }
        RefreshPrice();
        UIManager.EnableTouch(true);
        IsAnimating = false;
    }

    private void FocusOn(int id)
    {
        if (_frameFocus == null || !_rewardsFilled.TryGetValue(id, out var cell)) return;
        var target = (RectTransform)cell.transform;
        _frameFocus.SetParent(target, false);
        _frameFocus.anchorMin = Vector2.Zero;
        _frameFocus.anchorMax = Vector2.One;
        _frameFocus.offsetMin = _frameFocus.offsetMax = Vector2.Zero;
        _frameFocus.localPosition = Vector3.Zero;
    }

    /// <summary>The prize the frame stands on now; null while it is hidden.</summary>
    public int? FocusedPrize =>
        _frameFocus != null && _frameFocus.gameObject.activeSelf && _frameFocus.parent?.GetComponent<LuckyDrawItemController>() is { } cell ? cell._thisData.id : null;

    public override void CloseMe(Action? completeAction = null)
    {
        if (IsClosing) return;
        base.CloseMe(completeAction);
        // The upload runs on in the background; nobody waits for it and it shows nothing.
        if (ScreenSeams.Profile.IsLogon && LuckyDrawManager.IsPushData)
            _ = PlayerDataSyncManager.PushPlayerData(true, null, null, false, true);
    }

    public override bool CloseWithBackKey()
    {
        if (!UIManager.IsEnableTouch) return false;
        return base.CloseWithBackKey();
    }

    /// <summary>Developer reset: forgets the run, checks the event again and closes.</summary>
    public void OnCheatClearLuckyDraw()
    {
        if (!Shell.Settings.CheatGate.IsDeveloperBuild || !GameSystems.isCheat) return;
        LuckyDrawManager.ClearRun();
        LuckyDrawManager.ValidEvent();
        CloseMe();
    }
}

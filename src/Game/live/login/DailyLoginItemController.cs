/*
 * Turns one day number into the look of one row by comparing it with the streak DailyLoginManager
 * keeps. InitData reads the manager and sets the texts, buttons and marks; the click handlers ask
 * the manager for a claim and, if it succeeds, run InitData again. The row keeps only its day, so
 * it shows stale buttons until InitData is called after the streak, the free claim or the purchase
 * count changes.
 */
using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Config.Features.DailyLogin;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Login;

/// <summary>One day of the streak list: claimed, claimable for free or for gems, or waiting for a later day.</summary>
public sealed class DailyLoginItemController : Behaviour
{
    public const string StreakKey = "streak";
    public const string CoinBonusKey = "coin_bonus";
    public const string ClaimTomorrowKey = "claim_tomorrow";
    public const string ClaimLaterKey = "claim_later";

    public Text? _titleText;
    public Text? _contentText;
    public Button? _claimButton;
    public Button? _tomorrowButton;
    public Button? _purchaseButton;
    public GameObject? _claimedObject;
    public Text? _claimLaterText;
    public CurrencyPreviewController? _currencyPreview;
    public GameObject? _notifObject;

    /// <summary>The day this row shows, from 1.</summary>
    [NonSerialized] public int Day;

    protected override void Awake()
    {
        // Listeners are added here and not in InitData, which runs again after a claim and would
        // stack them.
        if (_claimButton != null) _claimButton.onClick.AddListener(OnClaim);
        if (_purchaseButton != null) _purchaseButton.onClick.AddListener(OnPurchase);
    }

    public void InitData(int day)
    {
        Day = day;
        int c = DailyLoginManager.GetCurrentDay();
        bool free = DailyLoginManager.IsClaimFree();
        bool limit = DailyLoginManager.IsLimitBuyInDay();
        var config = DataManager.Get<DailyLoginCollection>()?.GetData() ?? default;
        if (_titleText != null) _titleText.text = string.Format(CultureInfo.InvariantCulture, WidgetLooks.Localize(StreakKey), day);
        if (_contentText != null)
            _contentText.text = string.Format(CultureInfo.InvariantCulture, "+ {0}% {1}", config.bonusPerDay, WidgetLooks.Localize(CoinBonusKey));

        // Widened to long because the streak saturates at int.MaxValue, where c + 1 would wrap to
        // a negative day.
        bool next = (long)day == (long)c + 1;
        bool claim = next && free;
        bool purchase = next && !free && !limit;
        // With no gem claims a day (a limit of 0) the open free claim is not also a wait.
        bool wait = !claim && ((long)day > (long)c + 1 || (limit && day > c));
        Show(_claimButton, claim);
        Show(_notifObject, claim);
        Show(_purchaseButton, purchase);
        if (purchase && _currencyPreview != null) _currencyPreview.InitData(MoneyTypes.Gem, DailyLoginManager.GetGemToPurchase());
        Show(_tomorrowButton, wait);
        if (wait && _claimLaterText != null)
        {
            // With 4 days claimed and purchases left, day 5 is claimable or for sale, so day 6
            // reads as tomorrow and day 7 as later. Once the free claim and the purchases are used
            // up, day 5 itself waits for tomorrow.
            long tomorrow = limit ? (long)c + 1 : (long)c + 2;
            _claimLaterText.text = WidgetLooks.Localize(day == tomorrow ? ClaimTomorrowKey : ClaimLaterKey);
        }
        Show(_claimedObject, day <= c);
    }

    private void OnClaim()
    {
        if (DailyLoginManager.ClaimFree()) InitData(Day);
    }

    private void OnPurchase()
    {
        if (DailyLoginManager.ClaimGem()) InitData(Day);
    }

    private static void Show(Component? part, bool on)
    {
        if (part != null) part.gameObject.SetActive(on);
    }

    private static void Show(GameObject? part, bool on)
    {
        if (part != null) part.SetActive(on);
    }
}

/*
 * Shows one day of the seven-day track from its table row and lets the player claim it. InitData
 * asks SevenDayLoginManager for the reward, the progress and whether the day is open, and OnClaim
 * repeats it after each attempt.
 */
using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Widgets;
using Game.Data.Config.Features.SevenDayLogin;

namespace Game.Live.Login;

/// <summary>One day of the seven-day track: its number, its reward, and the claim button or the claimed mark.</summary>
public sealed class SevenDayLoginItemController : Behaviour
{
    public const string DayKey = "day";

    public Text? _dayText;
    public ItemPreviewController? _itemPreview;
    public Button? _claimButton;
    public GameObject? _claimedObject;
    public GameObject? _notifIcon;

    [NonSerialized] public SevenDayLoginDetailModel _thisData;

    protected override void Awake()
    {
        if (_claimButton != null) _claimButton.onClick.AddListener(OnClaim);
    }

    public void InitData(SevenDayLoginDetailModel data)
    {
        _thisData = data;
        int day = data.day;
        gameObject.name = SevenDayLoginTemplate.RowPrefix + day.ToString(CultureInfo.InvariantCulture);
        if (_claimButton != null) _claimButton.gameObject.name = SevenDayLoginTemplate.ClaimButtonName(day);
        if (_dayText != null) _dayText.text = WidgetLooks.Localize(DayKey) + " " + day.ToString(CultureInfo.InvariantCulture);
        // Uses the same ValidResource as Claim, so an owned hero is previewed as the shards a
        // claim would grant.
        if (_itemPreview != null) _itemPreview.InitData(SevenDayLoginManager.ValidResource(day, data.rewards), useAnim: false);
        // With progress 3, days 1 to 3 show the mark, day 4 may be claimable and day 5 shows
        // neither.
        if (_claimedObject != null) _claimedObject.SetActive(SevenDayLoginManager.GetSevenDayLoginProgess() >= day);
        bool claimable = SevenDayLoginManager.CanClaim(day);
        if (_claimButton != null) _claimButton.gameObject.SetActive(claimable);
        if (_notifIcon != null) _notifIcon.SetActive(claimable);
    }

    /// <summary>
    /// Redraws even when the claim is refused. Other rows need no refresh, since the next day opens
    /// only on a later UTC day.
    /// </summary>
    private void OnClaim()
    {
        SevenDayLoginManager.Claim(_thisData.day, _thisData.rewards);
        InitData(_thisData);
    }
}

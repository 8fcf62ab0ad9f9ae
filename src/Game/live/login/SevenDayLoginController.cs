using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Screens.Seams;
using Game.Core.UI.Widgets;
using Game.Data.Rewards;
using Game.Heroes.Roster;
using Game.Online;

namespace Game.Live.Login;

/// <summary>
/// The seven-day login screen: a row per day of the track, the notice of days left to claim and to run, and the
/// last day's hero; closing it after a claim uploads the save when the player is signed in.
/// </summary>
public sealed class SevenDayLoginController : FeatureBaseController
{
    public const string NoticeKey = "seven_day_login_notice";

    public SevenDayLoginItemController? _elementTemplate;
    public Transform? _parent;
    public Text? _notice;
    public Image? _heroImage;

    [NonSerialized] private readonly List<SevenDayLoginItemController> rows = new();

    public IReadOnlyList<SevenDayLoginItemController> Rows => rows;

    public override void LoadData()
    {
        var days = SevenDayLoginManager.AllData;
        if (_elementTemplate != null && _parent != null)
            foreach (var day in days)
            {
                var row = Instantiate(_elementTemplate, _parent);
                row.gameObject.SetActive(true);
                row.InitData(day);
                rows.Add(row);
            }
        if (_notice != null)
            _notice.text = string.Format(CultureInfo.InvariantCulture, WidgetLooks.Localize(NoticeKey),
                SevenDayLoginManager.TrackDays - SevenDayLoginManager.GetSevenDayLoginProgess(), SevenDayLoginManager.DaysLeft());
        if (_heroImage != null && days.Length > 0 && RewardsService.GetFinalRewardsBonus(days[^1].rewards) is { Length: > 0 } last)
            _heroImage.sprite = HeroesManager.GetHeroImage(last[0].resId);
        SevenDayLoginManager.IsPushData = false;
    }

    public override void CloseMe(Action? completeAction = null)
    {
        if (IsClosing) return;
        EngineContext.Current.Events.Emit(SevenDayLoginManager.AnyNotifEvent);
        base.CloseMe(completeAction);
        // The upload runs on in the background; nobody waits for it and it shows nothing.
        if (ScreenSeams.Profile.IsLogon && SevenDayLoginManager.IsPushData)
            _ = PlayerDataSyncManager.PushPlayerData(true, null, null, false, true);
    }
}

using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;
using Engine.UI;
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Rewards;
using Game.Economy.Iap;
using Game.Live.Events;

namespace Game.Modes.Adventure;

/// <summary>
/// The pass screen: the gold pass and the diamond pass (at the upgrade price once the gold pass is owned) with their store
/// prices, what the gold pass would grant at once for the battles already won, the time left in the event and the season
/// hero's banner. The diamond pass's grant closes the screen.
/// </summary>
public sealed class AdventurePassController : FeatureBaseController
{
    public const int GoldRow = 0;
    public const int DiamondRow = 1;
    public const int DiamondUpgradeRow = 2;

    public AdventurePassDetailController? _goldPass;
    public AdventurePassDetailController? _diamondPass;
    public GameObject? _rewardBonusGrp;
    public ItemPreviewController? _rewardsBonus;
    public Text? _cooldownText;
    public Image? _heroBanner;

    [NonSerialized] private Action? _onPurchased;
    [NonSerialized] private CancellationTokenSource? _countdown;
    [NonSerialized] private long _seconds;
    [NonSerialized] private string _endIn = "";

    public override void LoadData()
    {
        base.LoadData();
        if (!AdventureManager.EnsureEvent())
        {
            CloseMe();
            return;
        }
        _goldPass?.InitData(Row(GoldRow));
        InitDiamond();
        StartCountdown();
        var bonus = AdventureManager.GetBonusRewardStagePassed();
        bool showBonus = bonus is { Count: > 0 } && !AdventureManager.IsPurchaseGoldPass();
        _rewardBonusGrp?.SetActive(showBonus);
        if (showBonus) _rewardsBonus?.InitData(RewardsService.CompileRewards(bonus!), isViewOnly: true, useAnim: false);
        if (_heroBanner != null) _heroBanner.sprite = AdventureManager.GetHeroBanner();
        if (_onPurchased == null)
        {
            _onPurchased = InitDiamond;
            EngineContext.Current.Events.Subscribe(InAppManager.PurchasedIapSuccessEvent, _onPurchased);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _countdown?.Cancel();
        if (_onPurchased != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, _onPurchased);
    }

    /// <summary>The pass row at <paramref name="position"/> of the pass table; null when the table is shorter.</summary>
    public static PackTemplateModel? Row(int position) =>
        DataManager.Get<AdventurePassCollection>()?.GetAll() is { } rows && position < rows.Length ? rows[position] : null;

    private void InitDiamond() => _diamondPass?.InitData(Row(AdventureManager.IsPurchaseGoldPass() ? DiamondUpgradeRow : DiamondRow));

    // Counts down from the event's end on its own, once a second of game time.
    private void StartCountdown()
    {
        _countdown?.Cancel();
        var doc = GameEventManager.GetEvent(GameEvents.Adventure);
        if (doc == null) return;
        _endIn = GameSystems.Localize(AdventureModeController.EndInKey);
        _seconds = doc.EndSeconds - TimeManager.GetOnlineNow();
        _countdown = new CancellationTokenSource();
        Tick();
        GameTask.Every(1, DelayType.DeltaTime, Tick, _countdown.Token).Forget();
    }

    private void Tick()
    {
        if (_seconds <= 0)
        {
            _countdown?.Cancel();
            return;
        }
        if (_cooldownText != null)
            _cooldownText.text = string.Format(CultureInfo.CurrentCulture, _endIn, TimeManager.GetRemainingTimeToString(_seconds));
        _seconds--;
    }
}

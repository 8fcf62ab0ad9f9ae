using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using Game.Data.Config;
using Game.Data.Config.Features.HeroStarRank;
using Game.Data.Saves;
using Game.Economy.Iap;
using Game.Economy.Packs.Limited;

namespace Game.Modes.Adventure;

/// <summary>The board's link to the season hero's shard pack: shown while its offer window is open, counting down to the
/// window's end on the game clock, then hidden.</summary>
public sealed class AdventureShardPackButtonController : Behaviour
{
    public Image? _icon;
    public OfferCountdown? _cooldownText;

    [NonSerialized] private Action? _valid;

    protected override void Awake()
    {
        _valid = ValidShowPackage;
        var events = EngineContext.Current.Events;
        events.Subscribe(AdventureManager.ProgressUpdateEvent, _valid);
        events.Subscribe(InAppManager.PurchasedIapSuccessEvent, _valid);
    }

    protected override void Start()
    {
        if (_icon != null)
        {
            int shard = DataManager.Get<HeroStarRankCollection>()?.GetByHeroId(AdventureManager.HeroOfEvent).priceId ?? 0;
            _icon.sprite = PlayerResource.GetCurrencyImage(shard);
        }
        ValidShowPackage();
    }

    protected override void OnDestroy()
    {
        if (_valid == null || EngineContext.CurrentOrNull is not { } context) return;
        context.Events.Unsubscribe(AdventureManager.ProgressUpdateEvent, _valid);
        context.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, _valid);
    }

    /// <summary>Shows the button exactly while the offer can show; asking may open a new window (saved).</summary>
    public void ValidShowPackage()
    {
        bool show = AdventureManager.IsEventReady && AdventureManager.CanShowShardPack();
        gameObject.SetActive(show);
        if (show) _cooldownText?.Begin(AdventureManager.ShardPackEndTime(), () => gameObject.SetActive(false));
    }
}

/*
 * Shows the picture of today's pack hero and closes the screen when PurchaseSuccessEvent is
 * raised. The buying itself is done by PortalPackPurchase, which reads the same PackIdInDay, so
 * picture and pack agree.
 */
using Engine.Hosting;
using Engine.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Heroes.Roster;

namespace Game.Economy.Packs.Portal;

/// <summary>The portal's daily hero pack: the hero's picture over the pack widget; it closes once the pack is bought.</summary>
public sealed class PortalPackController : FeatureBaseController
{
    public Image? _heroImage;
    public PortalPackPurchase? _purchase;

    [NonSerialized] private Action? close;

    protected override void Awake()
    {
        base.Awake();
        close = () => CloseMe();
        // Held from Awake to OnDestroy, in a field so that the same delegate can be removed.
        EngineContext.Current.Events.Subscribe(PortalManager.PurchaseSuccessEvent, close);
    }

    protected override void OnDestroy()
    {
        // Uses CurrentOrNull because the engine context may already be gone when the screen is
        // destroyed.
        if (close != null) EngineContext.CurrentOrNull?.Events.Unsubscribe(PortalManager.PurchaseSuccessEvent, close);
        base.OnDestroy();
    }

    public override void LoadData()
    {
        base.LoadData();
        if (_heroImage == null) return;
        var row = DataManager.Get<PortalPackCollection>()?.GetById(PortalManager.Data.PackIdInDay);
        _heroImage.sprite = row != null ? HeroesManager.GetHeroImage(row.heroId) : null;
        // With no row for today, or no picture for its hero, the image is switched off.
        _heroImage.enabled = _heroImage.sprite != null;
    }
}

using Engine.Hosting;
using Game.BattleUI.FastPick;

namespace Game.Economy.Packs.Portal;

/// <summary>A hero of the wishlist screen: its picture, level and name; the mark shows while it is wishlisted; a tap toggles it.</summary>
public sealed class PortalWishlistItemController : FastSelectHeroItemElementController
{
    [NonSerialized] private Action? updateSelect;

    protected override void Awake()
    {
        base.Awake();
        updateSelect = UpdateSelect;
        EngineContext.Current.Events.Subscribe(PortalManager.ChangeWishlistEvent, updateSelect);
    }

    protected override void OnDestroy()
    {
        if (updateSelect != null) EngineContext.Current.Events.Unsubscribe(PortalManager.ChangeWishlistEvent, updateSelect);
        base.OnDestroy();
    }

    public override void InitData(int heroId)
    {
        base.InitData(heroId);
        gameObject.name = "WishHero" + heroId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        UpdateSelect();
    }

    public void UpdateSelect()
    {
        if (_selectImg != null) _selectImg.SetActive(PortalManager.IsInWishlist(_heroId));
    }

    public override void OnClick() => PortalManager.AddWishlist(_heroId);
}

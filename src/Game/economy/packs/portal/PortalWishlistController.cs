/*
 * Fills the wishlist screen from configuration and the player's saves. Loading writes the bonus
 * notice, then builds the grid of owned heroes and the wishlist row, both from clones of one cell
 * template. PortalManager.ChangeWishlistEvent rebuilds the wishlist row alone; the hero grid is
 * left standing because its cells listen to the same event and refresh their own marks. The
 * subscription lasts from Awake to OnDestroy.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.Portal;
using Game.Data.Saves;

namespace Game.Economy.Packs.Portal;

/// <summary>The wishlist screen: every owned hero, the up to three wishlisted ones, and the bonus they get.</summary>
public sealed class PortalWishlistController : FeatureBaseController
{
    public const string NoticeKey = "portal_wishlist_notice";

    public PortalWishlistItemController? _portalWishlistItemTemplate;
    public Transform? _heroListParent;
    public Transform? _wishlistParent;
    public Text? _noticeText;

    /// <summary>
    /// Kept in a field so that OnDestroy passes Unsubscribe the very delegate that Awake
    /// subscribed.
    /// </summary>
    [NonSerialized] private Action? fillWishlist;
    [NonSerialized] private readonly List<PortalWishlistItemController> wished = new();

    public IReadOnlyList<PortalWishlistItemController> WishlistCells => wished;

    protected override void Awake()
    {
        base.Awake();
        fillWishlist = FillWishlist;
        EngineContext.Current.Events.Subscribe(PortalManager.ChangeWishlistEvent, fillWishlist);
    }

    protected override void OnDestroy()
    {
        if (fillWishlist != null) EngineContext.Current.Events.Unsubscribe(PortalManager.ChangeWishlistEvent, fillWishlist);
        base.OnDestroy();
    }

    public override void LoadData()
    {
        base.LoadData();
        Fill();
    }

    public override void LoadData(object data)
    {
        base.LoadData(data);
        Fill();
    }

    private void Fill()
    {
        // The bonus is a fraction: 0.25 is shown as 25 and 0.125 as 12.5. Without the table the
        // notice shows 0.
        float bonus = DataManager.Get<PortalGachaCollection>()?.dataGroups.wishlistBonus ?? 0;
        if (_noticeText != null)
            _noticeText.text = GameSystems.FormatString(GameSystems.Localize(NoticeKey), new object?[] { (bonus * 100).ToString("0.##", CultureInfo.CurrentCulture) });
        FillHeroList();
        FillWishlist();
    }

    public void FillHeroList()
    {
        if (_heroListParent == null) return;
        // Runs from the last child to the first, so the indexes still to visit stay valid even if
        // a child leaves the list at once.
        for (int i = _heroListParent.childCount - 1; i >= 0; i--) Destroy(_heroListParent.GetChild(i).gameObject);
        foreach (int hero in PlayerDataManager.PlayerResource.GetAllHeroOwned()) Cell(_heroListParent, hero);
    }

    public void FillWishlist()
    {
        if (_wishlistParent == null) return;
        // Destroys just the cells recorded in the list, then clears it, so it holds no destroyed
        // cell when the new ones are added.
        foreach (var cell in wished) Destroy(cell.gameObject);
        wished.Clear();
        foreach (int hero in PortalManager.Data.HeroWishlist ?? new List<int>()) wished.Add(Cell(_wishlistParent, hero));
    }

    private PortalWishlistItemController Cell(Transform parent, int hero)
    {
        var cell = Instantiate(_portalWishlistItemTemplate!.gameObject, parent).GetComponent<PortalWishlistItemController>()!;
        // The template is switched off, so its clone must be switched on to appear.
        cell.gameObject.SetActive(true);
        cell.InitData(hero);
        return cell;
    }
}

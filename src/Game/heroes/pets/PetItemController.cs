/*
 * Keeps one row of the pet list in step with the game state. InitData stores the pet and fills in
 * what stays fixed for the row: name, picture, frame and price. The lock, selected and shown marks
 * are derived again from PetManager whenever one of its three events arrives, so the row holds no
 * copy of ownership or selection. A click only reports the pet to PetManager.SetPetChoose.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Config.Features.Pet;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Iap;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Pets;

/// <summary>One pet in the pet screen's list: name, avatar, rarity frame, price line, and the lock, selected and shown marks.</summary>
public sealed class PetItemController : Behaviour
{
    public Text? _name;
    public Image? _avatar;
    public Image? _background;
    public CurrencyPreviewController? _price;
    public GameObject? _lockObject;
    public GameObject? _selectedObject;
    public GameObject? _shownObject;

    /// <summary>
    /// Set by InitData and read by the click handler and the mark refreshes, so InitData has to run
    /// before those are of use.
    /// </summary>
    [NonSerialized] private PetModel _data;
    [NonSerialized] private Action? refreshSelected;
    [NonSerialized] private Action? refreshShown;
    [NonSerialized] private Action? refreshAll;

    public int PetId => _data.id;

    protected override void Awake()
    {
        refreshSelected = RefreshSelected;
        refreshShown = RefreshShown;
        refreshAll = RefreshMarks;
        // The lambda reads _data when clicked, not when added, so it can be registered before
        // InitData has supplied the pet.
        GetComponent<Button>()?.onClick.AddListener(() => PetManager.SetPetChoose(_data.id));
        var events = EngineContext.Current.Events;
        events.Subscribe(PetManager.PetSelectedEvent, refreshSelected);
        events.Subscribe(PetManager.PetChooseEvent, refreshShown);
        // A purchase changes ownership, which affects the lock and the price too, so it refreshes
        // the full set of marks.
        events.Subscribe(PetManager.PetPurchasedEvent, refreshAll);
    }

    protected override void OnDestroy()
    {
        // A null refreshSelected means Awake never ran, so there is nothing to unsubscribe; once
        // it is set, the other two are as well.
        if (EngineContext.CurrentOrNull is not { } context || refreshSelected == null) return;
        context.Events.Unsubscribe(PetManager.PetSelectedEvent, refreshSelected);
        context.Events.Unsubscribe(PetManager.PetChooseEvent, refreshShown!);
        context.Events.Unsubscribe(PetManager.PetPurchasedEvent, refreshAll!);
    }

    public void InitData(PetModel row)
    {
        _data = row;
        gameObject.name = PetScreenTemplate.PetItemName(row.id);
        if (_name != null)
        {
            _name.text = GameSystems.Localize(row.name ?? "");
            if (DataManager.GeneralAssets is { } assets)
            {
                var c = assets.GetRarityColor(row.rarity);
                // The asset's channels run from 0 to 255 and the text colour from 0 to 1, so 204
                // becomes 0.8. Alpha is fixed at 1, whatever the asset holds.
                _name.color = new Engine.Maths.Color(c.r / 255f, c.g / 255f, c.b / 255f, 1f);
            }
        }
        if (_avatar != null)
        {
            _avatar.sprite = PetManager.GetPetImage(row.id);
            _avatar.enabled = _avatar.sprite != null;
        }
        if (_background != null && PlayerResource.GetItemBackground(row.rarity) is { } frame)
        {
            _background.sprite = frame;
            // White leaves the frame picture untinted. When no frame exists for the rarity, the
            // box from the template stays as it was.
            _background.color = Engine.Maths.Color.white;
        }
        SetPrice(row);
        RefreshMarks();
    }

    private void SetPrice(PetModel row)
    {
        if (_price == null) return;
        // A row without a cost gives id 0. The IAP and default cases ignore this value and pass
        // None.
        var money = (MoneyTypes)(row.cost?.resId ?? 0);
        switch (row.purchaseType)
        {
            case PurchaseType.Free:
                _price.InitData(money, GameSystems.Localize(CurrencyPreviewController.FreeKey));
                break;
            case PurchaseType.Ads:
                _price.InitData(money, GameSystems.Localize(PetController.UnlockWithAdsKey));
                break;
            case PurchaseType.Currency:
                _price.InitData(money, (row.cost?.resNumber ?? 0).ToString(CultureInfo.InvariantCulture));
                break;
            case PurchaseType.IAP:
                _price.InitData(MoneyTypes.None, InAppManager.GetPriceStringById(row.ProductId()));
                break;
            // Takes Event, None and any other type, so a pet with no way to buy it here shows the
            // event text.
            default:
                _price.InitData(MoneyTypes.None, GameSystems.Localize(PetController.UnlockEventKey));
                break;
        }
    }

    /// <summary>
    /// Lock and price are shown only for pets not yet owned, so a purchase removes both together.
    /// </summary>
    private void RefreshMarks()
    {
        bool owned = PetManager.IsOwned(_data.id);
        if (_lockObject != null) _lockObject.SetActive(!owned);
        if (_price != null) _price.gameObject.SetActive(!owned);
        RefreshSelected();
        RefreshShown();
    }

    /// <summary>
    /// The event carries no pet id, so a row compares for itself; that way the previously selected
    /// row drops its mark as the new one gains it.
    /// </summary>
    private void RefreshSelected()
    {
        if (_selectedObject != null) _selectedObject.SetActive(PetManager.PlayerData.PetSelected == _data.id);
    }

    private void RefreshShown()
    {
        if (_shownObject != null) _shownObject.SetActive(PetManager.PetChoosed == _data.id);
    }
}

/*
 * Shows one booster and turns taps into selection or a purchase offer. BoosterController calls
 * FillData once for a new cell, and Refresh then rereads the count and the selection whenever the
 * selection changes or a purchase succeeds. OnTap decides from the selected mark and the cached
 * count, so both must be current before a tap.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.Booster;
using Game.Data.Saves;
using Game.Economy.Packs;
using Game.Shell.Sound;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Boosters;

/// <summary>One booster on the booster screen: its picture, "x" and the count held, the buy hint with none, and the selected mark.</summary>
public sealed class BoosterItemElementController : Behaviour
{
    public Image? _iconImg;
    public Text? _quantityText;
    public GameObject? _selectedImg;
    public GameObject? _iconAdd;
    public Button? _thisButton;

    [NonSerialized] private BoosterDataModel _thisData;
    [NonSerialized] private long _itemNumber;
    [NonSerialized] private Action? _onPurchase;

    public BoosterDataModel ThisData => _thisData;
    public bool IsSelected => _selectedImg != null && _selectedImg.activeSelf;

    protected override void Awake()
    {
        _thisButton?.onClick.AddListener(OnTap);
        _selectedImg?.SetActive(false);
        // Kept in a field so that OnDestroy can pass Unsubscribe the same delegate that was
        // subscribed here.
        _onPurchase = Refresh;
        EngineContext.Current.Events.Subscribe(BoosterManager.EventNamePurchaseBoosterSuccess, _onPurchase);
    }

    protected override void OnDestroy() => EngineContext.Current.Events.Unsubscribe(BoosterManager.EventNamePurchaseBoosterSuccess, _onPurchase!);

    public void FillData(BoosterDataModel row)
    {
        _thisData = row;
        // A row of type None is stored, but picture, count and marks stay as they were.
        if (row.itemType == ItemTypes.None) return;
        if (_iconImg != null) _iconImg.sprite = PlayerResource.GetItemImage(row.itemId);
        Refresh();
    }

    public void Refresh()
    {
        _itemNumber = PlayerResource.GetItemNumber(_thisData.itemId);
        if (_quantityText != null) _quantityText.text = "x" + _itemNumber.ToString("N0", System.Globalization.CultureInfo.CurrentCulture);
        _iconAdd?.SetActive(_itemNumber <= 0);
        // The manager's list decides: whatever OnTap set on the mark is overwritten here.
        _selectedImg?.SetActive(BoosterManager.BoosterSelected.Contains(_thisData.id));
    }

    /// <summary>Deselects a chosen booster; chooses a held one; offers one not held for purchase.</summary>
    public void OnTap()
    {
        if (IsSelected)
        {
            _selectedImg!.SetActive(false);
            BoosterManager.SelectBooster(_thisData.id, false);
            return;
        }
        // Nothing is selected in this case; the row goes along as data, which
        // BoosterPurchaseController.LoadData expects. The sound below plays for this offer and for
        // choosing, but not for deselecting, which has already returned.
        if (_itemNumber <= 0) _ = UIManager.Instance.Show(Features.BoosterPurchase, UIManager.UIGroupName.Modal_Container, data: _thisData);
        else
        {
            _selectedImg?.SetActive(true);
            BoosterManager.SelectBooster(_thisData.id, true);
        }
        SoundManager.PlaySound(DataManager.BoosterSound?.BoosterSelected);
    }
}

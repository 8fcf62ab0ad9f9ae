/*
 * Fills one cell from a reward record and passes its taps to an action chosen by the owner.
 * InitData is the main path: it stores the record and the action, then draws borders, level,
 * amount and icon, rebinds the button and finishes with the rarity frame. The stored record is
 * what SetRarity, GetItem and UpdateChangeNumber work on afterwards, so they depend on an earlier
 * draw. InitNull drops the record and the action again.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.Util;
using Game.Data.Rewards;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Core.UI.Widgets;

/// <summary>One reward record drawn as a cell: icon, rarity frame, level badge and amount.</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>Drawing with an absent item leaves the cell as it was; use <see cref="InitNull"/> for an empty cell.</item>
/// <item>Every draw replaces the button's listeners: add yours through <see cref="SetOnClickAction"/>, after the draw.</item>
/// </list>
/// </remarks>
public class ItemElementController : Behaviour
{
    public Image? _itemBackground;
    public Image? _itemIcon;
    public Text? _quantityText;
    public Button? _itemButton;
    public GameObject? _notifIcon;
    public GameObject? _skillBorder;
    public GameObject? _itemBorder;
    public GameObject? _checkedObject;
    public Image? _levelBackground;
    public Text? _levelText;

    /// <summary>
    /// Holds the caller's own record, not a copy, so a change made through the cell is visible to
    /// whoever else holds that record.
    /// </summary>
    [NonSerialized] protected Resource? _thisItem;
    [NonSerialized] protected Action? _onClickAction;

    protected override void Awake() => OnCreated();

    /// <summary>Creation hook for derived cells.</summary>
    protected virtual void OnCreated()
    {
    }

    public virtual void InitData(Resource? item, bool isViewOnly = false, bool viewQuantity = true, bool showRemaining = false,
        float scale = 1f, Action? onClickAction = null, bool showLevel = true, bool isShowChecked = false,
        bool showFullQuantity = false, bool showNotif = false)
    {
        if (item == null) return;
        // The action is replaced on each draw, so a redraw without one forgets the action of the
        // previous draw.
        _onClickAction = onClickAction;
        _thisItem = item;
        SetNotification(showNotif);
        bool skillLike = item.resType is ResourceTypes.Skill or ResourceTypes.Book;
        // The two borders exclude each other: skills and books get the skill border, and other
        // kinds get the item border.
        SetActive(_skillBorder, skillLike);
        SetActive(_itemBorder, !skillLike);
        DrawLevel(item, showLevel);
        DrawAmount(item, viewQuantity, showRemaining, showFullQuantity);
        DrawIcon(item);
        BindButton(isViewOnly);
        // A scale of 1 means "leave it alone", not "reset": a cell drawn at 0.8 and then redrawn
        // with the default stays at 0.8.
        if (scale != 1f) transform.localScale = new Vector3(scale, scale, scale);
        SetChecked(isShowChecked);
        // Takes no argument and reads the stored record, so it has to run after the record was
        // stored above.
        SetRarity();
    }

    /// <summary>Draws the rarity frame of the record shown.</summary>
    public virtual void SetRarity()
    {
        if (_itemBackground == null || _thisItem == null) return;
        var item = _thisItem;
        switch (item.resType)
        {
            case ResourceTypes.Item:
                // An item-kind record that is not an ItemResource counts as having no rarity,
                // which hides its frame below.
                var rarity = (item as ItemResource)?.Rarity ?? ItemRarities.None;
                _itemBackground.sprite = item is ItemJewelResource
                    ? PlayerResource.GetCurrencyBackground(rarity)
                    : PlayerResource.GetItemBackground(rarity);
                _itemBackground.gameObject.SetActive(rarity != ItemRarities.None);
                break;
            case ResourceTypes.Pet:
                // A pet keeps whatever frame visibility its template gave it.
                _itemBackground.sprite = PlayerResource.GetCurrencyBackground(WidgetScreens.Current.GetPetRarity(item.resId));
                break;
            case ResourceTypes.Money:
                // The money frame depends on the amount as well as the currency, so two records of
                // one currency can get different frames.
                _itemBackground.sprite = WidgetLooks.CurrencyFrame(item.resId, item.resNumber);
                _itemBackground.gameObject.SetActive(true);
                break;
            default:
                _itemBackground.gameObject.SetActive(false);
                break;
        }
    }

    /// <summary>An empty cell: frame, badge, red dot, amount and icon hidden, item and action forgotten.</summary>
    public virtual void InitNull()
    {
        if (_itemBackground != null) _itemBackground.gameObject.SetActive(false);
        if (_levelBackground != null) _levelBackground.gameObject.SetActive(false);
        SetActive(_notifIcon, false);
        if (_quantityText != null) _quantityText.gameObject.SetActive(false);
        if (_itemIcon != null) _itemIcon.gameObject.SetActive(false);
        // Forgetting the action makes a tap on the empty cell do nothing, even though the button
        // keeps its listener. The borders, the check mark and the scale also stay as the last draw
        // left them.
        _thisItem = null;
        _onClickAction = null;
    }

    public void SetNotification(bool isShow) => SetActive(_notifIcon, isShow);

    public void SetChecked(bool isChecked) => SetActive(_checkedObject, isChecked);

    /// <summary>
    /// Clearing the listeners first keeps one tap from invoking the action twice. Interactability
    /// is not touched, so a cell drawn as view-only still ignores taps after an action is set.
    /// </summary>
    public virtual void SetOnClickAction(Action? action)
    {
        _onClickAction = action;
        if (_itemButton == null) return;
        _itemButton.onClick.RemoveAllListeners();
        _itemButton.onClick.AddListener(OnClickItem);
    }

    public virtual void OnClickItem() => _onClickAction?.Invoke();

    /// <summary>Shows a new amount for the record, in the short money form.</summary>
    public void UpdateChangeNumber(long number)
    {
        // Writes into the shared record. The text below then shows the number as given: socketed
        // jewels are not subtracted, amounts of 1 are not blanked, and a hidden text stays hidden.
        if (_thisItem != null) _thisItem.resNumber = number;
        if (_quantityText != null) _quantityText.text = Utils.MoneyConvert(number);
    }

    public Resource? GetItem() => _thisItem;

    private void DrawLevel(Resource item, bool showLevel)
    {
        if (_levelBackground == null) return;
        // A null level, whether switched off by the caller or absent for this record, hides the
        // whole badge; the colour and number are only set when there is a level.
        int? level = showLevel ? WidgetLooks.LevelOf(item) : null;
        _levelBackground.gameObject.SetActive(level.HasValue);
        if (!level.HasValue) return;
        _levelBackground.color = WidgetLooks.RarityColor((item as ItemResource)?.Rarity ?? ItemRarities.None);
        if (_levelText != null) _levelText.text = level.Value.ToString(CultureInfo.InvariantCulture);
    }

    private void DrawAmount(Resource item, bool viewQuantity, bool showRemaining, bool showFullQuantity)
    {
        if (_quantityText == null) return;
        // Kinds outside these four, such as pets and heroes, hide the amount whatever the caller
        // asked for.
        bool counted = item.resType is ResourceTypes.Money or ResourceTypes.Item or ResourceTypes.Skill or ResourceTypes.Book;
        _quantityText.gameObject.SetActive(viewQuantity && counted);
        if (!viewQuantity || !counted) return;
        _quantityText.text = showRemaining ? RemainingText(item) : AmountText(item, showFullQuantity);
    }

    /// <summary>The amount a cell shows: a jewel stack counts only its units not socketed; 1 or less shows nothing unless asked.</summary>
    internal static string AmountText(Resource item, bool showFullQuantity)
    {
        long amount = item.resNumber;
        // For a stack of 5 jewels with 2 socketed the amount is 3 and is shown; with 4 socketed it
        // is 1, so the text is empty unless the full quantity was asked for.
        if (item is ItemJewelResource jewel) amount -= WidgetLooks.SocketedCount(jewel);
        return amount > 1 || showFullQuantity ? Utils.MoneyConvert(amount) : string.Empty;
    }

    /// <summary>
    /// For items and currencies this is owned against needed: holding 12 of 30 reads "12/30". Only
    /// the owned part uses the short money form; the needed part keeps all its digits. Skills and
    /// books show the held level alone, or nothing when no level is held.
    /// </summary>
    private static string RemainingText(Resource item)
    {
        string need = item.resNumber.ToString(CultureInfo.InvariantCulture);
        switch (item.resType)
        {
            case ResourceTypes.Item:
                return Utils.MoneyConvert(PlayerResource.GetItemNumber(item.resId)) + "/" + need;
            case ResourceTypes.Money:
                return Utils.MoneyConvert(PlayerResource.GetCurrencyValue((MoneyTypes)item.resId)) + "/" + need;
            default:
                int? level = WidgetScreens.Current.HeldSkillLevel(item.resType, item.resId);
                return level?.ToString(CultureInfo.InvariantCulture) ?? string.Empty;
        }
    }

    private void DrawIcon(Resource item)
    {
        if (_itemIcon == null) return;
        // Kinds not listed keep the sprite already on the icon, so a reused cell would go on
        // showing the earlier picture for them.
        var sprite = item.resType switch
        {
            ResourceTypes.Money or ResourceTypes.Item or ResourceTypes.Hero or ResourceTypes.Skill
                or ResourceTypes.Book or ResourceTypes.Package => PlayerResource.GetResImage(item),
            ResourceTypes.Pet => WidgetScreens.Current.GetPetImage(item.resId),
            _ => _itemIcon.sprite,
        };
        _itemIcon.sprite = sprite;
        _itemIcon.gameObject.SetActive(true);
    }

    private void BindButton(bool isViewOnly)
    {
        if (_itemButton == null) return;
        _itemButton.onClick.RemoveAllListeners();
        _itemButton.interactable = !isViewOnly;
        var image = _itemButton.GetComponent<Image>();
        // A button that is not interactable can still catch the tap, so the image's raycast is
        // switched off too and a view-only cell lets taps reach what lies behind it.
        if (image != null) image.raycastTarget = !isViewOnly;
        if (!isViewOnly) _itemButton.onClick.AddListener(OnClickItem);
    }

    private static void SetActive(GameObject? obj, bool active)
    {
        if (obj != null) obj.SetActive(active);
    }
}

/*
 * Drives one cell of the colour grid: InitData fills it from a colour row and the save, and a tap
 * either applies an owned colour or tries to buy it. A successful purchase comes back as an event
 * on which each subscribed cell fills itself again, turning the price into the owned label.
 * HasData keeps both the event and the tap from using a cell that has no row yet.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.Util;
using Game.Data.Config.Features.ChatBox;
using Game.Data.Saves;

namespace Game.Online.Chat;

/// <summary>One colour of the chat's colour settings: its preview, its price until owned, and the chosen mark.</summary>
public sealed class ChatboxColorItemController : Behaviour
{
    public Image? _colorPreview;
    public Text? _cost;
    public Image? _costIcon;
    public GameObject? _costGroup;
    public GameObject? _ownedLabel;
    public GameObject? _selectedObject;
    public Button? _thisButton;

    [NonSerialized] public ChatboxColorModel _thisData;
    [NonSerialized] public bool HasData;

    protected override void Start()
    {
        EngineContext.Current.Events.Subscribe(ChatBoxManager.PurchaseColorSuccessEvent, Refill);
        _thisButton?.onClick.AddListener(OnSelectColor);
    }

    protected override void OnDestroy()
    {
        // The engine context may already be gone when the cell is destroyed, hence CurrentOrNull.
        // Without the unsubscribe the event would go on calling a destroyed cell.
        if (EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(ChatBoxManager.PurchaseColorSuccessEvent, Refill);
    }

    private void Refill()
    {
        if (HasData) InitData(_thisData);
    }

    public void InitData(ChatboxColorModel row)
    {
        _thisData = row;
        HasData = true;
        _selectedObject?.SetActive(false);
        if (_colorPreview != null) _colorPreview.color = ColorSystem.GetColor(row.color);
        bool owned = ChatBoxManager.IsHaveColor(row);
        _costGroup?.SetActive(!owned);
        _ownedLabel?.SetActive(owned);
        if (!owned && row.cost is { } cost)
        {
            if (_cost != null) _cost.text = cost.resNumber.ToString(CultureInfo.InvariantCulture);
            if (_costIcon != null) _costIcon.sprite = PlayerResource.GetCurrencyImage(cost.resId);
        }
        // The mark is worked out only here, so a new choice shows once InitData runs again.
        _selectedObject?.SetActive(row.id == PlayerDataManager.ChatBox.dataBase.ColorIdSelected);
    }

    public void OnSelectColor()
    {
        if (!HasData) return;
        if (ChatBoxManager.IsHaveColor(_thisData)) ChatBoxManager.SetChatBoxTextColor(_thisData);
        else ChatBoxManager.PurchaseColor(_thisData);
    }
}

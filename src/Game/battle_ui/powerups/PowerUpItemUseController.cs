using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.BattleUI.PowerUps;

/// <summary>One battle item button of the HUD: its picture, "x" and the count held or the buy sign, and a one-second lock after each use.</summary>
public sealed class PowerUpItemUseController : Behaviour
{
    public const float LockSeconds = 1f;

    // Template state
    public PowerUpItemUses _type;
    public Image? _icon;
    public Text? _quantityText;
    public GameObject? _iconAdd;
    public Image? _blockDelayTime;
    public Button? _thisButton;

    [NonSerialized] private long _thisItemQuantity;
    [NonSerialized] private float _lockLeft = -1f;
    [NonSerialized] private Action? _onUsed;

    public long Quantity => _thisItemQuantity;
    public bool IsLocked => _lockLeft >= 0f;

    protected override void Awake()
    {
        _blockDelayTime?.gameObject.SetActive(false);
        _onUsed = OnUsed;
        _thisButton?.onClick.AddListener(OnClick);
    }

    protected override void Start()
    {
        FillDataToView();
        if (_icon != null) _icon.sprite = PlayerResource.GetItemImage((int)_type);
    }

    protected override void OnEnable() => FillDataToView();

    /// <summary>The count held: "x" and the count above 0, else the buy sign.</summary>
    public void FillDataToView()
    {
        _thisItemQuantity = PlayerResource.GetItemNumber((int)_type);
        if (_quantityText != null) _quantityText.text = _thisItemQuantity > 0 ? "x" + _thisItemQuantity.ToString(CultureInfo.InvariantCulture) : "";
        _iconAdd?.SetActive(_thisItemQuantity <= 0);
    }

    public void OnClick()
    {
        if (IsLocked || !PowerUpManager.CanUsePowerUp(_type)) return;
        PowerUpManager.ActivePowerUpItemUse(_type, _onUsed);
    }

    protected override void Update()
    {
        if (_lockLeft < 0f) return;
        _lockLeft -= EngineTime.deltaTime;
        if (_lockLeft > 0f)
        {
            if (_blockDelayTime != null) _blockDelayTime.fillAmount = _lockLeft / LockSeconds;
            return;
        }
        _lockLeft = -1f;
        if (_thisButton != null) _thisButton.interactable = true;
        _blockDelayTime?.gameObject.SetActive(false);
    }

    // Runs only when an item was used: locks the button for a second and shows the new count.
    private void OnUsed()
    {
        if (_thisButton != null) _thisButton.interactable = false;
        if (_blockDelayTime != null)
        {
            _blockDelayTime.fillAmount = 1f;
            _blockDelayTime.gameObject.SetActive(true);
        }
        _lockLeft = LockSeconds;
        FillDataToView();
    }
}

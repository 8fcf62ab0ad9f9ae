using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.Util;
using Game.Data.Saves;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Core.UI.Widgets;

/// <summary>A plain counter of one currency, listening from its creation until it is destroyed; a tap says the feature is coming.</summary>
public class ResourceItemViewController : Behaviour
{
    /// <summary>The toast of a tap; the older spelling is the key this counter has always used.</summary>
    public const string TapMessageKey = "comming_soon";

    public MoneyTypes _currencyType;
    public Image? _icon;
    public Text? _value;

    [NonSerialized] private Button? _thisButton;

    protected override void Awake()
    {
        _thisButton = GetComponent<Button>();
        BalanceEvents.Listen(UpdateUI);
        _thisButton?.onClick.AddListener(OnClick);
        UpdateUI();
    }

    protected override void OnDestroy() => BalanceEvents.Ignore(UpdateUI);

    public void UpdateUI()
    {
        if (_currencyType == MoneyTypes.None) return;
        if (_icon != null) _icon.sprite = PlayerResource.GetCurrencyImage(_currencyType);
        if (_value != null) _value.text = Utils.MoneyConvert(PlayerResource.GetCurrencyValue(_currencyType));
    }

    public void OnClick() => GameSystems.ShowSimpleMessage(TapMessageKey, LocalizeCategory.Common);
}

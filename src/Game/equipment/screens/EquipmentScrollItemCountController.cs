using Engine.Objects;
using Engine.UI;
using Game.Core.UI;
using Game.Core.Util;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment.Screens;

/// <summary>A counter of one scroll currency: its picture, the balance in short form and the currency's name, read each time it shows.</summary>
public sealed class EquipmentScrollItemCountController : Behaviour
{
    public MoneyTypes _scrollType = MoneyTypes.ScrollHelmet;
    public Image? _icon;
    public Text? _quantityText;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        if (_icon != null)
        {
            _icon.sprite = PlayerResource.GetCurrencyImage(_scrollType);
            _icon.enabled = _icon.sprite != null;
        }
        if (_quantityText != null)
            _quantityText.text = Utils.MoneyConvert(PlayerResource.GetCurrencyValue(_scrollType)) + " "
                + GameSystems.Localize("money_" + ((int)_scrollType).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}

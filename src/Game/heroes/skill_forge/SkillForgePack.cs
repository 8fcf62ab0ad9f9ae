/*
 * Shows a pack row in whichever of its widgets are assigned; a null widget field is skipped. Awake
 * wires the button and InitData fills the rest, and neither relies on the other having run.
 * InitData can be called again with another row, because it overwrites or hides what the previous
 * one left.
 */
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Widgets;
using Game.Data.Config.Features.Shop;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.SkillForge;

/// <summary>The forge pack's offer: its first reward with the amount, and its price.</summary>
/// <remarks>The pack cannot be bought yet: the buy button says so and charges nothing.</remarks>
public sealed class SkillForgePack : Behaviour
{
    public const string ComingSoonKey = "coming_soon";

    public Image? _rewardIcon;
    public Text? _rewardAmount;
    public CurrencyPreviewController? _price;
    public Button? _buyButton;

    protected override void Awake() =>
        _buyButton?.onClick.AddListener(static () => DataServices.Toasts.ShowSimpleMessage(ComingSoonKey, LocalizeCategory.Common));

    public void InitData(SkillForgePackModel row)
    {
        var first = row.rewards is { Length: > 0 } rewards ? rewards[0] : null;
        if (_rewardIcon != null)
        {
            _rewardIcon.sprite = first != null ? PlayerResource.GetResImage(first.resType, first.resId) : null;
            // Without a sprite the image is switched off, so no blank box is drawn.
            _rewardIcon.enabled = _rewardIcon.sprite != null;
        }
        if (_rewardAmount != null) _rewardAmount.text = first != null ? "x" + first.resNumber.ToString("n0", System.Globalization.CultureInfo.CurrentCulture) : "";
        if (_price == null) return;
        var cost = row.costRequire;
        // Only a money cost above zero is shown: a cost of 0, or one in another resource type,
        // hides the price object.
        bool priced = cost != null && cost.costType == ResourceTypes.Money && cost.costNumber > 0;
        _price.gameObject.SetActive(priced);
        if (priced) _price.InitData((MoneyTypes)cost!.costId, cost.costNumber);
    }
}

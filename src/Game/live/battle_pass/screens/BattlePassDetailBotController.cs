/*
 * Fills the list's closing row from BattlePassManager.OverflowReward each time the row's object is
 * enabled, and clears the picture and the amount when there is no such reward. The tap handler is
 * added once in Awake and asks for the reward again at the tap, so the row keeps no copy that
 * could go stale.
 */
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Saves;

namespace Game.Live.BattlePass.Screens;

/// <summary>The list's last row: the reward of every level above the top, with its name in a tooltip on tap.</summary>
public sealed class BattlePassDetailBotController : Behaviour
{
    public Image? _itemImage;
    public Text? _itemNumber;
    public Button? _itemPreview;

    protected override void Awake() => _itemPreview?.onClick.AddListener(ShowName);

    protected override void OnEnable()
    {
        var reward = BattlePassManager.OverflowReward();
        if (_itemImage != null) _itemImage.sprite = reward != null ? PlayerResource.GetResImage(reward) : null;
        if (_itemNumber != null) _itemNumber.text = reward != null ? "x" + reward.resNumber.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
    }

    private void ShowName()
    {
        // A tap with no overflow reward opens no tooltip; otherwise the tooltip is placed against
        // the button's own rectangle.
        if (_itemPreview == null || BattlePassManager.OverflowReward() is not { } reward) return;
        GameSystems.ShowTooltip((RectTransform)_itemPreview.transform, GameSystems.Localize(reward.GetName()), TooltipAlignment.TopMid);
    }
}

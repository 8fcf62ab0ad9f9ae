/*
 * Fills a gacha's contents screen in one pass over the event's rows: each row adds its rate to its
 * kind's sum and, where it can be drawn, becomes a copy of the preview template under that kind's
 * parent. The sums then go through SeasonalRates.Split to become the chance texts. A subclass
 * supplies the event through Rules.
 */
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Screens;
using Game.Data.Rewards;

namespace Game.Live.Seasonal.Screens;

/// <summary>
/// A seasonal gacha's contents: every row by group (limited, common and, where the event has them, secret), each
/// limited row with its wins left this run, and each group's chance; the shown chances add up to 100.
/// </summary>
public abstract class SeasonalGachaDetail : FeatureBaseController
{
    public SeasonalPreviewCell? _itemPreviewTemplate;
    public Transform? _limitedParent;
    public Transform? _commonParent;
    public Transform? _secretParent;
    public Text? _limitedRateText;
    public Text? _commonRateText;
    public Text? _secretRateText;

    internal abstract SeasonalEvent Rules { get; }

    public override void LoadData()
    {
        base.LoadData();
        var rules = Rules;
        double limited = 0, secret = 0, common = 0;
        foreach (var row in rules.GachaRows())
        {
            var parent = row.Kind switch
            {
                SeasonalGachaKind.Limited => _limitedParent,
                SeasonalGachaKind.Secret => _secretParent,
                _ => _commonParent,
            };
            switch (row.Kind)
            {
                case SeasonalGachaKind.Limited: limited += row.Rate; break;
                case SeasonalGachaKind.Secret: secret += row.Rate; break;
                default: common += row.Rate; break;
            }
            // The rate is already summed above, so a row without a reward, or whose group has no
            // parent on this screen, still counts in the shown chances.
            if (_itemPreviewTemplate == null || parent == null || row.Reward == null) continue;
            var cell = Instantiate(_itemPreviewTemplate, parent);
            cell.name = "Gacha" + row.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            cell.gameObject.SetActive(true);
            cell.InitData(RewardsService.GetFinalRewardsBonus(row.Reward));
            // Has to follow InitData, which hides the limit band that ShowLimit shows again.
            if (row.Kind == SeasonalGachaKind.Limited) cell.ShowLimit(row, rules.GetGachaLimitedTakedCount(row));
        }
        // Rates of 1 limited, 1 secret and 4 common give 16.67, 16.67 and the remainder 66.66.
        var (l, s, c) = SeasonalRates.Split(limited, secret, common);
        if (_limitedRateText != null) _limitedRateText.text = SeasonalRates.Text(l);
        if (_secretRateText != null) _secretRateText.text = SeasonalRates.Text(s);
        if (_commonRateText != null) _commonRateText.text = SeasonalRates.Text(c);
    }
}

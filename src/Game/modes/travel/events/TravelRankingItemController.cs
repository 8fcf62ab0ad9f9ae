/*
 * Fills one row of the ranking board from a zero-based position and a ranking record, skipping
 * whichever widgets are not assigned.
 */
using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Game.Core.UI.Widgets;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Features.Travel;
using Game.Heroes.Roster;
using Game.Online;

namespace Game.Modes.Travel.Events;

/// <summary>One line of the gacha ranking board: place, the hero's avatar, the name (shown as plain text), the place's rewards and the points.</summary>
public sealed class TravelRankingItemController : Behaviour
{
    public Text? _orderText;
    public Image? _heroImg;
    public Text? _playerName;
    public ItemPreviewController? _rewardsPreview;
    public Text? _pointsText;

    [NonSerialized] public TravelGachaRankingModel? _thisData;

    public void InitData(int order, TravelGachaRankingModel row)
    {
        _thisData = row;
        gameObject.SetActive(true);
        // The position counts from 0 and ranks from 1, so order 0 shows "1" and GetByRank below is
        // asked for rank 1; both need the same + 1.
        if (_orderText != null) _orderText.text = (order + 1).ToString(CultureInfo.InvariantCulture);
        // When no avatar is found the image keeps its current sprite, which on a refilled row is
        // the previous hero's.
        if (_heroImg != null && HeroesManager.GetHeroImage(row.HeroId) is { } avatar) _heroImg.sprite = avatar;
        // Account names are player text, so markup in one must show as characters instead of
        // styling the label.
        if (_playerName != null) _playerName.text = ColorSystem.EscapeRichText(row.AccountName);
        _rewardsPreview?.InitData(DataManager.Get<TravelRankingRewardCollection>()?.GetByRank(order + 1), true);
        if (_pointsText != null) _pointsText.text = (row.Points ?? 0).ToString(CultureInfo.InvariantCulture);
    }
}

using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Effects;
using Game.Core.UI.Widgets;
using Game.Data.Config.Features.Quest;
using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Quest.Screens;

/// <summary>One chest of a chest bar: its first reward, its points, drawn grey once claimed.</summary>
public sealed class QuestChestRewards : Behaviour
{
    public CurrencyPreviewController? _resPreview;
    public GreyscaleEffect? _resImageEffect;
    public GreyscaleEffect? _resBGEffect;
    public Text? _points;

    [NonSerialized] private QuestRewardDetails? _thisData;

    public QuestRewardDetails? Data => _thisData;

    /// <summary>True while the chest is drawn grey.</summary>
    public bool IsGreyed => _resImageEffect != null && _resImageEffect.enabled && _resImageEffect.greyed;

    public void InitData(QuestStyles style, QuestRewardDetails detail)
    {
        _thisData = detail;
        var rewards = RewardsService.GetFinalRewardsBonus(detail.rewards);
        if (_resPreview != null && rewards.Length > 0) _resPreview.InitData((MoneyTypes)rewards[0].resId, rewards[0].resNumber);
        bool claimed = QuestManager.IsRewardsClaimed(style, detail.rewardId);
        SetGrey(_resImageEffect, claimed);
        SetGrey(_resBGEffect, claimed);
        if (_points != null) _points.text = detail.points.ToString(CultureInfo.InvariantCulture);
    }

    private static void SetGrey(GreyscaleEffect? effect, bool grey)
    {
        if (effect == null) return;
        effect.greyed = grey;
        effect.enabled = grey;
    }
}

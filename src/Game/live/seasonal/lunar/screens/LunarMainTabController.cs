using Engine.Objects;
using Game.Live.Seasonal.Screens;

namespace Game.Live.Seasonal.Lunar.Screens;

/// <summary>The Lunar New Year's main tab: fireworks of the best kind a batch met (limited over secret over common), each with its own wait before the popup, and the growing tree.</summary>
public sealed class LunarMainTabController : SeasonalMainTab
{
    public const string LimitedKey = "lunar_countdown_item_limited";

    public SeasonalEffect? _fxCommonFirework;
    public SeasonalEffect? _fxSecretFirework;
    public SeasonalEffect? _fxLimitedFirework;
    public float _delayCommonRate = 1f;
    public float _delaySecretRate = 1.5f;
    public float _delayLimitedRate = 2f;
    public SeasonalEffect? _limitedAnimation;

    internal override SeasonalEvent Rules => LunarEvent.Instance;

    protected override string LimitedTextKey => LimitedKey;

    protected override string MilestonePrefix => LunarTemplate.MilestonePrefix;

    /// <summary>The effect the last draw played.</summary>
    [NonSerialized] public SeasonalEffect? LastEffect;

    protected override float PlayDrawEffect(int number)
    {
        if (LunarManager.isLimitedReward)
        {
            Play(_fxLimitedFirework);
            _limitedAnimation?.Play();
            return _delayLimitedRate;
        }
        if (LunarManager.isSecretReward)
        {
            Play(_fxSecretFirework);
            return _delaySecretRate;
        }
        Play(_fxCommonFirework);
        return _delayCommonRate;
    }

    private void Play(SeasonalEffect? effect)
    {
        LastEffect = effect;
        effect?.Play();
    }
}

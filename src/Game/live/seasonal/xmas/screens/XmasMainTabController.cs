using Game.Live.Seasonal.Screens;
using Game.Shell.Settings;

namespace Game.Live.Seasonal.Xmas.Screens;

/// <summary>The Xmas main tab: a one-ball or a ten-ball effect by the number drawn, each with its own wait before the popup, and the growing snowman.</summary>
public sealed class XmasMainTabController : SeasonalMainTab
{
    public const string LimitedKey = "xmas_countdown_item_limited";

    public SeasonalEffect? _fx1Ball;
    public SeasonalEffect? _fx10Ball;
    public float _delayTime1Ball = 1f;
    public float _delayTime10Ball = 1.8f;

    [NonSerialized] public bool _isSkipAnim;

    internal override SeasonalEvent Rules => XmasEvent.Instance;

    protected override string LimitedTextKey => LimitedKey;

    protected override string MilestonePrefix => XmasTemplate.MilestonePrefix;

    protected override float PlayDrawEffect(int number)
    {
        if (_isSkipAnim) return 0;
        (number == 1 ? _fx1Ball : _fx10Ball)?.Play();
        return number == 1 ? _delayTime1Ball : _delayTime10Ball;
    }

    /// <summary>Developer control: draws without effects or waits.</summary>
    public void OnCheatSkipAnim(bool skip)
    {
        if (!CheatGate.IsDeveloperBuild || !Core.UI.GameSystems.isCheat) return;
        _isSkipAnim = skip;
    }
}

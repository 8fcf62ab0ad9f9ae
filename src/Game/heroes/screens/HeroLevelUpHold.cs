using Engine.Tasks;
using Engine.Timing;
using Game.Heroes.Roster;

namespace Game.Heroes.Screens;

/// <summary>The level-up button's press and release: a tap levels up once; a hold levels up 0.5 s after the press, then
/// every 0.1 s, and stops at a skill milestone (20, 40, 80), at a refusal (its toast shows) or at the release.</summary>
/// <remarks>Each press gets its own id: a release and a new press within the 0.5 s start nothing from the older press,
/// and a run from an older press ends at once when a newer press comes.</remarks>
public sealed class HeroLevelUpHold
{
    private readonly Func<int> heroId;
    private readonly Action updateUI;
    private readonly Action<bool> showFx;
    private readonly Action save;
    private readonly CancellationToken token;

    private bool _isDown;
    private bool _isPress;
    private bool _isUpgradeMulti;
    private bool _isShowFx;
    private Guid _randomGuid;

    public HeroLevelUpHold(Func<int> heroId, Action updateUI, Action<bool> showFx, Action save, CancellationToken token)
    {
        this.heroId = heroId;
        this.updateUI = updateUI;
        this.showFx = showFx;
        this.save = save;
        this.token = token;
    }

    /// <summary>True while a held run levels up.</summary>
    public bool IsRunning => _isPress;

    public void OnPressDown()
    {
        _isDown = true;
        var press = Guid.NewGuid();
        _randomGuid = press;
        StartAfterDelay(press).Forget();
    }

    private async Task StartAfterDelay(Guid press)
    {
        await GameTask.DelaySeconds(HeroDetailController.HoldDelaySeconds, DelayType.DeltaTime, token);
        if (!_isDown || _randomGuid != press || token.IsCancellationRequested) return;
        _isPress = true;
        _isUpgradeMulti = true;
        await UpgradeLevelHeroMulti(press);
    }

    private async Task UpgradeLevelHeroMulti(Guid press)
    {
        while (_isDown && _randomGuid == press && !token.IsCancellationRequested)
        {
            int hero = heroId();
            if (!HeroesManager.UpgradeLevelHero(hero, updateUI, false)) return;
            _isShowFx = true;
            // The run never goes past a skill milestone, whose unlock screen has just opened.
            if (HeroesManager.GetHeroLevel(hero, true) is 20 or 40 or 80) return;
            await GameTask.DelaySeconds(HeroDetailController.HoldStepSeconds, DelayType.DeltaTime, token);
        }
    }

    public void OnPressUp()
    {
        if (!_isPress) showFx(HeroesManager.UpgradeLevelHero(heroId(), updateUI, true));
        _isPress = false;
        _isDown = false;
        if (!_isUpgradeMulti) return;
        save();
        showFx(_isShowFx);
        _isUpgradeMulti = false;
    }
}

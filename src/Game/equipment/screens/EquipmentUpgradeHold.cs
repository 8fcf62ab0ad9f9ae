using Engine.Tasks;
using Engine.Timing;

namespace Game.Equipment.Screens;

/// <summary>The upgrade button's press and release: a tap raises the slot once; a hold raises it 0.5 s after the press,
/// then every 0.1 s of game time, until the cap, the first refused step or the release, and saves once more when released.</summary>
/// <remarks>Each press gets its own id, so a release and a new press within the half second start nothing from the older press.</remarks>
public sealed class EquipmentUpgradeHold
{
    public const float HoldDelaySeconds = 0.5f;
    public const float HoldStepSeconds = 0.1f;

    private readonly Func<bool, bool> step;
    private readonly Func<bool> atCap;
    private readonly Action save;
    private readonly CancellationToken token;

    private bool _isDown;
    private bool _isPress;
    private bool _isUpgradeMulti;
    private Guid _randomGuid;

    /// <param name="step">One upgrade step, saving when given true; false when refused.</param>
    /// <param name="atCap">Whether the slot has reached the cap of the item shown.</param>
    /// <param name="save">Saves the resource module once a held run ends.</param>
    public EquipmentUpgradeHold(Func<bool, bool> step, Func<bool> atCap, Action save, CancellationToken token)
    {
        this.step = step;
        this.atCap = atCap;
        this.save = save;
        this.token = token;
    }

    /// <summary>True while a held run upgrades.</summary>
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
        await GameTask.DelaySeconds(HoldDelaySeconds, DelayType.DeltaTime, token);
        if (!_isDown || _randomGuid != press || token.IsCancellationRequested) return;
        _isPress = true;
        _isUpgradeMulti = true;
        await UpgradeLevelHeroMulti(press);
    }

    private async Task UpgradeLevelHeroMulti(Guid press)
    {
        while (_isDown && _randomGuid == press && !token.IsCancellationRequested && !atCap())
        {
            if (!step(false)) return;
            await GameTask.DelaySeconds(HoldStepSeconds, DelayType.DeltaTime, token);
        }
    }

    public void OnPressUp()
    {
        if (!_isPress) step(true);
        _isPress = false;
        _isDown = false;
        if (!_isUpgradeMulti) return;
        save();
        _isUpgradeMulti = false;
    }
}

/*
 * Shows one growth fund's flag, a total, or the two campaign funds together, depending on its two
 * switches. Enabling subscribes and draws the flag as it stands, then waits for the backend and
 * draws again.
 */
using Engine.Tasks;
using Game.Core.UI.Kit.Seams;

namespace Game.Core.UI.Kit.Badges;

/// <summary>The growth fund badge; shows its cached flag at once and refreshes it once the backend is ready.</summary>
public sealed class GrowthFundNotif : BaseNotification
{
    public bool _isTotal, _isCampaignTotal;

    public GrowthFundTypes type;

    protected override void OnEnable() => RefreshWhenOnline().Forget();

    public override void Execute()
    {
        var flags = KitServices.Flags;
        // Both switches on means only the two chapter funds count; _isTotal alone covers the total
        // flag, and otherwise type picks the fund.
        if (_isTotal && _isCampaignTotal)
            IsActive = flags.IsOn(BadgeFlag.GrowthFund, (int)GrowthFundTypes.ChapterNormal1)
                || flags.IsOn(BadgeFlag.GrowthFund, (int)GrowthFundTypes.ChapterNormal2);
        else if (_isTotal) IsActive = flags.IsOn(BadgeFlag.GrowthFundTotal);
        else IsActive = flags.IsOn(BadgeFlag.GrowthFund, (int)type);
    }

    private async Task RefreshWhenOnline()
    {
        // Runs before the first await, so the subscription and the first draw happen within
        // OnEnable itself.
        base.OnEnable();
        var token = destroyCancellationToken;
        bool ready = await KitServices.Flags.IsBackendReady();
        // The wait may outlive the badge, so a destroyed one stops here; one merely disabled is
        // still updated.
        if (!ready || token.IsCancellationRequested || this == null) return;
        if (_isTotal) KitServices.Flags.Refresh(BadgeFlag.GrowthFundTotal);
        Execute();
    }
}

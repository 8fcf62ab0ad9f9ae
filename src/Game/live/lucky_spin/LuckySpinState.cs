using Game.Data.Config.Features.LuckSpin;

namespace Game.Live.LuckySpin;

/// <summary>What the lucky spin keeps for the run of the game, one per host (never saved).</summary>
internal sealed class LuckySpinState
{
    public LuckySpinController? Controller;
    public LuckySpinModel ThisData;
    public bool HaveAnyNotif;
    public bool NextDayRegistered;
}

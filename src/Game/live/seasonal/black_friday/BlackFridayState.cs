namespace Game.Live.Seasonal.BlackFriday;

/// <summary>The featured heroes of the sale's two tabs, read from the event document at each check; one per host.</summary>
internal sealed class BlackFridayState
{
    public int[] SquadHeroId = Array.Empty<int>();
    public int[] AdventureHeroId = Array.Empty<int>();
    public bool NextDayRegistered;
    public Game.Core.UI.Screens.FeatureBaseController? Controller;
}

namespace Game.Shell.Home;

/// <summary>What the home scene keeps for the whole run, one per engine host.</summary>
internal sealed class HomeState
{
    public HomeScreenController? Controller;
    public bool _isShowRatingInDay;
    public int CurrentSelectStageId = 1;
}

namespace Game.Economy.Ads;

/// <summary>How the local ad service ends the ads it plays.</summary>
public enum RewardedAdOutcome
{
    Finish,
    Close,
    Fail,
    NotReady,
}

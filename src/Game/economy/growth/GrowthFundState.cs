namespace Game.Economy.Growth;

/// <summary>The fund screen started last, on the running host.</summary>
internal sealed class GrowthFundState
{
    public Screens.GrowthFundController? Controller;
}

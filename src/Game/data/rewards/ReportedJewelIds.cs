namespace Game.Data.Rewards;

/// <summary>Jewel ids already reported as missing from the jewel table on this host, so each is logged once.</summary>
internal sealed class ReportedJewelIds
{
    public readonly HashSet<int> Ids = new();
}

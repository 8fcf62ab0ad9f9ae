namespace Game.Economy.Growth;

/// <summary>The growth chapter's badge flag on the running host.</summary>
internal sealed class GrowthChapterState
{
    public bool HaveAnyNotif;
}

namespace Game.Economy.Growth;

/// <summary>The growth chapter's badge flag and its screen created last, on the running host.</summary>
internal sealed class GrowthChapterState
{
    public bool HaveAnyNotif;

    public Screens.GrowthChapterController? Controller;
}

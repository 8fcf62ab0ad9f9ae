namespace Game.Economy.Packs;

/// <summary>The newbie packs' state of one host: the screen shown last and the badge flag.</summary>
internal sealed class NewbiePackState
{
    public Newbie.NewbiePackController? Controller;
    public bool HaveAnyNotif;
}

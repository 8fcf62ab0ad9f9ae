namespace Game.Online.ForceUpdate;

/// <summary>What the force-update screen shows: the version the store offers.</summary>
public sealed class ForceUpdateProperty
{
    public string newVersion = "";
}

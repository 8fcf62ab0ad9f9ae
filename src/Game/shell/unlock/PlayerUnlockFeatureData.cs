using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Unlock;

/// <summary>Payload of the feature-unlock module: which features were announced, and which wait to be.</summary>
/// <remarks>Members are stored under their own names; rename nothing.</remarks>
public sealed class PlayerUnlockFeatureData : DataBase
{
    /// <summary>A feature present with true has been announced.</summary>
    public Dictionary<Features, bool> FeatureDict = new();

    /// <summary>Features waiting to be announced, in the order they were queued.</summary>
    public List<Features> ListFeatureQueue = new();
}

using Game.Data.Saves;
using Newtonsoft.Json;

namespace Game.Shell.Tutorial;

/// <summary>Payload of the tutorial module: every synchronised step by its name, and whether all were once passed.</summary>
/// <remarks>Stored as "1" and "2"; rename nothing.</remarks>
public sealed class PlayerTutorialData : DataBase
{
    [JsonProperty("1")]
    public Dictionary<TutorialStep, TutorialData> stepDict = new();

    /// <summary>Set once, when a synchronisation found every step passed; never cleared and never read back.</summary>
    [JsonProperty("2")]
    public bool isCompletedTut;
}

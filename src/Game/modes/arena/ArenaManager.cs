using Game.Data.Stats;

namespace Game.Modes.Arena;

/// <summary>The arena ladder mode: so far, the template of the running event that the ladder table reads.</summary>
/// <remarks>The mode sets it from its event data; the ladder table reads it at every lookup. Each host keeps its own.</remarks>
public static class ArenaManager
{
    /// <summary>The template of <c>ArenaProgress</c> in use.</summary>
    public static int TemplateId
    {
        get => HostLocal<ArenaTemplate>.Current.TemplateId;
        set => HostLocal<ArenaTemplate>.Current.TemplateId = value;
    }
}

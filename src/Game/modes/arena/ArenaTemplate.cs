namespace Game.Modes.Arena;

/// <summary>The ladder template of the running arena event, one per host.</summary>
internal sealed class ArenaTemplate
{
    public int TemplateId;

    /// <summary>The event in which the arena run in progress was played.</summary>
    public string EventId = "";
}

namespace Game.Core.Objects;

/// <summary>What the pool manager knows of a pool's queue whatever its item type.</summary>
internal interface IPoolQueue
{
    /// <summary>Set once the manager dropped the queue (a cleared pool); a dropped queue is never its template's pool again.</summary>
    bool IsDropped { get; set; }
}

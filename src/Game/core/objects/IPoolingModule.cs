namespace Game.Core.Objects;

/// <summary>A pooled object's way back to its pool: the hook run when the object is put away.</summary>
public interface IPoolingModule
{
    Action? ReturnPool { get; set; }
}

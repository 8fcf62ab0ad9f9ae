namespace Game.Battle.Movement;

/// <summary>What drives a character over the map; the character hands it its move speed when that stat changes.</summary>
public abstract class MoveSystemBase
{
    /// <summary>The speed the system moves its character at from now on.</summary>
    public virtual void UpdateMoveSpeed(float speed) { }

    /// <summary>Whether the system may move its character.</summary>
    public virtual void SetCanMove(bool canMove) { }
}

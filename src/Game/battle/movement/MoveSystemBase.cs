using Engine.Objects;
using Engine.Transforms;
using Game.Battle.Characters;

namespace Game.Battle.Movement;

/// <summary>What drives a character (or another object) over the map: its transform, target, speed and whether it may move.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item><see cref="MoveAction"/> is one step of scaled frame time; only the hero's system is stepped by the battle loop.</item>
/// <item><see cref="LimitPos"/> holds half width and half height around the origin; 0 on an axis leaves that axis free.</item>
/// </list>
/// </remarks>
public abstract class MoveSystemBase
{
    public CharacterBaseController? Character;
    public bool CanMove;
    public float MoveSpeed;
    public float[]? LimitPos;
    public object? Target;
    public Transform? Self;

    /// <summary>The kind of steering.</summary>
    public virtual MoveTypes MoveType => MoveTypes.None;

    /// <summary>True when the system may move, has a target and something to move.</summary>
    public virtual bool IsCondition() => CanMove && Target != null && Self != null;

    /// <summary>Whether the system may move its object.</summary>
    public virtual void SetCanMove(bool canMove) => CanMove = canMove;

    /// <summary>The allowed area: half width and half height around the origin.</summary>
    public virtual void SetLimitPos(float[]? limit) => LimitPos = limit;

    /// <summary>The speed the system moves its object at from now on.</summary>
    public virtual void UpdateMoveSpeed(float speed) => MoveSpeed = speed;

    /// <summary>What the system moves towards.</summary>
    public virtual void SetTarget(object? target) => Target = target;

    /// <summary>One step of the frame's scaled time.</summary>
    public abstract void MoveAction();

    /// <summary>Takes the object to move, its speed and its owner, and lets it move.</summary>
    protected void Attach(Transform self, float moveSpeed, CharacterBaseController? owner)
    {
        Self = self;
        MoveSpeed = moveSpeed;
        Character = owner;
        SetCanMove(true);
    }

    /// <summary>The world position of a target given as a transform, an object or a component.</summary>
    protected static bool TryTargetPosition(object? target, out System.Numerics.Vector3 position)
    {
        switch (target)
        {
            case Transform t when t != null:
                position = t.position;
                return true;
            case GameObject go when go != null:
                position = go.transform.position;
                return true;
            case Component c when c != null:
                position = c.transform.position;
                return true;
            default:
                position = default;
                return false;
        }
    }
}

/*
 * Moves the hero by the joystick, then updates its facing, moving state and animation. It needs no
 * target, so MoveAction makes its own checks instead of calling IsCondition. A system made with
 * the empty constructor stays still until InitMove attaches its object.
 */
using System.Numerics;
using Game.Battle.Characters;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;
using Transform = Engine.Transforms.Transform;

namespace Game.Battle.Movement;

/// <summary>The hero's steering: the battle joystick's direction at full speed however far the stick is pushed, clamped to the map.</summary>
public sealed class MoveManual : MoveSystemBase
{
    private const float MinDirectionLength = 0.00001f;

    public MoveManual() { }

    public MoveManual(Transform self, float moveSpeed, CharacterBaseController? owner) => InitMove(self, moveSpeed, owner);

    public override MoveTypes MoveType => MoveTypes.Manual;

    public void InitMove(Transform self, float moveSpeed, CharacterBaseController? owner) => Attach(self, moveSpeed, owner);

    public override void MoveAction()
    {
        var joystick = BattleManager.MoveJoystick;
        if (!CanMove || joystick == null || Self == null) return;
        if (Character != null && !Character.States.Live) return;
        // The keyboard's axes reach the stick through the joystick itself while it is untouched (desktop builds).
        var d = joystick.Direction;
        float length = d.Length();
        // A stick at (0.3, 0.4) has length 0.5 and becomes (0.6, 0.8), a full-speed step. A length
        // near zero gives no movement rather than a division by zero.
        var u = length > MinDirectionLength ? d / length : Vector2.Zero;
        var position = Self.position;
        float step = MoveSpeed * EngineTime.deltaTime;
        position.X += u.X * step;
        position.Y += u.Y * step;
        // A null or shorter array leaves the position unclamped and Z as it was. With limits 10
        // and 0, X = 12 becomes 10 and Y stays free.
        if (LimitPos is { Length: >= 2 })
        {
            if (LimitPos[0] != 0f) position.X = Math.Clamp(position.X, -LimitPos[0], LimitPos[0]);
            if (LimitPos[1] != 0f) position.Y = Math.Clamp(position.Y, -LimitPos[1], LimitPos[1]);
            position.Z = 0f;
        }
        Self.position = position;
        // Without a character only the transform moves.
        if (Character == null) return;
        bool moving = d.X != 0f;
        if (moving) Character.UpdateDirection(d.X < 0f, false);
        Character.States.IsMoving = moving;
        Character.ChangeAnim(moving ? Anims.Move : Anims.Idle, false, 1f);
    }
}

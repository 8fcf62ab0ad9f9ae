using System.Numerics;
using Engine.Transforms;
using Game.Battle;
using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Where the pieces that ride on the hero are parented and which way they point: the way the hero last moved.</summary>
public static class HeroFacing
{
    /// <summary>How far ahead of the hero the facing point lies, along the joystick's last direction.</summary>
    public const float Reach = 500f;

    /// <summary>The battle's hero, or the skill's own character when no battle hero is set.</summary>
    public static Transform? Parent(Transform? owner) => BattleManager.PlayerTransform ?? owner;

    /// <summary>Turns <paramref name="piece"/> toward the hero's position plus <see cref="Reach"/> × the joystick's last direction; no direction yet, no turn.</summary>
    public static void Face(AttackBaseController piece)
    {
        var stick = BattleManager.MoveJoystick;
        var hero = BattleManager.PlayerTransform;
        if (stick == null || hero == null) return;
        var d = stick.LastDirection;
        if (d == Vector2.Zero) return;
        var p = hero.position;
        piece.RotateToTarget(new Vector3(p.X + Reach * d.X, p.Y + Reach * d.Y, p.Z));
    }
}

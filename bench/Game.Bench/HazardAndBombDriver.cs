using System.Numerics;
using Engine.Objects;
using Engine.UI.Controls;
using Game.Battle;
using Game.Skills.Hero;

namespace Game.Bench;

/// <summary>Walks the hero round a circle, steering the joystick along its way, and throws a ring of ten cluster bombs about it three times a second.</summary>
public sealed class HazardAndBombDriver : Behaviour
{
    public const float WalkRadius = 12f;
    public const float WalkDegreesPerSecond = 30f;
    public const int Bombs = 10;
    public const float ThrowRadius = 4f;
    public const int ThrowEveryFrames = 20;

    public Skill106? ClusterBombs;
    public Joystick? Stick;

    private float _angle;
    private int _frame;

    /// <summary>Rings thrown so far.</summary>
    public int Throws { get; private set; }

    protected override void Update()
    {
        var hero = BattleManager.PlayerTransform;
        if (hero == null) return;
        _angle += WalkDegreesPerSecond * Engine.Timing.Time.deltaTime * (MathF.PI / 180f);
        hero.position = new Vector3(MathF.Cos(_angle) * WalkRadius, MathF.Sin(_angle) * WalkRadius, 0f);
        Stick?.SetInput(new Vector2(-MathF.Sin(_angle), MathF.Cos(_angle)));
        var bombs = ClusterBombs;
        if (bombs == null || _frame++ % ThrowEveryFrames != 0) return;
        Throws++;
        var at = hero.position;
        for (int i = 0; i < Bombs; i++)
        {
            float a = i * (MathF.PI * 2f / Bombs);
            bombs.SetTargetFromPos(at);
            bombs.SetTargetToPos(new Vector3(at.X + MathF.Cos(a) * ThrowRadius, at.Y + MathF.Sin(a) * ThrowRadius, 0f));
            bombs.SpawnOneProjectile(i, Bombs);
        }
    }
}

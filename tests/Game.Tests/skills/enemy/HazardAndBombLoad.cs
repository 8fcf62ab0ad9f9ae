using System.Numerics;
using Engine.Objects;
using Engine.UI.Controls;
using Game.Battle;
using Game.Skills.Hero;

namespace Game.Tests.Skills.Enemy;

/// <summary>Walks the hero round a circle, steering the joystick along its way, and throws rings of cluster bombs about it three times a second.</summary>
internal sealed class HazardAndBombLoad : Behaviour
{
    public const float WalkRadius = 12f;
    public const float WalkDegreesPerSecond = 30f;
    public const int Bombs = 10;
    public const float ThrowRadius = 4f;
    public const int ThrowEveryFrames = 20;

    public Skill106? ClusterBombs;
    public Joystick? Stick;

    /// <summary>Rings thrown at each throw; a warm-up throws more, so the pools outgrow what the steady frames need.</summary>
    public int RingsPerThrow = 1;

    private float _angle;
    private int _frame;

    /// <summary>Throws so far.</summary>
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
        for (int ring = 0; ring < RingsPerThrow; ring++)
        for (int i = 0; i < Bombs; i++)
        {
            float a = (i + ring * 0.5f) * (MathF.PI * 2f / Bombs);
            bombs.SetTargetFromPos(at);
            bombs.SetTargetToPos(new Vector3(at.X + MathF.Cos(a) * ThrowRadius, at.Y + MathF.Sin(a) * ThrowRadius, 0f));
            bombs.SpawnOneProjectile(i, Bombs);
        }
    }
}

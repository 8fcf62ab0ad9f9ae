using System.Numerics;
using Engine.Tweens;
using Game.Core.UI;
using GameRandom = Engine.Randomness.Random;

namespace Game.Skills.Hero;

/// <summary>The plain bomb: may flip its image and spins at a random speed from one of two ranges while it flies.</summary>
public class ProjectileSkill105 : LobbedBomb
{
    // Template state.
    public bool _isRandomFlip = true;
    public Vector2[] _rotateRandomValue = { new(-360f, -180f), new(180f, 360f) };

    [NonSerialized] private JustRotate? _rotateController;

    protected override Ease MoveEase => Ease.Unset;

    protected override float ShakePower => 0.3f;

    protected override float ShakeSeconds => 1.5f;

    protected override void Awake()
    {
        base.Awake();
        _rotateController = GetComponentInChildren<JustRotate>();
    }

    protected override void BeforeFlight()
    {
        if (_isRandomFlip && SpriteRendererComponent != null) SpriteRendererComponent.flipX = GameRandom.Range(0f, 1f) < 0.5f;
        if (_rotateController != null && _rotateRandomValue.Length >= 2)
        {
            var pair = _rotateRandomValue[GameRandom.Range(0f, 1f) < 0.5f ? 0 : 1];
            _rotateController.speed = GameRandom.Range(pair.X, pair.Y);
        }
    }
}

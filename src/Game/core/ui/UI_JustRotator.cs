using System.Numerics;
using Engine.Objects;
using Engine.Tweens;

namespace Game.Core.UI;

/// <summary>Spins its object about the depth axis for as long as it is enabled: loading rings, glows, rays.</summary>
public class UI_JustRotator : Behaviour
{
    private const float FullTurnDegrees = 360f;

    /// <summary>Kept for templates; the spinner runs whatever it says.</summary>
    public bool canRotate = true;

    /// <summary>Spins on unscaled time, so a paused game keeps spinning.</summary>
    public bool isRealTime = true;

    /// <summary>Turns per second; a negative speed spins clockwise, 0 stands still.</summary>
    public float rotateSpeed = 10f;

    /// <summary>Sets the speed for the next enable; a spin already running keeps its speed.</summary>
    public void SetRotateSpeed(float speed) => rotateSpeed = speed;

    protected override void OnEnable()
    {
        if (!float.IsFinite(rotateSpeed) || rotateSpeed == 0f) return;
        // A whole relative turn per loop, not the shortest way, so the loop end meets the next loop's start.
        float turn = rotateSpeed > 0f ? FullTurnDegrees : -FullTurnDegrees;
        transform.DORotate(new Vector3(0f, 0f, turn), 1f / MathF.Abs(rotateSpeed), RotateMode.FastBeyond360)
            .SetRelative()
            .SetEase(Ease.Linear)
            .SetLoops(-1)
            .SetUpdate(isRealTime);
    }

    protected override void OnDisable() => transform.DOKill();
}

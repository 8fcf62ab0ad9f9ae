namespace Engine.Tweens;

/// <summary>How a rotation tween reads its end angles.</summary>
public enum RotateMode
{
    /// <summary>Each axis takes the shortest way to the end angle (never more than 180°).</summary>
    Fast,

    /// <summary>The angles are tweened as given, so 360 is a full turn (use with relative tweens for spinners).</summary>
    FastBeyond360,
}

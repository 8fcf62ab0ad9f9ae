namespace Engine.Tweens;

/// <summary>One entry of a sequence's timeline: a nested tween or a callback at a time.</summary>
internal readonly struct SequenceItem
{
    internal readonly float time;
    internal readonly TweenCore? tween;
    internal readonly Action? callback;

    internal SequenceItem(float time, TweenCore? tween, Action? callback)
    {
        this.time = time;
        this.tween = tween;
        this.callback = callback;
    }

    internal SequenceItem ShiftedBy(float seconds) => new(time + seconds, tween, callback);
}

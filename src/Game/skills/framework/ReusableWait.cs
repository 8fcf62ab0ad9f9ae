using System.Collections;
using Engine.Timing;

namespace Game.Skills.Framework;

/// <summary>A wait of a given number of scaled seconds that one owner reuses for every cycle, so a loop allocates nothing per wait.</summary>
/// <remarks>One routine at a time: <see cref="For"/> restarts it. Yielded as a nested routine, it resumes once per frame until the time is up.</remarks>
public sealed class ReusableWait : IEnumerator
{
    private double _endsAt;

    /// <summary>Restarts the wait for <paramref name="seconds"/>; NaN and negatives count as 0, infinities never end.</summary>
    public ReusableWait For(float seconds)
    {
        double wait = float.IsNaN(seconds) || seconds < 0f ? 0d : seconds;
        _endsAt = Time.timeAsDouble + wait - 1e-7;
        _first = true;
        return this;
    }

    private bool _first;

    public object? Current => null;

    public bool MoveNext()
    {
        // Always at least one frame, as every engine wait.
        if (_first)
        {
            _first = false;
            return true;
        }
        return Time.timeAsDouble < _endsAt;
    }

    public void Reset() => _first = true;
}

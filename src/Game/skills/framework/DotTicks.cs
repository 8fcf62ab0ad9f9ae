namespace Game.Skills.Framework;

/// <summary>
/// The damage ticks of a shot that hits over time, as a reused routine: while it may deal them, the body on for the
/// tick's wait, then off for a short gap; off for good at the end. Without a body it does nothing.
/// </summary>
public sealed class DotTicks : ReusedRoutine
{
    private enum At { Start, Open, Close, Done }

    private readonly AttackBaseController _shot;
    private At _at = At.Done;

    internal DotTicks(AttackBaseController shot, Stack<ReusedRoutine> free) : base(free) => _shot = shot;

    internal DotTicks Begin()
    {
        Restart();
        _at = At.Start;
        return this;
    }

    protected override bool Step()
    {
        var shot = _shot;
        while (true)
        {
            switch (_at)
            {
                case At.Start:
                    if (shot.ThisCollider2D == null) return Done();
                    shot.PrepareDotWaits();
                    _at = At.Open;
                    continue;
                case At.Open:
                    if (!shot.AllowDealDOTDamage)
                    {
                        if (shot.ThisCollider2D != null) shot.ThisCollider2D.enabled = false;
                        return Done();
                    }
                    if (shot.ThisCollider2D != null) shot.ThisCollider2D.enabled = true;
                    shot.DOTActiveFunction(true);
                    if (IsReleased) return false;
                    _at = At.Close;
                    Current = shot.DotWait;
                    return true;
                case At.Close:
                    if (shot.ThisCollider2D != null) shot.ThisCollider2D.enabled = false;
                    shot.DOTActiveFunction(false);
                    if (IsReleased) return false;
                    _at = At.Open;
                    Current = shot.DotGap;
                    return true;
                default:
                    return false;
            }
        }
    }

    private bool Done()
    {
        _at = At.Done;
        return false;
    }
}

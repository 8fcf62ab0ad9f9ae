using Game.Skills.Framework;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Advanced;

/// <summary>The landing window of an arrow strike: its hitbox takes the strike's data for <see cref="LiveSeconds"/>, then ends.</summary>
/// <remarks>PERF: the window counts down in the strike's frame step, so a landing allocates nothing.</remarks>
public struct ArrowStrikeHitbox
{
    public const float LiveSeconds = 0.2f;

    private float _left;

    public void Open(AttackBaseController strike, AttackBaseController? hitbox)
    {
        if (hitbox == null) return;
        hitbox.SetSubData(strike);
        _left = LiveSeconds;
    }

    public void Step(AttackBaseController? hitbox)
    {
        if (_left <= 0f) return;
        _left -= EngineTime.deltaTime;
        if (_left <= 0f) Close(hitbox);
    }

    public void Close(AttackBaseController? hitbox)
    {
        _left = 0f;
        if (hitbox != null && hitbox.gameObject.activeSelf) hitbox.SetActive(false);
    }
}

using System.Numerics;
using Engine.Objects;
using Engine.Tweens;

namespace Game.Modes.Travel.Replay;

/// <summary>The NPC bar's pulse: its clip's event calls <see cref="Pulse"/>, which bumps the bar's scale once.</summary>
public sealed class TravelBarPulse : Behaviour
{
    public const string PulseMethod = nameof(Pulse);

    public void Pulse()
    {
        transform.localScale = Vector3.One;
        transform.DOPunchScale(new Vector3(0.08f, 0.2f, 0), 0.3f, 4);
    }
}

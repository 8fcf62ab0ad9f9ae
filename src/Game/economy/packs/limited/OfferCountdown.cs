using System.Collections;
using Engine.Objects;
using Engine.Tasks;
using Engine.UI;
using Game.Core.Time;

namespace Game.Economy.Packs.Limited;

/// <summary>Counts down to an end time on the game clock once a second, then runs its end action once.</summary>
/// <remarks>PERF: home shows these links on every frame, so a tick makes neither a wait nor a string.</remarks>
public sealed class OfferCountdown : Behaviour
{
    public Text? _text;

    [NonSerialized] private Coroutine? running;
    private readonly WaitForSeconds oneSecond = new(1f);
    private readonly Live.Events.EventCountdownLabel label = new();

    /// <summary>Counts down to <paramref name="end"/> (Unix seconds), replacing a countdown already running.</summary>
    public void Begin(long end, Action onEnd)
    {
        if (running != null) StopCoroutine(running);
        running = StartCoroutine(Run(end, onEnd));
    }

    private IEnumerator Run(long end, Action onEnd)
    {
        while (true)
        {
            long left = end - TimeManager.GetNow();
            if (left < 0)
            {
                running = null;
                onEnd();
                yield break;
            }
            label.Show(_text, left, Live.Events.EventCountdownLabel.ColourOf(true, left));
            yield return oneSecond;
        }
    }
}

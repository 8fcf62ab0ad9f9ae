using System.Collections;
using Engine.Objects;
using Engine.Tasks;
using Engine.UI;
using Game.Core.Time;

namespace Game.Economy.Packs.Limited;

/// <summary>Counts down to an end time on the game clock once a second, then runs its end action once.</summary>
public sealed class OfferCountdown : Behaviour
{
    public Text? _text;

    [NonSerialized] private Coroutine? running;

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
            if (_text != null) _text.text = TimeManager.GetRemainingTimeToString(left);
            yield return new WaitForSeconds(1);
        }
    }
}

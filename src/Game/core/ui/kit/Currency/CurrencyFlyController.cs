using System.Collections;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.Tweens;
using Game.Core.Util;
using CosmeticRandom = Engine.Randomness.Random;

namespace Game.Core.UI.Kit.Currency;

/// <summary>Scatters up to ten icons of a currency, then flies them one by one to a target that pops on each landing.</summary>
/// <remarks>The flights and the callback wait through <see cref="Utils.DelayMethod(Behaviour, float, Action?)"/>: nothing flies while this object is hidden.</remarks>
public class CurrencyFlyController : Behaviour
{
    private const int MaxIcons = 10;
    private const float ScatterSeconds = 0.3f;

    public AnimationCurve? _flyAnim;
    public GameObject[] _currencies = Array.Empty<GameObject>();
    public Transform[] _from = Array.Empty<Transform>();
    public Transform[] _targets = Array.Empty<Transform>();
    public Transform? _customParent;
    public float _delayForFly = 1f;
    public float _flyTime = 0.3f;

    [NonSerialized] public Dictionary<int, List<GameObject>> _objectCached = new();

    // An icon waits one frame hidden before it shows: without this a second flight could take it meanwhile.
    [NonSerialized] private readonly HashSet<GameObject> inFlight = new();

    /// <summary>The flight as a routine for the caller to run; the icon is chosen by <paramref name="targetIndex"/>.</summary>
    public IEnumerator SetupFly(int currencyIndex, int fromIndex, int targetIndex, long number, Action? callback = null)
    {
        long count = Math.Min(number, MaxIcons);
        var random = CosmeticRandom.Cosmetic;
        for (int k = 0; k < count; k++)
        {
            var icon = GetObject(targetIndex);
            icon.transform.position = _from[fromIndex].position;
            icon.transform.DOMove(new Vector3(random.Range(-3, 3), random.Range(-3, 3), 0), ScatterSeconds);
            yield return null;
            icon.SetActive(true);
            Utils.DelayMethod(this, _delayForFly, () =>
                icon.transform.DOMove(_targets[targetIndex].position, _flyTime).SetEase(_flyAnim).OnComplete(() =>
                {
                    JumpTarget(targetIndex);
                    icon.SetActive(false);
                    inFlight.Remove(icon);
                }));
        }
        Utils.DelayMethod(this, _delayForFly + _flyTime, callback);
    }

    public void JumpTarget(int targetIndex)
    {
        var t = _targets[targetIndex];
        t.localScale = new Vector3(0.5f, 0.5f, 0);
        t.DOScale(1f, 0.1f).SetEase(Ease.OutBack);
    }

    public GameObject GetObject(int targetIndex)
    {
        if (!_objectCached.TryGetValue(targetIndex, out var list)) _objectCached[targetIndex] = list = new List<GameObject>();
        foreach (var cached in list)
            if (cached != null && !cached.activeSelf && inFlight.Add(cached)) return cached;
        var made = Instantiate(_currencies[targetIndex], _customParent != null ? _customParent : transform);
        list.Add(made);
        inFlight.Add(made);
        return made;
    }
}

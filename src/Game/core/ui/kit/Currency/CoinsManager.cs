/*
 * Turns a published coin flight into pooled icons that fly to a counter and make it pop. Active
 * emits the event, AddCoins picks up its payload, and Animate spawns the coins and hands each to
 * LaunchCoin, whose move tween ends in Land. Each flight has its own coin list, shared by Animate
 * and Land: a landed coin leaves it, and Animate hides those still listed once the longest flight
 * time has passed.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tasks;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Objects;
using Game.Core.UI.Kit.Seams;
using Game.Core.Util;
using CosmeticRandom = Engine.Randomness.Random;

namespace Game.Core.UI.Kit.Currency;

/// <summary>Flies a swarm of pooled coin icons to a currency's counter whenever "coin_flyer" is published.</summary>
/// <remarks>
/// Purely visual: no balance changes here. Overlapping animations each keep their own counter, so a later
/// flight never redirects or pops the counter of an earlier one.
/// </remarks>
public class CoinsManager : Behaviour
{
    public static readonly string CoinEventName = "coin_flyer";

    private const long LandingVibrationMs = 3;

    public Image? animatedCoinPrefab;
    /// <summary>
    /// Overwritten by each new flight; coins already in the air use the counter passed to them
    /// instead.
    /// </summary>
    [NonSerialized] public RectTransform? target;
    public RectTransform? inventory;
    public MoneyTargetDict moneyTypeTarget = new();
    public int maxIcon;
    public float minAnimDuration;
    public float maxAnimDuration;
    public Ease easeCoinScale;
    public float scaleCoiDuration = 0.5f;
    public float startScaleCoin = 1.5f;
    public float endScaleCoin = 0.5f;
    public Ease easeScale;
    public float scaleDuration = 0.5f;
    public float scale = 2;
    public Ease easeMove;
    public float spread;

    /// <summary>Publishes a flight of gained currency from a UI position to its counter.</summary>
    public static void Active(Vector3 pos, long value, EnumBase.MoneyTypes mType) =>
        EngineContext.Current.Events.Emit(CoinEventName, new FlyCoinData
        {
            collectedCoinPosition = pos,
            posType = PosType.UI,
            resourceType = EnumBase.ResourceTypes.Money,
            amount = unchecked((int)value),
            moneyType = mType,
            targetPos = Vector3.Zero,
        });

    /// <summary>
    /// Paired with the unsubscribe in OnDestroy; without that, the event would go on calling a
    /// destroyed object.
    /// </summary>
    protected override void Awake() => EngineContext.Current.Events.Subscribe(CoinEventName, AddCoins);

    protected override void OnDestroy() => EngineContext.Current.Events.Unsubscribe(CoinEventName, AddCoins);

    public void AddCoins()
    {
        // The handler gets no arguments, so it reads the flight from the event's last payload and
        // ignores a payload of another type.
        if (EngineContext.Current.Events.TryGetLastPayload(CoinEventName, out var payload) && payload is FlyCoinData data)
            Animate(data).Forget();
    }

    public async Task Animate(FlyCoinData data)
    {
        var counter = inventory;
        // A currency without an entry falls back to inventory. A resource other than money gets no
        // counter, so nothing pops, though its coins can still fly to the inventory position.
        if (moneyTypeTarget.TryGetValue(data.moneyType, out var entry)) counter = entry;
        if (data.resourceType != EnumBase.ResourceTypes.Money) counter = null;
        target = counter;
        var icon = KitServices.Icons.GetResImage(data.resourceType, (int)data.moneyType);
        // One icon per unit up to the cap: with maxIcon 10, an amount of 3 gives 3 coins and 500
        // gives 10. Zero or less gives none.
        int n = Math.Min(data.amount, maxIcon);
        var coins = new List<Image>();
        var token = destroyCancellationToken;
        for (int i = 0; i < n && animatedCoinPrefab != null; i++)
        {
            var coin = PoolingManager.Instance.Show<Image>(animatedCoinPrefab.gameObject, transform, true, true);
            if (coin == null) continue;
            coins.Add(coin);
            coin.transform.SetAsLastSibling();
            coin.gameObject.SetActive(true);
            // Without an icon the coin keeps the sprite it already has.
            if (icon != null) coin.sprite = icon;
            LaunchCoin(coin, data, counter, coins);
        }
        // Seconds to milliseconds: 1.2 becomes 1200. The token ends the wait when this object is
        // destroyed, so the lines below do not run on it.
        await GameTask.Delay((int)(maxAnimDuration * 1000), DelayType.DeltaTime, token);
        foreach (var coin in coins)
            if (coin != null && coin.gameObject.activeSelf) coin.gameObject.SetActive(false);
        // Brings the counter back to normal size at the end, whatever state the landing pops left
        // it in.
        if (counter != null) counter.DOScale(Vector3.One, scaleDuration).SetEase(easeScale).SetUpdate(true);
    }

    private void LaunchCoin(Image coin, FlyCoinData data, RectTransform? counter, List<Image> coins)
    {
        var random = CosmeticRandom.Cosmetic;
        var start = data.collectedCoinPosition;
        // World positions are converted to screen space to match the UI; without a main camera the
        // position is used unchanged.
        if (data.posType == PosType.World && Camera.main != null) start = Camera.main.WorldToScreenPoint(start);
        coin.transform.position = start + new Vector3(random.Range(-spread, spread), random.Range(-spread, spread), 0);
        float flight = random.Range(minAnimDuration, maxAnimDuration);
        coin.transform.localScale = Vector3.One * startScaleCoin;
        coin.transform.DOScale(Vector3.One * endScaleCoin, scaleCoiDuration).SetUpdate(true);
        // A target this close to zero counts as not set, as in the flights Active publishes. The
        // end point is read once at launch, so a counter that moves later is not followed.
        Vector3 end = data.targetPos.LengthSquared() < 1e-10f
            ? (counter != null ? counter.position : inventory != null ? inventory.position : Vector3.Zero)
            : data.targetPos;
        coin.transform.DOMove(end, flight).SetEase(easeMove).SetUpdate(true).OnComplete(() => Land(coin, counter, coins));
    }

    private void Land(Image coin, RectTransform? counter, List<Image> coins)
    {
        coin.gameObject.SetActive(false);
        if (counter != null)
        {
            // Grows the counter to scale, then shrinks it back to one; each landing coin starts
            // this again.
            counter.DOScale(Vector3.One * scale, scaleDuration).SetEase(easeScale).SetUpdate(true)
                .OnComplete(() => counter.DOScale(Vector3.One, scaleDuration).SetEase(easeScale).SetUpdate(true));
        }
        VibrateManager.Vibrate(LandingVibrationMs);
        // The shrink tween runs for scaleCoiDuration, which may be longer than the flight. Left
        // alive, it would go on resizing a coin that the pool may have handed out again.
        DOTween.Kill(coin.transform);
        // Takes the coin out of the flight's list so that Animate's final sweep cannot hide it
        // after another flight has reused it.
        coins.Remove(coin);
        coin.gameObject.SetActive(false);
    }
}

using System.Collections;
using System.Numerics;
using Engine.Physics;
using Engine.Tasks;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Kit.Layout;
using Game.Core.UI.Screens;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Holders;
using Game.Shell.Sound;
using CosmeticRandom = Engine.Randomness.Random;

namespace Game.Modes.Travel.Machines;

/// <summary>
/// The prize wheel a spin wave meets: a countdown fills toward the automatic spin (the button spins at once), the
/// disc turns along its curve and stops with the slot of the wave's outcome at the top, the wheel's pins tick past
/// the pointer while it turns, and the wave's coins show in the reward popup. It grants nothing.
/// </summary>
/// <remarks>
/// Slot i stands at −360·i/n plus the layout's angle bonus; a final bonus of slot i's angle (360·i/n + 90) plus
/// whole turns therefore puts slot i at 90 degrees, the top of the wheel.
/// </remarks>
public sealed class TravelSpinController : FeatureBaseController, ITriggerEnter2D
{
    public const float SettleSeconds = 1f;

    public UI_CircleLayoutGroup? _spinLayout;
    public Transform? _backgroundSpin;
    public List<int> _idList = new();
    public AnimationCurve? _curveAnimSpin;
    public int _numberRotateSpin = 1;
    public int _spinRotateNumberBonus;
    public float _spinDuration = 3f;
    public Button? _spinButton;
    public Image? _waitingSpinImg;
    public float _delayFillStartButton = 2f;
    public float _delayCloseFeature = 2f;

    [NonSerialized] public float _angleBonus;
    [NonSerialized] public float[] _allSlotAngle = Array.Empty<float>();
    [NonSerialized] public int _resultIndex = -1;
    [NonSerialized] public float _resultAngleBonus;
    [NonSerialized] public bool _isRolling;
    [NonSerialized] public TravelVisualModel? _thisData;
    [NonSerialized] private Tween waiting;
    [NonSerialized] private bool spun;

    /// <summary>Ticks played; read by checks of the wheel's sound.</summary>
    [NonSerialized] public int TicksPlayed;

    private static TravelSoundConfig? Sound => DataManager.TravelSound;

    /// <summary>The angle the disc ends at.</summary>
    public float FinalAngle => _resultAngleBonus + (_numberRotateSpin - _spinRotateNumberBonus) * 360f;

    protected override void Awake()
    {
        base.Awake();
        _spinButton?.onClick.AddListener(OnRoll);
    }

    public override void LoadData(object data)
    {
        if (data is not TravelVisualModel wave) return;
        base.LoadData(data);
        _thisData = wave;
        spun = false;
        ChangeType();
        _isRolling = false;
        StarWaiting();
        _resultIndex = ResultSlot(_idList, wave.EventId, Utils.IsSuccessWithRate(0.5f, CosmeticRandom.Cosmetic));
        _resultAngleBonus = _resultIndex >= 0 && _resultIndex < _allSlotAngle.Length ? _allSlotAngle[_resultIndex] : 90f;
        if (_resultIndex < 0) Engine.Logging.Debug.LogWarning($"The travel wheel has no slot for the outcome {wave.EventId}; it stops at its first slot.");
        Utils.DelayMethod(this, 0.01f, () => _spinLayout?.OnValidate());
    }

    /// <summary>The first slot showing <paramref name="id"/> when <paramref name="first"/>, else the last; -1 when none does.</summary>
    public static int ResultSlot(IReadOnlyList<int> ids, int id, bool first)
    {
        int found = -1;
        for (int i = 0; i < ids.Count; i++)
        {
            if (ids[i] != id) continue;
            found = i;
            if (first) break;
        }
        return found;
    }

    public void ChangeType()
    {
        if (_spinLayout == null || _spinLayout.transform.childCount == 0) return;
        _angleBonus = 360f / _spinLayout.transform.childCount * 0.5f;
        CreateSlotAngle();
    }

    /// <summary>Slot i's angle: the angle between slots times i, plus 90 degrees.</summary>
    public void CreateSlotAngle()
    {
        int n = _spinLayout?.transform.childCount ?? 0;
        _allSlotAngle = new float[n];
        for (int i = 0; i < n; i++) _allSlotAngle[i] = _angleBonus * 2 * i + 90f;
    }

    /// <summary>The countdown to the automatic spin.</summary>
    public void StarWaiting()
    {
        if (_waitingSpinImg == null)
        {
            Utils.DelayMethod(this, _delayFillStartButton, OnRoll);
            return;
        }
        _waitingSpinImg.fillAmount = 0;
        waiting = _waitingSpinImg.DOFillAmount(1f, _delayFillStartButton).SetEase(Ease.Linear).OnComplete(OnRoll);
    }

    /// <summary>Spins once, from the button or the end of the countdown; a second call does nothing.</summary>
    public void OnRoll()
    {
        if (spun || _thisData == null) return;
        spun = true;
        SoundManager.PlaySound(Sound?.GachaSpinRolling);
        waiting.Kill();
        if (_waitingSpinImg != null) _waitingSpinImg.fillAmount = 1;
        _isRolling = true;
        UIManager.EnableTouch(false);
        StartCoroutine(ItemRotate());
    }

    public IEnumerator ItemRotate()
    {
        float start = Engine.Timing.Time.time, end = start + _spinDuration;
        float turns = (_numberRotateSpin - _spinRotateNumberBonus) * 360f;
        while (Engine.Timing.Time.time < end)
        {
            float t = _spinDuration <= 0 ? 1 : (Engine.Timing.Time.time - start) / _spinDuration;
            float progress = _curveAnimSpin?.Evaluate(t) ?? t;
            Turn(MathF.Round(_resultAngleBonus + progress * turns, MidpointRounding.ToEven));
            yield return null;
        }
        Turn(FinalAngle);
        yield return new WaitForSeconds(SettleSeconds);
        Finish();
    }

    private void Turn(float angle)
    {
        if (_backgroundSpin != null) _backgroundSpin.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f);
        _spinLayout?.SetAngleBonus(angle);
    }

    private void Finish()
    {
        UIManager.EnableTouch(true);
        _isRolling = false;
        TravelMachineClose.ShowCoinsThenClose(this, _thisData?.CoinBonus ?? 0, _delayCloseFeature);
        SoundManager.PlaySound(Sound?.GachaSpinEndRoll);
    }

    /// <summary>Left for the template's bindings: stops counting the wheel as turning.</summary>
    public void UpdateUI() => _isRolling = false;

    /// <summary>Left for the template's bindings: puts the whole turns back, then waits a frame.</summary>
    public IEnumerator PushForce()
    {
        _spinRotateNumberBonus = 0;
        yield return null;
    }

    /// <summary>A pin of the wheel passing the pointer: a tick, only while the wheel turns.</summary>
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!_isRolling) return;
        var ticks = Sound?.GachaSpinTick;
        TicksPlayed++;
        if (ticks is { Count: > 0 }) SoundManager.PlaySound(ticks[CosmeticRandom.Cosmetic.Range(0, ticks.Count)]);
    }
}

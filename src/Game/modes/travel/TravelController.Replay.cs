/*
 * Plays back a finished run from TravelManager's results. StartReplay resets the strip and calls
 * NextWave, which takes the next result: a plain wave starts its cell through OnNextWave at once,
 * while an NPC or machine wave sets an animator state and waits for clip events or a closing
 * screen to get there. The cell is handed this controller when it starts. After the last wave
 * NextWave calls EndTravel. _visualCurrentWave says which result is on show, _isScrolling whether
 * the strip moves and _isTraveling whether the replay runs. NoteBackgroundSpeeds must come before
 * the first speed change, and SetupAnimEventHandle before the clips play.
 */
using System.Collections;
using System.Globalization;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Rendering.Animation;
using Engine.Tasks;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Scrolling;
using Game.Core.UI;
using Game.Core.UI.Kit.Currency;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Config.Holders;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Modes.Travel.Replay;
using Game.Shell.Sound;
using static Game.Core.Util.EnumBase;
using EngineInput = Engine.Input.Input;
using KeyCode = Engine.Input.KeyCode;

namespace Game.Modes.Travel;

/// <summary>
/// The replay of a settled expedition: the hero walks the wave strip over scrolling layers; each wave that met an
/// event stops for it (an NPC opening a chest, or a machine screen), coins and points fly to their counters and the
/// NPC bar fills milestone by milestone; the end shows everything the run granted in one popup. Nothing is granted here.
/// </summary>
/// <remarks>
/// The travel animator's clips drive the choreography: their timed ids reach <see cref="_travelAnimEventHandle"/>,
/// registered once in <see cref="SetupAnimEventHandle"/>. Touch stays blocked from the first wave to the end.
/// </remarks>
public sealed partial class TravelController
{
    /// <summary>
    /// Written to the animator's integer parameter by ChangeTravelAnim, so the animator's
    /// transitions have to use the same numbers.
    /// </summary>
    public const int StateEnd = 0, StateTraveling = 1, StateMeetNpc = 2, StateMeetMachine = 3, StateAfterMachine = 4;
    public const int EncounterFirstState = 10, EncounterLastState = 12;
    /// <summary>
    /// Ids carried by the clips' timed events and registered in SetupAnimEventHandle; a changed
    /// number here needs the same change in the clips.
    /// </summary>
    public const int EventChest = 0, EventNpcLeave = 1, EventMachine = 2, EventTraveling = 3, EventRun = 9;
    /// <summary>
    /// The first ids of two runs of three: messages use 101 to 103 and enemies 104 to 106, so the
    /// blocks touch and neither can grow without renumbering.
    /// </summary>
    public const int EventNpcMeetHero = 100, EventNpcMessage1 = 101, EventMeetEnemy1 = 104;
    public const int EventRestoreSpeed = 1000, EventStopSpeed = 1001, EventChangeSpeed = 1002;
    public const string NpcBarPulseState = "State";
    public const int NpcBarPulseLayer = 1;
    public const float NpcBarStepSeconds = 0.3f;
    /// <summary>
    /// Icon, From and To numbers are positions in the fly controller's _currencies, _from and
    /// _targets arrays; Fly checks them against the lengths.
    /// </summary>
    public const int IconNpcPoints = 0, IconGachaPoints = 1, IconGold = 2;
    public const int FromNpc = 0, FromMachine = 1;
    public const int ToNpcBar = 0, ToGachaButton = 1, ToGold = 2;

    public Animator? _travelAnim;
    public AnimationEventHandle? _travelAnimEventHandle;
    public List<Scroller> _backgroundAnim = new();
    /// <summary>
    /// Factors on the noted default speeds, not speeds themselves.
    /// </summary>
    public float _travelBGNormalSpeed = 2f;
    public float _travelBGVipSpeed = 3f;
    public GameObject? _travelProgressParent;
    public GameObject? _travelingObject;
    public GameObject? _startTravelFx;
    public TravelProgressItemController? _progressItemTemplate;
    public Engine.Transforms.Transform? _progressParent;
    public ScrollRect? _scrollParent;
    public ScrollRect? _scrollProgress;
    public Animator? _npcProgressAnim;
    public Slider? _eventNpcProgress;
    public Text? _eventNpcProgressText;
    public ItemElementController? _nextRewardNpc;
    public Image? _npcImage;
    public Image? _npcBackground;
    /// <summary>
    /// In order of event id, starting with id 1 at position 0; the backgrounds follow the same
    /// order.
    /// </summary>
    public List<Sprite?> _npcImages = new();
    public List<Sprite?> _npcBackGroundImages = new();
    public Image? _gachaImage;
    /// <summary>
    /// Position 0 is the gacha machine, position 1 the spin wheel.
    /// </summary>
    public List<Sprite?> _gachaImages = new();
    public GameObject? _gachaProgressAnim;
    public ItemElementController? _gachaNextReward;
    public TravelGachaLinkButton? _gachaEventButton;
    public CurrencyFlyController? _cFlyController;

    /// <summary>Test control: with it on, a started run skips its replay and shows the end at once.</summary>
    public Toggle? _cheatSkipTravel;

    [NonSerialized] public float[] _bgAnimSpeedDefault = Array.Empty<float>();
    /// <summary>
    /// Index into TravelVisualResult and the cells alike; -1 until NextWave steps to the first
    /// wave.
    /// </summary>
    [NonSerialized] public int _visualCurrentWave = -1;
    /// <summary>
    /// Made on the first replay and bound again on later ones.
    /// </summary>
    [NonSerialized] public readonly List<TravelProgressItemController> _visualProgressFilled = new();
    [NonSerialized] public bool _visualProgressInit;
    /// <summary>
    /// NPC points as the bar has shown them so far. It starts from the points before the run,
    /// because the saved points already include the whole run.
    /// </summary>
    [NonSerialized] public int _npcEventPointsTemp;
    /// <summary>
    /// True while the bar's tween runs; UpdateReplay then rewrites the text each frame.
    /// </summary>
    [NonSerialized] public bool _isUpdateNpcProgressValues;
    [NonSerialized] public bool _isScrolling;
    /// <summary>
    /// The pair last written to the text; -1 matches no real value, so the first call writes.
    /// </summary>
    [NonSerialized] private int shownBarValue = -1, shownBarMax = -1;
    [NonSerialized] private readonly Dictionary<long, string> barTexts = new();

    /// <summary>How long one wave's cell takes to fill.</summary>
    public float WaveSeconds
    {
        get
        {
            // A missing config counts as one wave and a count below one is raised to one, so the
            // division holds. A travel time of 30 seconds over 10 waves gives 3 seconds a cell.
            int waves = Math.Max(1, DataManager.Get<Data.Config.Features.Travel.TravelGeneralConfigCollection>()?.GetData()?.numberWave ?? 1);
            return TravelManager.GetTravelTime() / waves;
        }
    }

    private static TravelSoundConfig? Sound => DataManager.TravelSound;

    /// <summary>
    /// Null before the first wave or outside the results; callers take that as nothing to show.
    /// </summary>
    private TravelVisualModel? CurrentWave =>
        _visualCurrentWave >= 0 && _visualCurrentWave < TravelManager.TravelVisualResult.Count ? TravelManager.TravelVisualResult[_visualCurrentWave] : null;

    /// <summary>Notes the layers' speeds once; every change later multiplies these, never the current speed.</summary>
    private void NoteBackgroundSpeeds()
    {
        _npcProgressAnim?.Stop();
        _bgAnimSpeedDefault = new float[_backgroundAnim.Count];
        // An empty slot is noted as 0 so that the positions stay in step with _backgroundAnim.
        for (int i = 0; i < _backgroundAnim.Count; i++) _bgAnimSpeedDefault[i] = _backgroundAnim[i] != null ? _backgroundAnim[i]._x : 0f;
    }

    /// <summary>
    /// Call it once: registering adds to what is there, so a second call would make one NPC-leave
    /// event start the cell twice.
    /// </summary>
    public void SetupAnimEventHandle()
    {
        if (_travelAnimEventHandle is not { } handle) return;
        handle.RegisterAnimAction(EventRestoreSpeed, RestoreBackgroundSpeed);
        handle.RegisterAnimAction(EventStopSpeed, StopBackgroundSpeed);
        handle.RegisterAnimAction(EventChangeSpeed, ChangeBackgroundSpeed);
        // Sound is looked up inside the lambda when the event fires, so a config loaded after
        // registration is still used.
        handle.RegisterAnimAction(EventNpcMeetHero, () => SoundManager.PlaySound(Sound?.NpcMeetHero));
        handle.RegisterAnimAction(EventNpcMessage1, () => SoundManager.PlaySound(Sound?.NpcMeetMessage1));
        handle.RegisterAnimAction(EventNpcMessage1 + 1, () => SoundManager.PlaySound(Sound?.NpcMeetMessage2));
        handle.RegisterAnimAction(EventNpcMessage1 + 2, () => SoundManager.PlaySound(Sound?.NpcMeetMessage3));
        handle.RegisterAnimAction(EventMeetEnemy1, () => SoundManager.PlaySound(Sound?.MeetEnemy1));
        handle.RegisterAnimAction(EventMeetEnemy1 + 1, () => SoundManager.PlaySound(Sound?.MeetEnemy2));
        handle.RegisterAnimAction(EventMeetEnemy1 + 2, () => SoundManager.PlaySound(Sound?.MeetEnemy3));
        handle.RegisterAnimAction(EventChest, OpenNpcChest);
        handle.RegisterAnimAction(EventRun, () => ChangeHeroAnim(true));
        // The end of an NPC stop: the layers run again at travel speed, and the wave's cell starts
        // filling only now.
        handle.RegisterAnimAction(EventNpcLeave, () =>
        {
            SoundManager.PlaySound(Sound?.NpcLeave);
            ChangeBackgroundSpeed();
            OnNextWave();
        });
        handle.RegisterAnimAction(EventMachine, OpenMachine);
        handle.RegisterAnimAction(EventTraveling, () => ChangeTravelAnim(StateTraveling));
    }

    private void OpenNpcChest()
    {
        SoundManager.PlaySound(Sound?.NpcOpenChest);
        if (CurrentWave is not { } wave) return;
        // The bar begins to fill when the points land, not when they take off; the gold needs no
        // follow-up.
        Fly(IconNpcPoints, FromNpc, ToNpcBar, wave.PointBonus, () => StartCoroutine(FillNpcEventProgress(true)));
        Fly(IconGold, FromNpc, ToGold, wave.CoinBonus, null);
    }

    private void OpenMachine()
    {
        // An event from a clip that plays outside a machine wave is ignored.
        if (CurrentWave is not { Event: TravelEvents.Gacha or TravelEvents.Spin } wave) return;
        var feature = wave.Event == TravelEvents.Gacha ? Features.TravelGacha : Features.TravelSpin;
        if (!UIManager.Instance.HasTemplate(feature))
        {
            Debug.LogWarning($"The travel replay has no {feature} screen to open; the wave moves on.");
            // Goes on as if the screen had closed; otherwise the replay would wait here with touch
            // blocked.
            AfterMachine();
            return;
        }
        // Registered before Show, so the close is caught however soon it comes. The replay
        // continues from that callback, not from the result of Show.
        UIManager.Instance.AddActionCloseFeature(feature, AfterMachine);
        _ = UIManager.Instance.Show(feature, UIManager.UIGroupName.Modal_Container, false, wave);
    }

    /// <summary>After a machine screen closes: the wave moves on and its points and coins fly from the machine.</summary>
    private void AfterMachine()
    {
        // A screen that closes after the replay has ended must not start a cell or send points
        // flying.
        if (!_isTraveling || CurrentWave is not { } wave) return;
        OnNextWave();
        ChangeTravelAnim(StateAfterMachine);
        // Kept in a local so that the landing callback reports this wave's points even if the
        // replay has moved on by then.
        int points = wave.PointBonus;
        Fly(IconGachaPoints, FromMachine, ToGachaButton, points, () => _gachaEventButton?.UpdateRankingPoint(points));
        Fly(IconGold, FromMachine, ToGold, wave.CoinBonus, null);
    }

    private void Fly(int icon, int from, int to, long amount, Action? landed)
    {
        var fly = _cFlyController;
        // When the flight cannot run (no controller, inactive object, index past an array), landed
        // is called at once, so the counters still get their update without the effect.
        if (fly == null || !gameObject.activeInHierarchy || icon >= fly._currencies.Length || from >= fly._from.Length || to >= fly._targets.Length)
        {
            landed?.Invoke();
            return;
        }
        StartCoroutine(fly.SetupFly(icon, from, to, amount, landed));
    }

    /// <summary>Starts showing a run that was settled: the strip, the first wave and the strip's scroll.</summary>
    private void StartReplay(int npcPointsBefore)
    {
        ChangeBackgroundSpeed();
        _travelProgressParent?.SetActive(true);
        _travelingObject?.SetActive(true);
        _isTraveling = true;
        _startTravelFx?.SetActive(true);
        ChangeTravelAnim(StateTraveling);
        _npcEventPointsTemp = npcPointsBefore;
        // NextWave adds one before it reads, so -1 leads to wave 0.
        _visualCurrentWave = -1;
        // Cells have to be bound before NextWave, since a plain first wave starts its cell within
        // that call.
        FillProgress();
        NextWave();
        StartCoroutine(ScrollToEnd());
    }

    public void FillProgress()
    {
        var waves = TravelManager.TravelVisualResult;
        for (int k = 1; k <= waves.Count; k++)
        {
            // Cells are created on the first pass only; later runs bind new results to the same
            // ones.
            if (!_visualProgressInit && _progressItemTemplate != null && _progressParent != null)
            {
                var cell = Instantiate(_progressItemTemplate, _progressParent);
                cell.name = TravelTemplate.WaveCellName(k - 1);
                cell.gameObject.SetActive(true);
                _visualProgressFilled.Add(cell);
            }
            // k counts from 1, so k == waves.Count marks the last wave. The bound covers a missing
            // template, when no cells were made.
            if (k - 1 < _visualProgressFilled.Count) _visualProgressFilled[k - 1].InitData(waves[k - 1], k == waves.Count);
        }
        _visualProgressInit = true;
        if (_scrollParent != null) _scrollParent.verticalNormalizedPosition = 1f;
        if (_scrollProgress != null) _scrollProgress.horizontalNormalizedPosition = 0f;
    }

    public void NextWave()
    {
        // Repeated for each wave; EndTravel is what gives touch back.
        UIManager.EnableTouch(false);
        var waves = TravelManager.TravelVisualResult;
        // Also ends a run without waves: -1 >= 0 - 1 holds on the first call.
        if (_visualCurrentWave >= waves.Count - 1)
        {
            EndTravel();
            return;
        }
        _visualCurrentWave++;
        var wave = waves[_visualCurrentWave];
        switch (wave?.Event)
        {
            // A missing entry is treated as a wave without an event, and its cell starts at once.
            case null or TravelEvents.None:
                OnNextWave();
                return;
            case TravelEvents.Npc:
                SoundManager.PlaySound(Sound?.NpcMeet);
                // The strip stands still until OnNextWave, here reached through the clip's
                // EventNpcLeave.
                _isScrolling = false;
                ChangeHeroAnim(false);
                // The pictures are set before the state change makes the background visible, so
                // the previous NPC does not flash up.
                ChangeNpcImage();
                ChangeTravelAnim(StateMeetNpc);
                return;
            default:
                bool gacha = wave.Event == TravelEvents.Gacha;
                SoundManager.PlaySound(gacha ? Sound?.GachaCasinoMeet : Sound?.GachaSpinMeet);
                _isScrolling = false;
                // With no sprite for this machine the image keeps the one it has.
                if (_gachaImage != null && _gachaImages.ElementAtOrDefault(gacha ? 0 : 1) is { } machine) _gachaImage.sprite = machine;
                ChangeHeroAnim(false);
                ChangeTravelAnim(StateMeetMachine);
                return;
        }
    }

    /// <summary>
    /// Does not step the index: it lets the strip move again and starts the cell of the wave
    /// already on show.
    /// </summary>
    public void OnNextWave()
    {
        _isScrolling = true;
        if (_visualCurrentWave >= 0 && _visualCurrentWave < _visualProgressFilled.Count) _visualProgressFilled[_visualCurrentWave].StartWave(this);
    }

    /// <summary>Scrolls the strip over the travel time, counting only the time the hero is moving.</summary>
    public IEnumerator ScrollToEnd()
    {
        float duration = TravelManager.GetTravelTime();
        float elapsed = 0f;
        while (elapsed < duration)
        {
            // A stop of 5 seconds at an NPC adds nothing here, so the strip waits and then carries
            // on from the same place.
            if (_isScrolling) elapsed += Engine.Timing.Time.deltaTime;
            if (_scrollProgress != null) _scrollProgress.horizontalNormalizedPosition = duration <= 0f ? 1f : Math.Clamp(elapsed / duration, 0f, 1f);
            yield return null;
        }
        // Lands exactly on the end; a travel time of zero skips the loop and comes straight here.
        if (_scrollProgress != null) _scrollProgress.horizontalNormalizedPosition = 1f;
    }

    public void ShowEventGachaProgress()
    {
        // Prefers the points the button shows, which grow as points land, over the saved points,
        // which already hold the full run.
        int shown = _gachaEventButton != null ? _gachaEventButton.GetPoints() : TravelManager.Data.TravelGachaPoints;
        // With no milestone to aim for, the reward and the panel stay as they are.
        if (TravelManager.GetEventMilestoneData(TravelEvents.Gacha, shown) is not { } next) return;
        var rewards = RewardsService.GetFinalRewardsBonus(next.rewards);
        if (rewards.Length > 0) _gachaNextReward?.InitData(rewards[0], true);
        _gachaProgressAnim?.SetActive(true);
    }

    /// <summary>Shows what the run granted, gives touch back, restores the layers and tells the counters.</summary>
    public void EndTravel()
    {
        // ToList gives the popup a list of its own, separate from EndRewards.
        GameSystems.ShowRewardPopup(TravelManager.EndRewards.ToList());
        UIManager.EnableTouch(true);
        _isScrolling = false;
        // From here on a late AfterMachine returns without doing anything.
        _isTraveling = false;
        _travelingObject?.SetActive(false);
        _gachaEventButton?.UpdateRankingPoint();
        // Sets the bar straight to the saved points, whatever the animated fills had reached;
        // coroutines need an active object.
        if (gameObject.activeInHierarchy) StartCoroutine(FillNpcEventProgress(false));
        RestoreBackgroundSpeed();
        ChangeHeroAnim(true);
        var events = EngineContext.Current.Events;
        events.Emit(PlayerResource.UpdateResourceEvent);
        events.Emit(PlayerResource.EnergyChangedEvent);
        FillCost();
    }

    /// <summary>
    /// The NPC bar: without animation it shows the saved points against the next milestone; with animation it fills
    /// by the points of the wave on show, and each time it fills up it moves to the next milestone and fills on.
    /// </summary>
    public IEnumerator FillNpcEventProgress(bool isAnim)
    {
        if (!TravelManager.TravelNpcIsOpen || _eventNpcProgress is not { } bar) yield break;
        if (!isAnim)
        {
            bar.minValue = 0;
            bar.maxValue = TravelManager.GetEventMilestoneTotal(TravelEvents.Npc);
            bar.SetValueWithoutNotify(TravelManager.Data.TravelNpcPoints);
            ShowBarText();
            ShowNextNpcReward(TravelManager.GetEventMilestoneData(TravelEvents.Npc));
            yield break;
        }
        var points = TravelManager.TravelEventResultBonusPoints;
        // A wave without an entry counts as 0 points, and the loop is then skipped.
        int p = _visualCurrentWave >= 0 && _visualCurrentWave < points.Count ? points[_visualCurrentWave] : 0;
        // A bound on the refills keeps a track with unusual steps from looping; each refill passes one milestone.
        for (int guard = 0; p > 0 && guard < 1000; guard++)
        {
            // Takes what fits up to the milestone. With the bar at 80 of 100 and 50 points, a is
            // 20 and 30 remain; if the next milestone is 250, the second pass adds 30 and stops at
            // 130.
            int a = Math.Min((int)(bar.maxValue - bar.value), p);
            // A bar already past its maximum would give a negative step and run backwards.
            if (a < 0) a = 0;
            p -= a;
            _npcEventPointsTemp += a;
            // Points left over mean this step fills the bar and moves past the milestone; only
            // then does it pulse. Rebind resets the animator so that the pulse starts afresh on
            // each refill.
            if (p > 0 && _npcProgressAnim != null)
            {
                _npcProgressAnim.Rebind();
                _npcProgressAnim.Play(NpcBarPulseState, NpcBarPulseLayer);
            }
            _isUpdateNpcProgressValues = true;
            bar.DOValue(bar.value + a, NpcBarStepSeconds).SetEase(Ease.Linear);
            // Waits as long as the tween takes, so bar.value has arrived when it is compared
            // below.
            yield return new WaitForSeconds(NpcBarStepSeconds);
            _isUpdateNpcProgressValues = false;
            ShowBarText();
            // An exact fill goes on: 100 of 100 still moves to the next maximum, and then the loop
            // ends as no points are left.
            if (p <= 0 && bar.value < bar.maxValue) yield break;
            if (TravelManager.GetEventMilestoneData(TravelEvents.Npc, _npcEventPointsTemp) is not { } next) yield break;
            // Asks one point further on: standing exactly on a milestone of 100, it looks up 101
            // and so aims past the one just reached.
            float max = TravelManager.GetEventMilestoneTotal(TravelEvents.Npc, _npcEventPointsTemp + 1);
            // Milestones one point apart would give a max at or below the bar: the bar stops rather than run backwards.
            if (max <= bar.value) yield break;
            bar.maxValue = max;
            ShowNextNpcReward(next);
        }
    }

    private void ShowNextNpcReward(Data.Config.Features.Travel.TravelEventProgressMilestoneModel? next)
    {
        // With the track finished there is no next milestone, so the last row's reward stays on
        // show; a track without rows leaves the widget alone.
        var row = next ?? (TravelManager.TravelEventData.TryGetValue(TravelEvents.Npc, out var track) && track.details is { Length: > 0 } all ? all[^1] : null);
        if (row == null || _nextRewardNpc == null) return;
        var rewards = RewardsService.GetFinalRewardsBonus(row.rewards);
        if (rewards.Length > 0) _nextRewardNpc.InitData(rewards[0], true);
    }

    // PERF: runs every frame while the bar moves; the texts of value and max pairs are made once and reused.
    private void ShowBarText()
    {
        if (_eventNpcProgress is not { } bar || _eventNpcProgressText is not { } text) return;
        // Fractions are cut off, so a tween at 79.6 reads 79.
        int value = (int)bar.value, max = (int)bar.maxValue;
        if (value == shownBarValue && max == shownBarMax) return;
        shownBarValue = value;
        shownBarMax = max;
        // Packs the pair into one key, value in the upper 32 bits and max in the lower. The uint
        // cast keeps the sign of max from spilling into the upper half.
        long key = ((long)value << 32) | (uint)max;
        if (!barTexts.TryGetValue(key, out var shown))
            barTexts[key] = shown = value.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);
        text.text = shown;
    }

    /// <summary>Sets the journey's state; the NPC shows while it is met and the machine while it is met.</summary>
    public void ChangeTravelAnim(int state)
    {
        _npcBackground?.gameObject.SetActive(state == StateMeetNpc);
        _gachaImage?.gameObject.SetActive(state == StateMeetMachine);
        _travelAnim?.SetInteger(Animator.StateParameter, state);
    }

    public void ChangeNpcImage()
    {
        // Event ids start at 1, so id 1 takes picture 0. Without a wave the index is -1, which
        // ElementAtOrDefault answers with null, and the old pictures stay.
        int index = (CurrentWave?.EventId ?? 0) - 1;
        if (_npcImage != null && _npcImages.ElementAtOrDefault(index) is { } npc) _npcImage.sprite = npc;
        if (_npcBackground != null && _npcBackGroundImages.ElementAtOrDefault(index) is { } back) _npcBackground.sprite = back;
    }

    public void RestoreBackgroundSpeed() => SetBackgroundSpeed(1f, true);

    public void StopBackgroundSpeed()
    {
        // Switches the layers off and leaves their speed values alone; SetBackgroundSpeed switches
        // them on again.
        foreach (var layer in _backgroundAnim)
            if (layer != null) layer.enabled = false;
    }

    /// <summary>
    /// With the preset factors a layer noted at 0.1 runs at 0.2, or at 0.3 with premium.
    /// </summary>
    public void ChangeBackgroundSpeed() => SetBackgroundSpeed(TravelManager.IsPremiumUnlocked() ? _travelBGVipSpeed : _travelBGNormalSpeed, true);

    private void SetBackgroundSpeed(float factor, bool enabled)
    {
        for (int i = 0; i < _backgroundAnim.Count; i++)
        {
            if (_backgroundAnim[i] is not { } layer) continue;
            layer.enabled = enabled;
            // Multiplying the noted speed keeps repeated calls from adding up: factor 2 set twice
            // on 0.1 gives 0.2, not 0.4.
            layer._x = (i < _bgAnimSpeedDefault.Length ? _bgAnimSpeedDefault[i] : layer._x) * factor;
        }
    }

    /// <summary>Per frame: the bar's text while it moves, and the developer keys that replay the bar's fill.</summary>
    private void UpdateReplay()
    {
        if (_isUpdateNpcProgressValues) ShowBarText();
        // The keys work only under the test control, during a replay and with a wave on show.
        if (!IsTestControlOn || CurrentWave == null || !_isTraveling) return;
        if (EngineInput.GetKeyDown(KeyCode.A) || EngineInput.GetKeyDown(KeyCode.S) || EngineInput.GetKeyDown(KeyCode.D))
            StartCoroutine(FillNpcEventProgress(true));
    }
}

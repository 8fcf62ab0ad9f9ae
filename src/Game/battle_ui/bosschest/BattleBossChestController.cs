using System.Collections;
using System.Numerics;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI.Controls;
using Game.Battle;
using Game.BattleUI.LevelUp;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.GamePlay;
using Game.Data.Stats;
using EngineTime = Engine.Timing.Time;
using GameRandom = Engine.Randomness.Random;

namespace Game.BattleUI.BossChest;

/// <summary>
/// The boss chest, with the battle stopped: a tap opens one waiting chest, whose slots appear line by line; a tap
/// with none left closes the screen and the battle speeds up again.
/// </summary>
/// <remarks>Input is locked for 1 s after a tap, longer than the lines take to be drawn, so one tap opens one chest.</remarks>
public sealed class BattleBossChestController : FeatureBaseController
{
    public const float StopTimeDelay = 0.5f;
    public const float OpenLockSeconds = 1f;
    public const long VibrateMilliseconds = 10;

    public RewardBossChestItemController? _itemTemplate;
    public RectTransform? _chestAnim;
    public Button? _openChestButton;
    public float _delayTimeOpenChest = 0.8f;
    public ShowingObjectController? _rewardParent;

    [NonSerialized] private bool _canOpen = true;
    [NonSerialized] private BossChestDraw? _draw;
    [NonSerialized] private int _opened;

    /// <summary>The evolutions the latest slot could create.</summary>
    public List<int> _listSkillEvolCanPick => Draw.ListSkillEvolCanPick;

    private static IBossChestHero Hero => LiveBossChestHero.Instance;

    /// <summary>False while an opening holds input.</summary>
    public bool CanOpen => _canOpen;

    /// <summary>Chests opened by this screen.</summary>
    public int Opened => _opened;

    /// <summary>The lines of the latest chest, in order.</summary>
    public List<BossChestReward> LastRewards { get; } = new();

    private BossChestDraw Draw => _draw ??= new BossChestDraw(Hero, LevelUpTables.FromData(), GameRandom.Source);

    protected override void Awake()
    {
        if (BattleManager.BossChestStack <= 0) BattleManager.BossChestStack = 1;
        base.Awake();
        _openChestButton?.onClick.AddListener(OpenChest);
    }

    protected override void Start()
    {
        base.Start();
        StartCoroutine(StopTimeSoon());
    }

    // A screen already closing leaves the speed to its close.
    private IEnumerator StopTimeSoon()
    {
        yield return new WaitForSecondsRealtime(StopTimeDelay);
        if (IsClosing) yield break;
        EngineTime.timeScale = 0f;
        UIManager.EnableTouch(true);
    }

    /// <summary>The open button: opens one waiting chest, or closes the screen when none is left.</summary>
    public void OpenChest()
    {
        if (IsClosing) return;
        if (BattleManager.BossChestStack <= 0)
        {
            CloseMe();
            return;
        }
        if (!_canOpen) return;
        _canOpen = false;
        UIManager.EnableTouch(false);
        PlayChest();
        var chest = DataManager.Get<BossChestCollection>()?.GetData() ?? default;
        float bonus = BattleManager.PlayerController?.GetStat(RPGStatType.BossChestBonus) ?? 0f;
        int slots = BossChestDraw.SlotCount(chest.defaultSlot, bonus, GameRandom.Source);
        StartCoroutine(Unlock());
        StartCoroutine(Reveal(slots));
    }

    private void PlayChest()
    {
        if (!IsAliveRef(_chestAnim)) return;
        _chestAnim.DOKill();
        _chestAnim.localScale = new Vector3(0.7f, 0.7f, 1f);
        _chestAnim.DOScale(1f, _delayTimeOpenChest).SetEase(Ease.OutBack).SetUpdate(true);
    }

    private IEnumerator Unlock()
    {
        yield return new WaitForSecondsRealtime(OpenLockSeconds);
        UIManager.EnableTouch(true);
        _canOpen = true;
    }

    private IEnumerator Reveal(int slots)
    {
        yield return new WaitForSecondsRealtime(_delayTimeOpenChest);
        ClearLines();
        LastRewards.Clear();
        for (int i = 0; i < slots; i++)
        {
            var reward = Draw.Draw();
            LastRewards.Add(reward);
            AddLine(reward);
        }
        if (_rewardParent != null) _rewardParent.ReActive();
        if (BattleManager.BossChestStack > 0) BattleManager.BossChestStack--;
        _opened++;
        VibrateManager.Vibrate(VibrateMilliseconds);
    }

    private void ClearLines()
    {
        if (_rewardParent == null) return;
        var parent = _rewardParent.transform;
        for (int i = parent.childCount - 1; i >= 0; i--) EngineObject.Destroy(parent.GetChild(i).gameObject);
    }

    private void AddLine(BossChestReward reward)
    {
        if (_itemTemplate == null || _rewardParent == null) return;
        var go = EngineObject.Instantiate(_itemTemplate.gameObject, _rewardParent.transform);
        go.SetActive(true);
        go.GetComponent<RewardBossChestItemController>()!.Init(reward);
    }

    /// <summary>Re-checks what the level-up may still offer, closes, and gives the battle its speed back.</summary>
    public override void CloseMe(Action? completeAction = null)
    {
        if (IsClosing) return;
        BattleLevelUpManager.ValidMaxLevel();
        base.CloseMe(() =>
        {
            if (!UIManager.Instance.OtherScreenStopsTime(this)) BattleManager.RestoreBattleSpeed();
            completeAction?.Invoke();
        });
    }
}

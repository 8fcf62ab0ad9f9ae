using System.Collections;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Tasks;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Purchase.Widgets;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Gacha.Screens;

/// <summary>
/// Reveals the results one at a time: the item's black silhouette grows, its rarity's effects play, it lights up with its
/// name in the rarity's colour, and after a pause the next follows; skip moves on, skip all ends on the panel listing them all.
/// </summary>
/// <remarks>Skips count only once the grow has ended. Every wait and tween runs on real time, so a paused game still reveals.</remarks>
public sealed class ScreenGachaLogic : BaseScreenLogic<GachaProperty>
{
    public List<GameObject> gachaRarities = new();
    public string prefixNameFx = "gacha_rarity_";
    public GameObject? mainUI;
    public RewardsShopView? rewardsView;
    public Image? icon;
    public Ease easeScaleIcon = Ease.OutBack;
    public float durationScaleIcon = 0.45f;
    public float startScaleIcon = 0.2f;
    public float endScaleIcon = 1f;
    public Color colorBlack = new(0, 0, 0, 1);
    public Color colorWhite = new(1, 1, 1, 1);
    public float delayShowIcon = 0.35f;
    public float delayAfterScale = 0.15f;
    public float delayNextItem = 1f;
    public Text? textName;
    public GameObject? panelName;
    public GameObject? panelReward;
    public Button? buttonSkip;
    public Button? buttonSkipAll;
    public Button? buttonClose;

    [NonSerialized] private GameObject? fxBefore;
    [NonSerialized] private GameObject? fxAfter;
    [NonSerialized] public bool canSkip;
    [NonSerialized] public int count;
    [NonSerialized] private Coroutine? showIconRoutine;
    [NonSerialized] private Coroutine? delayAfterScaleRoutine;
    [NonSerialized] private Coroutine? delayNextItemRoutine;
    [NonSerialized] private Tween grow;
    [NonSerialized] private Action? onGrown;

    private List<Resource> Rewards => property?.reward ?? EmptyRewards;

    private static readonly List<Resource> EmptyRewards = new();

    /// <summary>True once the end panel shows.</summary>
    public bool IsShowingRewards => panelReward != null && panelReward.activeSelf;

    protected override void OnEnable()
    {
        if (mainUI != null) mainUI.SetActive(true);
        if (panelReward != null) panelReward.SetActive(false);
        count = 0;
    }

    protected override void Start()
    {
        buttonSkip?.onClick.AddListener(Skip);
        buttonSkipAll?.onClick.AddListener(SkipAll);
        buttonClose?.onClick.AddListener(Close);
    }

    public override void SetData(object? data)
    {
        base.SetData(data);
        StopWaits();
        count = 0;
        if (mainUI != null) mainUI.SetActive(true);
        if (panelReward != null) panelReward.SetActive(false);
        Open();
    }

    public void Open()
    {
        if (count >= Rewards.Count)
        {
            ShowReward();
            return;
        }
        SetupRarity((Rewards[count] as ItemResource)?.Rarity ?? ItemRarities.None);
        Animate();
    }

    /// <summary>Shows the rarity's effect object (named with the prefix and the rarity number) and hides the others.</summary>
    public void SetupRarity(ItemRarities rarity)
    {
        string name = prefixNameFx + ((int)rarity).ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var fx in gachaRarities)
        {
            if (fx == null) continue;
            bool shown = fx.name == name;
            fx.SetActive(shown);
            if (!shown) continue;
            fxAfter = fx.transform.Find("fx_after_gacha")?.gameObject;
            fxBefore = fx.transform.Find("fx_before_gacha")?.gameObject;
        }
    }

    public void Skip()
    {
        if (!canSkip) return;
        count++;
        StopWaits();
        Open();
    }

    public void SkipAll()
    {
        if (!canSkip) return;
        StopWaits();
        ShowReward();
    }

    private void Animate()
    {
        canSkip = false;
        Show(fxBefore, false);
        Show(panelName, false);
        Show(fxAfter, false);
        var reward = Rewards[count];
        if (icon == null) return;
        icon.sprite = PlayerResource.GetResImage(reward);
        if (textName != null)
        {
            var color = DataManager.GeneralAssets?.GetRarityColor((reward as ItemResource)?.Rarity ?? ItemRarities.None) ?? new Color32(255, 255, 255, 255);
            textName.text = ColorSystem.SetColor(PlayerResource.GetItemName(reward), (Color)color);
        }
        icon.transform.localScale = new Vector3(startScaleIcon, startScaleIcon, 1);
        icon.color = colorBlack;
        grow = icon.transform.DOScale(endScaleIcon, durationScaleIcon).SetEase(easeScaleIcon).SetUpdate(true).OnComplete(onGrown ??= Grown);
    }

    private void Grown()
    {
        canSkip = true;
        Show(fxBefore, true);
        delayAfterScaleRoutine = StartCoroutine(DelayAfterScale());
    }

    private IEnumerator DelayAfterScale()
    {
        yield return new WaitForSecondsRealtime(delayAfterScale);
        showIconRoutine = StartCoroutine(DelayShowIcon());
    }

    private IEnumerator DelayShowIcon()
    {
        yield return new WaitForSecondsRealtime(delayShowIcon);
        if (icon != null) icon.color = colorWhite;
        Show(panelName, true);
        Show(fxAfter, true);
        yield return new WaitForSecondsRealtime(0.3f);
        Show(fxBefore, false);
        delayNextItemRoutine = StartCoroutine(DelayNextItem());
    }

    private IEnumerator DelayNextItem()
    {
        yield return new WaitForSecondsRealtime(delayNextItem);
        Skip();
    }

    private void ShowReward()
    {
        canSkip = false;
        if (mainUI != null) mainUI.SetActive(false);
        if (panelReward != null) panelReward.SetActive(true);
        rewardsView?.InitOrUpdateView(Rewards.ToArray());
    }

    private void StopWaits()
    {
        grow.Kill();
        StopCoroutine(showIconRoutine);
        StopCoroutine(delayAfterScaleRoutine);
        StopCoroutine(delayNextItemRoutine);
        showIconRoutine = delayAfterScaleRoutine = delayNextItemRoutine = null;
    }

    private static void Show(GameObject? target, bool shown)
    {
        if (target != null) target.SetActive(shown);
    }
}

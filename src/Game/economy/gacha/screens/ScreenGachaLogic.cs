/*
 * Runs the reveal as a small state machine. SetData prepares the results and calls Open, which
 * shows the result at count, or the end panel when none is left. Animate starts the grow, Grown
 * allows skipping and starts the first wait, and Update steps through the waits until the last one
 * calls Skip, which raises count and opens the next result. Button presses enter through the same
 * Skip and SkipAll, so timer and player share one path.
 */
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
    /// <summary>
    /// Searched by object name, so their order does not matter; null entries are passed over.
    /// </summary>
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
    /// <summary>
    /// With the default values an unskipped result takes 0.45 + 0.15 + 0.35 + 0.3 + 1 = 2.25
    /// seconds, the 0.3 being fixed in Update.
    /// </summary>
    public float delayNextItem = 1f;
    public Text? textName;
    public GameObject? panelName;
    public GameObject? panelReward;
    public Button? buttonSkip;
    public Button? buttonSkipAll;
    public Button? buttonClose;

    /// <summary>
    /// Children of the effect shown last. If a rarity matches no effect, these keep their old
    /// targets, which stay out of sight because their parent is hidden.
    /// </summary>
    [NonSerialized] private GameObject? fxBefore;
    [NonSerialized] private GameObject? fxAfter;
    /// <summary>
    /// True from the end of a grow until the next grow or the end panel.
    /// </summary>
    [NonSerialized] public bool canSkip;
    /// <summary>
    /// Index of the result being revealed; once it reaches the number of results, Open shows the
    /// panel.
    /// </summary>
    [NonSerialized] public int count;
    [NonSerialized] private Tween grow;
    [NonSerialized] private Action? onGrown;
    [NonSerialized] private RevealWait waiting;
    [NonSerialized] private float waitLeft;
    [NonSerialized] private string[]? fxNames;
    // PERF: each result's picture and coloured name are made when the results arrive, so the reveal's frames make nothing.
    [NonSerialized] private readonly List<Engine.Graphics.Sprite?> icons = new();
    /// <summary>
    /// Runs parallel to icons and Rewards: one index reads all three.
    /// </summary>
    [NonSerialized] private readonly List<string> names = new();

    /// <summary>The pause the reveal is in after a grow: before the icon lights, after it lit, before the next result.</summary>
    private enum RevealWait
    {
        None,
        AfterGrow,
        BeforeLight,
        AfterLight,
        BeforeNext,
    }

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

    /// <summary>
    /// The order matters: waits from an earlier reveal are stopped before the new results are
    /// prepared, and count returns to 0 before Open reads it.
    /// </summary>
    public override void SetData(object? data)
    {
        base.SetData(data);
        StopWaits();
        PrepareResults();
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
        // A reward that is not an item, such as a currency, is treated as rarity None.
        SetupRarity((Rewards[count] as ItemResource)?.Rarity ?? ItemRarities.None);
        Animate();
    }

    /// <summary>Shows the rarity's effect object (named with the prefix and the rarity number) and hides the others.</summary>
    public void SetupRarity(ItemRarities rarity)
    {
        string name = FxName(rarity);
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

    /// <summary>
    /// Called by the button and by the last wait. With ten results, a skip at count 9 makes it 10
    /// and Open turns to the panel.
    /// </summary>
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
        if (icon == null) return;
        // Compares lengths only, which keeps the two lookups by count in range; replacing results
        // with as many others needs SetData.
        if (names.Count != Rewards.Count) PrepareResults();
        icon.sprite = icons[count];
        if (textName != null) textName.text = names[count];
        icon.transform.localScale = new Vector3(startScaleIcon, startScaleIcon, 1);
        // Black tints the picture down to its silhouette; Update sets white to bring back its own
        // colours.
        icon.color = colorBlack;
        grow = icon.transform.DOScale(endScaleIcon, durationScaleIcon).SetEase(easeScaleIcon).SetUpdate(true).OnComplete(onGrown ??= Grown);
    }

    private void Grown()
    {
        canSkip = true;
        Show(fxBefore, true);
        Wait(RevealWait.AfterGrow, delayAfterScale);
    }

    /// <summary>
    /// Takes at most one step a frame, and time overrun is not carried over: with frames of 0.1 s,
    /// a 0.15 s wait ends at 0.2 s and the next starts with its full length.
    /// </summary>
    protected override void Update()
    {
        if (waiting == RevealWait.None) return;
        waitLeft -= Engine.Timing.Time.unscaledDeltaTime;
        if (waitLeft > 0f) return;
        switch (waiting)
        {
            case RevealWait.AfterGrow:
                Wait(RevealWait.BeforeLight, delayShowIcon);
                break;
            case RevealWait.BeforeLight:
                if (icon != null) icon.color = colorWhite;
                Show(panelName, true);
                Show(fxAfter, true);
                Wait(RevealWait.AfterLight, 0.3f);
                break;
            case RevealWait.AfterLight:
                // Only the first effect ends here; the second plays on until Animate hides it for
                // the next result.
                Show(fxBefore, false);
                Wait(RevealWait.BeforeNext, delayNextItem);
                break;
            default:
                // BeforeNext lands here. The wait is cleared first, so it cannot fire again even
                // if Skip returns early.
                waiting = RevealWait.None;
                Skip();
                break;
        }
    }

    private void Wait(RevealWait next, float seconds)
    {
        waiting = next;
        waitLeft = seconds;
    }

    private void PrepareResults()
    {
        icons.Clear();
        names.Clear();
        foreach (var reward in Rewards)
        {
            icons.Add(PlayerResource.GetResImage(reward));
            // Falls back to white when the general assets are not loaded.
            var color = DataManager.GeneralAssets?.GetRarityColor((reward as ItemResource)?.Rarity ?? ItemRarities.None) ?? new Color32(255, 255, 255, 255);
            names.Add(ColorSystem.SetColor(PlayerResource.GetItemName(reward), (Color)color));
        }
    }

    private string FxName(ItemRarities rarity)
    {
        // Built once, on first use, so prefixNameFx must be set before the first reveal. Number 3
        // gives "gacha_rarity_3"; a number outside the table gets its name built on the spot.
        fxNames ??= Enumerable.Range(0, (int)ItemRarities.Divine + 1)
            .Select(n => prefixNameFx + n.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        int index = (int)rarity;
        return index >= 0 && index < fxNames.Length ? fxNames[index] : prefixNameFx + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Lists every result, including those already revealed, and blocks further skips.
    /// </summary>
    private void ShowReward()
    {
        canSkip = false;
        if (mainUI != null) mainUI.SetActive(false);
        if (panelReward != null) panelReward.SetActive(true);
        rewardsView?.InitOrUpdateView(Rewards.ToArray());
    }

    /// <summary>
    /// Stops the grow as well as the wait, since a leftover grow would call Grown during the next
    /// result.
    /// </summary>
    private void StopWaits()
    {
        grow.Kill();
        waiting = RevealWait.None;
    }

    private static void Show(GameObject? target, bool shown)
    {
        if (target != null) target.SetActive(shown);
    }
}

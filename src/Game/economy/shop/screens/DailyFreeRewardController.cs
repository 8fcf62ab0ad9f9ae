/*
 * Fills the ladder from the daily free rows and, when no step is left to claim, turns the title
 * into a clock. Awake subscribes UpdateView to the resource event and Start calls it as well; the
 * first call builds the cells and sets countingDown, and later ones return at once. After that,
 * Update only runs a one-second timer that has Tick rewrite the title.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Saves;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Shop.Screens;

/// <summary>
/// The shop's daily free ladder: a cell per regular step, the last step apart, built once per opening; once every
/// step is claimed the title counts down to the next UTC day.
/// </summary>
public sealed class DailyFreeRewardController : Behaviour
{
    public const string TitleKey = "daily_free_rewards";
    public const string CountdownColor = "#60FF00";

    public ShopItemFreeReward? cellTemplate;
    public ShopItemFreeLastReward? lastCellTemplate;
    public Transform? container;
    public Transform? containerLastReward;
    public Text? textTitle;

    [NonSerialized] private bool isInit;
    [NonSerialized] private bool countingDown;
    [NonSerialized] private float sinceTick;
    /// <summary>
    /// Holds the delegate given to Subscribe so that OnDestroy hands the same one to Unsubscribe.
    /// </summary>
    [NonSerialized] private Action? updateView;
    [NonSerialized] private readonly List<ShopItemFreeReward> cells = new();

    public IReadOnlyList<ShopItemFreeReward> Cells => cells;

    public bool CountingDown => countingDown;

    protected override void Awake()
    {
        updateView = UpdateView;
        EngineContext.Current.Events.Subscribe(PlayerResource.UpdateResourceEvent, updateView);
    }

    protected override void OnDestroy()
    {
        // The engine context can already be gone at teardown, hence CurrentOrNull here where Awake
        // uses Current.
        if (updateView != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(PlayerResource.UpdateResourceEvent, updateView);
        base.OnDestroy();
    }

    protected override void Start() => UpdateView();

    public void UpdateView()
    {
        // Without this guard each resource event would instantiate another full set of cells.
        if (isInit) return;
        isInit = true;
        var rows = DataManager.Get<DailyFreeRewardsCollection>()?.dataGroups ?? Array.Empty<DailyFreeRewardsModel>();
        for (int i = 0; i < rows.Length; i++)
        {
            // With a single row, that row is the last one and goes to the last container.
            bool last = i == rows.Length - 1;
            ShopItemFreeReward? template = last ? lastCellTemplate : cellTemplate;
            var parent = last ? containerLastReward : container;
            // A missing template or container skips the cell but not its number, so the remaining
            // buttons keep the names of their own steps.
            if (template == null || parent == null) continue;
            var made = EngineObject.Instantiate(template.gameObject, parent);
            made.SetActive(true);
            var cell = made.GetComponent<ShopItemFreeReward>()!;
            ShopCellTemplate.NameButtons(cell, ShopCellTemplate.FreeRewardName(i + 1));
            var row = rows[i];
            int moneyType = row.rewards is { Length: > 0 } rewards ? rewards[0].resId : 0;
            cell.SetData(row, (MoneyTypes)moneyType);
            cells.Add(cell);
        }
        // Steps count from 1: with 7 rows, a claim value of 7 leaves the last step open and 8
        // means all are claimed.
        countingDown = PlayerDataManager.DailyFreeReward.CurrentRewardClaim > rows.Length;
        if (textTitle != null && !countingDown) textTitle.text = GameSystems.Localize(TitleKey, LocalizeCategory.Common);
        Tick();
    }

    protected override void Update()
    {
        if (!countingDown) return;
        sinceTick += Engine.Timing.Time.unscaledDeltaTime;
        if (sinceTick < 1f) return;
        // Subtracting keeps the remainder, so 1.02 seconds carries 0.02 over and the ticks do not
        // drift.
        sinceTick -= 1f;
        Tick();
    }

    private void Tick()
    {
        if (!countingDown || textTitle == null) return;
        string left = TimeManager.GetRemainingTimeToString(TimeManager.GetNextDayTime() - TimeManager.GetNow());
        textTitle.text = GameSystems.Localize(TitleKey, LocalizeCategory.Shop) + ": " + Utils.ChangeColorArticle(CountdownColor, left);
    }
}

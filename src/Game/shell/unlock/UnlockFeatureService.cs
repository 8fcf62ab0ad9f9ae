using Engine.Graphics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Tasks;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.UnlockFeature;
using Game.Data.Saves;
using Game.Shell.Tutorial;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Unlock;

/// <summary>Whether a feature is open, and the announcement of newly opened features in one popup.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A feature without a row in the UnlockFeature table is closed; only the first row of a feature counts.</item>
/// <item>A feature is announced once in the life of the save data, and only once its popup really opened.</item>
/// </list>
/// </remarks>
public static class UnlockFeatureService
{
    /// <summary>Emitted by the home screen after its data loaded; opens the popup and refreshes every lock view.</summary>
    public const string UnlockFeatureEvent = "UnlockFeature";

    /// <summary>How long after a home data load the announcement waits.</summary>
    public const int HomeAnnounceDelayMs = 500;

    /// <summary>Boot: listens for the announcement event, then queues what is open already.</summary>
    public static void Init()
    {
        // Subscribing the same handler again only moves it, so a second boot does not announce twice.
        EngineContext.Current.Events.Subscribe(UnlockFeatureEvent, ShowUnlockFeature);
        QueueUnlockFeature();
    }

    /// <summary>The game's rule: a <c>LevelAccount</c> row is open; a <c>Stage</c> row opens once its stage is completed.</summary>
    public static bool IsUnlockFeature(Features feature)
    {
        var row = GetRow(feature);
        if (row == null) return false;
        return row.unlockType switch
        {
            UnlockFeatureType.LevelAccount => true,
            UnlockFeatureType.Stage => HighestCompletedStage() >= row.unlockValue,
            _ => false,
        };
    }

    /// <summary>The stage-only rule: open once the row's value is reached, whatever the row's type.</summary>
    public static bool IsUnlocked(Features feature)
    {
        var row = GetRow(feature);
        return row != null && HighestCompletedStage() >= row.unlockValue;
    }

    /// <summary>True when the table has a row for <paramref name="feature"/>.</summary>
    public static bool HasRow(Features feature) => GetRow(feature) != null;

    /// <summary>The row's <c>unlockValue</c>.</summary>
    /// <exception cref="InvalidOperationException">The feature has no row: ask only for features the table governs.</exception>
    public static int GetUnlockValue(Features feature) =>
        GetRow(feature)?.unlockValue ?? throw new InvalidOperationException($"The feature {feature} has no row in the UnlockFeature table.");

    /// <summary>The feature's icon from the view table; null when it has none.</summary>
    public static Sprite? GetIconFeature(Features feature) => DataManager.UnlockFeatureView?.GetIcon(feature);

    /// <summary>Queues every announced feature that is open and not yet announced, in table order. Never throws.</summary>
    public static void QueueUnlockFeature()
    {
        try
        {
            var table = DataManager.UnlockFeature;
            if (table == null) return;
            var module = PlayerDataManager.UnlockFeature;
            foreach (var row in table.GetAnnouncedRows())
                if (IsUnlockFeature(row.feature)) module.AddQueueFeature(row.feature, false);
        }
        catch (Exception e)
        {
            // Callers are boot and the way home from a battle: a broken pass must not stop either.
            Debug.LogException(e, "Queueing the opened features failed; the queue keeps what it had");
        }
    }

    /// <summary>Handler of <see cref="UnlockFeatureEvent"/>: opens the popup for the queue, without waiting.</summary>
    public static void ShowUnlockFeature() => ShowUnlockFeatureAsync().Forget();

    /// <summary>
    /// Opens the popup with one entry per queued feature, then marks exactly those announced and saves. True when it opened.
    /// </summary>
    /// <remarks>A popup that does not open leaves the queue as it was, for the next home load. Never throws.</remarks>
    public static async Task<bool> ShowUnlockFeatureAsync()
    {
        try
        {
            var module = PlayerDataManager.UnlockFeature;
            var queue = module.GetQueueFeature();
            if (queue.Count == 0) return false;
            var shown = queue.ToArray();
            var entries = new List<UnlockFeatureProperty>(shown.Length);
            foreach (var feature in shown) entries.Add(new UnlockFeatureProperty(feature));

            var screen = await UIManager.Instance.Show(Features.UnlockFeature, UIManager.UIGroupName.Modal_Container, false, entries);
            if (!EngineObject.IsAliveRef(screen))
            {
                Debug.LogWarning($"The unlock popup did not open; {shown.Length} feature(s) stay queued for the next home load.");
                return false;
            }
            module.MarkShowed(shown);
            module.Save();
            return true;
        }
        catch (Exception e)
        {
            Debug.LogException(e, "Announcing the opened features failed; they stay queued");
            return false;
        }
    }

    /// <summary>
    /// The home screen's call after each load of its data: waits half a second of unscaled time, then emits
    /// <see cref="UnlockFeatureEvent"/>. Cancelling, or leaving home meanwhile, drops the announcement.
    /// </summary>
    /// <remarks>
    /// The home screen lives on through the half-second fade of a scene change, so the wait also ends when the home
    /// scene's token was cancelled: a new account's first home leaves for its battle at once, and a popup opened then
    /// would go down with the scene unseen while its features counted as announced.
    /// </remarks>
    public static async Task OnHomeDataLoaded(CancellationToken cancellation = default)
    {
        await GameTask.Delay(HomeAnnounceDelayMs, DelayType.UnscaledDeltaTime, cancellation);
        if (GameSystems.HomeCancelToken is { IsCancellationRequested: true }) return;
        EngineContext.Current.Events.Emit(UnlockFeatureEvent);
    }

    private static UnlockFeatureModel? GetRow(Features feature) => DataManager.UnlockFeature?.GetUnlockFeature(feature);

    private static int HighestCompletedStage() => PlayerDataManager.BattleData.dataBase.StageCompleteHighestId;
}

/*
 * Shows how many free rolls the pack brings and closes the screen once the pack is owned. Buying
 * is left to the TalentRandomPackPurchase widget; this controller only listens for the store's
 * success event, from the first LoadData until OnDestroy.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.UI;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Texts;
using Game.Economy.Iap;

namespace Game.Economy.Packs.Talent;

/// <summary>The talent random pack's screen: how many free rolls it brings, and its buy button; it closes once the pack is bought.</summary>
public sealed class TalentRandomPackController : FeatureBaseController
{
    public const string ContentKey = "talent_roll_content";

    public Text? _contentText;

    [NonSerialized] private Action? closeWhenBought;

    public override void LoadData()
    {
        base.LoadData();
        if (_contentText != null)
            _contentText.text = string.Format(CultureInfo.CurrentCulture, GameSystems.Localize(ContentKey, LocalizeCategory.Common),
                TalentRandomPackManager.PackData?.bonusNumber ?? 0);
        // A repeated load refreshes the text above but stops here, so the event is subscribed
        // once.
        if (closeWhenBought != null) return;
        closeWhenBought = () =>
        {
            // The event does not say what was bought, so ownership is checked; another product's
            // purchase leaves the screen open.
            if (TalentRandomPackManager.IsPurchase()) CloseMe();
        };
        EngineContext.Current.Events.Subscribe(InAppManager.PurchasedIapSuccessEvent, closeWhenBought);
    }

    protected override void OnDestroy()
    {
        // The engine context can already be gone at teardown, and then there is nothing to
        // unsubscribe from.
        if (closeWhenBought != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, closeWhenBought);
        base.OnDestroy();
    }
}

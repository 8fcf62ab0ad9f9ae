using Engine.Hosting;
using Game.Core.UI;
using Game.Data.Texts;

namespace Game.Economy.Iap;

/// <summary>The desktop's store: a buy or cancel box with the product's price, then a verified purchase, or a failure while <see cref="Fails"/> is set.</summary>
/// <remarks>Prices are kept by product id; a product without one costs <see cref="DefaultPrice"/>. The result is posted to the main thread.</remarks>
public sealed class LocalStore : IInAppStore
{
    public const string DefaultPrice = "$1.99";
    public const string ConfirmTitleKey = "store_confirm_title";
    public const string ConfirmKey = "store_confirm";

    public Dictionary<string, string> Prices { get; } = new(StringComparer.Ordinal);

    /// <summary>The fail switch: every accepted purchase fails while it is set.</summary>
    public bool Fails { get; set; }

    /// <summary>Asks the player; true to buy. The default shows the message box.</summary>
    public Action<string, Action, Action> Confirm { get; set; } = ShowBox;

    public string GetPriceString(string productId) =>
        Prices.TryGetValue(productId, out var price) && !string.IsNullOrEmpty(price) ? price : DefaultPrice;

    public void Purchase(string productId, IPurchaseCompletion completion)
    {
        ArgumentNullException.ThrowIfNull(completion);
        var main = EngineContext.Current.MainThread;
        string price = GetPriceString(productId);
        Confirm(price,
            () => main.Post(() => completion.OnPurchaseEnded(productId, Fails ? StoreResult.Failed : StoreResult.Verified)),
            () => main.Post(() => completion.OnPurchaseEnded(productId, StoreResult.Cancelled)));
    }

    private static void ShowBox(string price, Action buy, Action cancel) =>
        GameSystems.ShowMessage(GameSystems.FormatString(GameSystems.Localize(ConfirmKey, LocalizeCategory.Common), new object?[] { price }),
            GameSystems.Localize(ConfirmTitleKey, LocalizeCategory.Common), buy, cancel);
}

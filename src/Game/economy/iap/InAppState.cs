namespace Game.Economy.Iap;

/// <summary>The purchase under way in one host's run.</summary>
internal sealed class InAppState
{
    public bool InitStarted;
    public bool PurchaseInProgress;
    public Action? CallbackPay;
    public string? ProductId;
}

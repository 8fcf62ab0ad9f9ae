namespace Game.Economy.Shop;

/// <summary>What the shop service remembers for one run of one host.</summary>
internal sealed class ShopState
{
    /// <summary>The sign-in question was asked in this run.</summary>
    public bool SuggestLogin;

    /// <summary>The daily reset is registered with the time service's next-day callback.</summary>
    public bool NextDayRegistered;

    /// <summary>Purchases the store recorded before the shop module counted them have been taken over.</summary>
    public bool StoreRecordsAdopted;

    /// <summary>The open shop screen, once it has started.</summary>
    public Screens.ShopController? Controller;
}

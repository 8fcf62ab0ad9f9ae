namespace Game.Economy.Shop;

/// <summary>Pack purchases and the shop's day reset. The shop is not built yet: nothing was bought and nothing resets.</summary>
public static class ShopService
{
    public static bool IsBuyPack(string productId) => false;

    public static void ValidNextDay()
    {
    }
}

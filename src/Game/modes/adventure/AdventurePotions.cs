using Game.Battle;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using Game.Economy.Purchase;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>The adventure potions (items 200 to 202): each drink fires its passive on the battle's hero, again when it already holds it.</summary>
internal static class AdventurePotions
{
    public const string BuyConfirmKey = "adventure_potion_buy_confirm";

    public static AdventurePotionModel Row(int itemId) => DataManager.Get<AdventurePotionCollection>()?.GetById(itemId) ?? default;

    /// <summary>Fires the potion's passive on the hero: the held bonus passive once more, else a new one at level 1, active.</summary>
    public static void Apply(AdventurePotionModel data)
    {
        var hero = BattleManager.PlayerController;
        if (hero == null || data.itemId == 0 || data.passiveId == 0) return;
        if (hero.Skills.PassivesBonus.TryGetValue(data.passiveId, out var held)) held.Active();
        else hero.AddOrGetPassiveBonus(data.passiveId, 1, true);
        DataPlayer.GetModule<PlayerResource>()?.Save();
    }

    /// <summary>The text key of the potion's name; its description is the key with "_des".</summary>
    public static string Key(int itemId) => "item_" + itemId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The localized name of the potion, as the confirmation and the shop show it.</summary>
    public static string Name(int itemId) => GameSystems.Localize(Key(itemId));

    /// <summary>How many of the potion the player holds, as the shop and the battle panel show it.</summary>
    public static string CountText(int itemId) => PlayerResource.GetItemNumber(itemId).ToString(System.Globalization.CultureInfo.CurrentCulture);

    /// <summary>Every adventure potion held, all kinds together.</summary>
    public static long Total()
    {
        long total = 0;
        foreach (int id in AdventureManager.PotionIds) total += PlayerResource.GetItemNumber(id);
        return total;
    }

    public static void UseOrBuyAndUse(AdventurePotionModel data, Action? callback)
    {
        if (data.itemId == 0) return;
        if (PlayerResource.GetItemNumber(data.itemId) >= 1)
        {
            DataPlayer.SaveTogether(() =>
            {
                PlayerResource.RemoveResource(new ItemResource(ResourceTypes.Item, data.itemId, 1), () => Apply(data), null, false,
                    AdventureManager.Source, "Use potion " + data.itemId, null);
            });
            callback?.Invoke();
            return;
        }
        if (data.price is not { } price || price.resNumber < 0) return;
        if (!PlayerResource.IsEnough((MoneyTypes)price.resId, price.resNumber))
        {
            DataServices.Toasts.ShowSimpleMessage(PlayerResource.NotEnoughResourceKey, LocalizeCategory.Common);
            return;
        }
        Ask(data, () => PurchaseManager.PurchaseOffline(new List<Resource> { price }, () =>
        {
            Apply(data);
            callback?.Invoke();
        }, null, true, AdventureManager.Source, "Battle", "Buy potion " + data.itemId));
    }

    public static void Buy(AdventurePotionModel data, Action? callback)
    {
        if (data.itemId == 0 || data.price is not { } price || price.resNumber < 0) return;
        Ask(data, () => PurchaseManager.PurchaseOffline(new List<Resource> { price }, () =>
        {
            RewardsService.ReceiveReward(new ItemResource(ResourceTypes.Item, data.itemId, 1), PurchaseType.Free, AdventureManager.Source,
                "Adventure potion", "Buy potion " + data.itemId);
            callback?.Invoke();
        }, null, true, "", "", ""));
    }

    private static void Ask(AdventurePotionModel data, Action accept)
    {
        var price = data.price!;
        string text = string.Format(System.Globalization.CultureInfo.CurrentCulture, GameSystems.Localize(BuyConfirmKey), Name(data.itemId));
        AdventureQuestion.Ask(text, null, accept, (MoneyTypes)price.resId, price.resNumber);
    }
}

using Game.Data.Saves;
using Game.Live.BattlePass;
using Game.Live.Events;
using Game.Modes.Dungeon;
using Game.Online;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Modes.Dungeon;

/// <summary>
/// The shipped dungeon tables (tickets 3, cap 5, 50 gems a battle; league 1's tiers at 10, 20, 30 and 40 kills, paying
/// 500, 1000, 1500 and 2000 coins) on a save host, with the dungeon event open under an id of the test's choice.
/// </summary>
internal static class DungeonFixture
{
    public const string Season = "dungeon-1";

    public static PlayerDungeonData Saved => PlayerDataManager.Dungeon.dataBase;

    public static long Tickets
    {
        get => PlayerResource.GetMoneyQuantity(MoneyTypes.TicketDungeon);
        set => PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.TicketDungeon, value);
    }

    public static long Coins => PlayerResource.GetMoneyQuantity(MoneyTypes.Coin);

    public static void OpenSeason(string id = Season, bool heroPass = false)
    {
        BattlePassManager.HeroPassOwned = heroPass;
        GameEventManager.SetEvent(GameEvents.Dungeon, new GameEventModel { EventId = id, EventType = GameEventTypes.WeekLoop, IsOpen = true, IsEnable = true });
        DungeonManager.SyncSeason();
    }

    /// <summary>The league row as the server would hand it over.</summary>
    public static void InLeague(int league = 1, int tier = 0) => DungeonManager.DungeonData = new DungeonModel { AccountId = "me", League = league, Tier = tier };

    public static string Stored(ResourceHost host) => host.Store.GetString(SaveKeys.DungeonManager, "");
}

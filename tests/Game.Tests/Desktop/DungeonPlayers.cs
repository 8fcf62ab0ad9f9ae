using Game.Data.Saves;
using Server;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>
/// Data folders of a dungeon player signed in on a server of the test: past stage 6, 3 dungeon tickets, 1000 gems and
/// hero 1, every feature announced, 120 kills in the seeded season (league 5's tiers at 50 and 100 open, none claimed,
/// the season's league notice seen), and on the server a league-5 row with four other players on the league's board.
/// </summary>
public static class DungeonPlayers
{
    public const int League = 5;
    public const int Kills = 120;

    /// <summary>The seeded server's dungeon season.</summary>
    public const string Season = "Dungeon-1";

    public static string SignedIn(GameServer server)
    {
        string email = $"dungeon-{Guid.NewGuid():N}@test.local";
        var (data, id) = SignedInFolder.Make(server, email, static resource =>
        {
            resource.SetCurrency(MoneyTypes.Gem, 1000);
            resource.SetCurrency(MoneyTypes.TicketDungeon, 3);
            resource.AddHero(1);
        }, static () =>
        {
            var dungeon = PlayerDataManager.Dungeon;
            dungeon.dataBase.EventId = Season;
            dungeon.dataBase.CurrentMilestone = Kills;
            dungeon.dataBase.IsShowPromotePopup = true;
            dungeon.Save();
        });
        Task.Run(() => server.Context.Database.InTransactionAsync(async session =>
        {
            await session.ExecuteAsync("INSERT INTO dungeon (account_id, tier, league, is_promote) VALUES (@p0, 0, @p1, @p2)", id, League, true);
            await session.ExecuteAsync("INSERT INTO dungeon_ranking (account_id, league, points, account_name, hero_id, pet_id, tier) VALUES (@p0, @p1, @p2, 'Ann', 1, 0, 1)", id, League, Kills);
            string[] names = ["Bo", "Cy", "Di", "Ed"];
            for (int i = 0; i < names.Length; i++)
                await session.ExecuteAsync("INSERT INTO dungeon_ranking (account_id, league, points, account_name, hero_id, pet_id, tier) VALUES (@p0, @p1, @p2, @p3, @p4, 0, @p5)",
                    $"other-{id}-{i}", League, 200 - 35 * i, names[i], 1 + i % 3, 3 - i);
        })).GetAwaiter().GetResult();
        return data;
    }
}

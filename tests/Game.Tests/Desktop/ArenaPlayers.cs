using Game.Data.Saves;
using Game.Online;
using Server;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>Data folders of an arena player signed in on a server of the test: past stage 6, stages 1 to 7 passed in an
/// earlier arena season, 3 tickets, 1000 gems and hero 1, every feature announced.</summary>
public static class ArenaPlayers
{
    public static string SignedIn(GameServer server)
    {
        string email = $"arena-{Guid.NewGuid():N}@test.local";
        var (data, id) = Game.Tests.Desktop.SignedInFolder.Make(server, email, static resource =>
        {
            resource.SetCurrency(MoneyTypes.Gem, 1000);
            resource.SetCurrency(MoneyTypes.TicketArena, 3);
            resource.AddHero(1);
        }, () =>
        {
            // An earlier season passed stages 1 to 7; the seeded event starts a new one.
            var arena = PlayerDataManager.ArenaMode;
            arena.dataBase.EventId = "Arena-0";
            arena.dataBase.StagePassed.AddRange(Enumerable.Range(1, 7));
            arena.dataBase.CurrentStageId = 8;
            arena.Save();
        });
        return data;
    }
}

/*
 * Drives the dungeon screen through a headless host against a game server that runs for one test.
 * The test framework builds a new instance per test, so the constructor starts the server, points
 * the host at its address, signs in and opens the season, and Dispose ends them in the opposite
 * order. Tests go through OpenScreen, which steps frames until the tiers are filled, then read
 * widgets or tap them by template name. League data lives both in the server's table and in the
 * client's DungeonManager.DungeonData, so a test that sets up a league writes both.
 */
using Engine.UI.Controls;
using Game.Battle;
using Game.Data.Config.Holders;
using Game.Data.Saves;
using Game.Live.Events;
using Game.Modes.Dungeon;
using Game.Online;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Online.Backend;
using Server;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Dungeon.DungeonFixture;

namespace Game.Tests.Modes.Dungeon;

/// <summary>The dungeon screen over the game's own server: hidden until the league row comes, tier items highest first, the notice once per season, the price and the step down.</summary>
public sealed class DungeonScreenTests : IDisposable
{
    private readonly GameServer server;
    private readonly ScreenTestHost t;

    public DungeonScreenTests()
    {
        // The server starts before the host, because the host's settings need its address.
        server = OnlineHost.StartServer(TempFolder.NewPath());
        t = new ScreenTestHost(DungeonTemplate.Register, withSaves: true, withOverlay: true,
            options: o => o.Settings[BackendSettings.UrlSetting] = server.Address);
        // Signing in comes before opening the season, so the season opens for an account that
        // already has an id.
        SignIn();
        OpenSeason();
    }

    public void Dispose()
    {
        t.Dispose();
        OnlineHost.StopServer(server);
    }

    private void RunUntil(Func<bool> condition) => t.Host.StepUntilHolds(condition);

    /// <summary>
    /// Waits for each sign-in task by stepping the host instead of blocking on it, so frames keep
    /// running while the server answers.
    /// </summary>
    private void SignIn()
    {
        TrackingService.IsInitCloud = true;
        // The window is replaced by an action that does nothing; the credentials are submitted
        // directly below.
        CloudLoginManager.ShowSignInWindow = () => { };
        var signIn = CloudLoginManager.SignInWithGameService(null, null);
        RunUntil(() => signIn.IsCompleted);
        // A new Guid in the address gives each run an account of its own.
        var submit = CloudLoginManager.SubmitSignIn($"dungeon-{Guid.NewGuid():N}@test.local", "Me", "secret-1");
        RunUntil(() => submit.IsCompleted);
        // The signed-in user's id and email are copied into the local save by hand, so both sides
        // name the same account.
        var user = CloudLoginManager.cloudUser!;
        PlayerDataManager.Account.SetAccountId(user.UserId);
        PlayerDataManager.Account.SetAccountEmail(user.Email);
        PlayerDataManager.Account.SetAccountName("Me");
    }

    /// <summary>
    /// Returns once the four tier items exist and the first shown object is active, followed by two
    /// more frames. It suits only an open event, since a screen that closes itself would not meet
    /// the condition.
    /// </summary>
    private DungeonController OpenScreen()
    {
        var screen = t.Open<DungeonController>(Features.Dungeon);
        RunUntil(() => screen._tierParent!.childCount == 4 && screen._objectToShows[0]!.activeSelf);
        t.Host.Step(2);
        return screen;
    }

    /// <summary>
    /// Runs the statement in a transaction and blocks until it ends. Task.Run moves the work to the
    /// thread pool, so its continuations do not need the thread that is blocked here.
    /// </summary>
    private void Sql(string sql) =>
        Task.Run(() => server.Context.Database.InTransactionAsync(session => session.ExecuteAsync(sql))).GetAwaiter().GetResult();

    /// <summary>
    /// Position counts from the top of the list, so 0 is Tier3 and 3 is Tier0.
    /// </summary>
    private static DungeonTierItemController Item(DungeonController screen, int position) =>
        screen._tierParent!.GetChild(position).gameObject.GetComponent<DungeonTierItemController>()!;

    [Fact]
    public void TheFirstVisitShowsThePromotionNoticeAndTheTiersHighestFirstWithTheirRanges()
    {
        // Milestone 25 has passed the ends of Tier0 (10) and Tier1 (20), yet only the lowest
        // unclaimed tier offers its button: position 3 first, then position 2 once Tier0 is
        // claimed.
        Saved.CurrentMilestone = 25;
        Tickets = 0;
        var screen = OpenScreen();

        Assert.Equal(["Tier3", "Tier2", "Tier1", "Tier0"], Enumerable.Range(0, 4).Select(i => screen._tierParent!.GetChild(i).gameObject.name));
        Assert.Equal([(30f, 40f), (20f, 30f), (10f, 20f), (0f, 10f)],
            Enumerable.Range(0, 4).Select(i => (Item(screen, i)._sliderProgress!.minValue, Item(screen, i)._sliderProgress!.maxValue)));
        Assert.Equal([false, false, false, true], Enumerable.Range(0, 4).Select(i => Item(screen, i)._claimRewardButton!.gameObject.activeSelf));
        Assert.True(screen._noticePopup!.activeSelf);
        Assert.Equal("1", screen._noticeLeagueText!.text);
        Assert.Equal(GameSystemsText("dungeon_promote"), screen._noticePromoteText!.text);
        Assert.False(screen._demoteButton!.gameObject.activeSelf);
        Assert.Equal("25", screen._currentMilestone!.text);
        // With no ticket the price is 50 gems; a held ticket makes it 1.
        Assert.Equal("50", screen._price!._value!.text);
        Assert.True(Saved.IsShowPromotePopup);

        t.Tap(DungeonTemplate.NoticeOk);
        t.Tap(DungeonTemplate.ClaimName(0));
        t.Host.Step(2);
        Assert.True(Item(screen, 2)._claimRewardButton!.gameObject.activeSelf);
        Assert.False(Item(screen, 3)._claimRewardButton!.gameObject.activeSelf);
        Assert.True(DungeonManager.IsClaimed(0));

        screen.CloseMe();
        t.Settle();
        // The season is unchanged and the notice was already marked as shown in the save, so the
        // second opening leaves it hidden.
        var again = OpenScreen();
        Assert.False(again._noticePopup!.activeSelf);
    }

    private static string GameSystemsText(string key) => Game.Core.UI.GameSystems.Localize(key);

    [Fact]
    public void AboveTheFirstLeagueTheStepDownAsksThenEndsOneLeagueLowerWithTheScreenRefilled()
    {
        var screen = OpenScreen();
        // Server row and client copy are both raised to 2, so the later wait for league 1 can be
        // met only by a step down.
        Sql("UPDATE dungeon SET league = 2");
        DungeonManager.DungeonData!.League = 2;
        screen.FillData();
        t.Host.Step(2);
        Assert.True(screen._demoteButton!.gameObject.activeSelf);

        t.Tap(DungeonTemplate.Demote);
        t.Host.Step(2);
        t.Tap("Accept");
        // The league and the hidden button are awaited together, because the reply and the refill
        // arrive some frames after the tap.
        RunUntil(() => DungeonManager.DungeonData!.League == 1 && !screen._demoteButton!.gameObject.activeSelf);
        Assert.Equal("1", screen._currentLeague!.text);
    }

    [Fact]
    public void WithoutATicketTheBattleCostsGemsAndWithoutThemNothingIsSpentOrStarted()
    {
        Tickets = 1;
        var screen = OpenScreen();
        Assert.Equal("1", screen._price!._value!.text);

        Tickets = 0;
        screen.FillData();
        Assert.Equal("50", screen._price!._value!.text);
        // 49 gems is one short of the price of 50, the closest amount that must still be refused.
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 49);
        screen.OnGotoBattle();
        t.Host.Step(2);
        t.Tap("Accept");
        t.Host.Step(2);
        // Tickets, gems and battle mode are compared as one value: accepting the question spends
        // nothing and leaves the mode at Campaign.
        Assert.Equal((0L, 49L, BattleModes.Campaign), (Tickets, PlayerResource.GetMoneyQuantity(MoneyTypes.Gem), BattleManager.BattleMode));
    }

    [Fact]
    public void AClosedEventClosesTheScreen()
    {
        // The event keeps the current season's id and stays enabled, so IsOpen alone is what
        // closes the screen.
        GameEventManager.SetEvent(GameEvents.Dungeon, new GameEventModel { EventId = Season, IsOpen = false, IsEnable = true });
        t.Open(Features.Dungeon);
        t.Settle();
        Assert.False(ScreenTestHost.IsOpen(Features.Dungeon));
    }
}

/*
 * Opens the ranking screen on a ScreenTestHost whose backend address points at a real game server
 * started for the test. The test runner builds a new instance for each case, so the constructor
 * and Dispose give every case its own server and host. A board test signs in, seeds rows, chooses
 * the stage, mode or screen underneath, and only then calls OpenBoard, because the screen picks
 * its board and loads the rows when it opens. The last test skips all that and fills the own-rank
 * row directly.
 */
using Engine.UI.Scrolling;
using Game.Data.Config.Holders;
using Game.Data.Saves;
using Game.Online;
using Game.Shell.Home;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Online.Backend;
using Server;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Online.Ranking;

/// <summary>The ranking screen over a board seeded on the game's own server, and over the dungeon screen.</summary>
public sealed class RankingScreenTests : IDisposable
{
    private readonly GameServer server;
    private readonly ScreenTestHost t;

    public RankingScreenTests()
    {
        // The server comes first, because the host's options need its address.
        server = OnlineHost.StartServer(TempFolder.NewPath());
        t = new ScreenTestHost(templates =>
        {
            RankingTemplate.Register(templates);
            ScreenTestHost.Register(templates, Features.Dungeon);
        }, withSaves: true, withOverlay: true, options: o => o.Settings[BackendSettings.UrlSetting] = server.Address);
    }

    /// <summary>
    /// The host goes before the server, so the client is gone by the time its server stops.
    /// </summary>
    public void Dispose()
    {
        t.Dispose();
        OnlineHost.StopServer(server);
    }

    /// <summary>
    /// Steps the host until the task ends instead of blocking on it, so work that waits for a host
    /// step can finish.
    /// </summary>
    private void Run(Task task) => t.Host.StepUntilDone(task);

    /// <summary>
    /// Goes through the sign-in by hand: the cloud is marked ready, the window is replaced by an
    /// empty action and the form is submitted in code. The id, e-mail and name are then copied into
    /// the local account save here, since no profile sign-in runs to do it.
    /// </summary>
    private string SignIn()
    {
        TrackingService.IsInitCloud = true;
        CloudLoginManager.ShowSignInWindow = () => { };
        Run(CloudLoginManager.SignInWithGameService(null, null));
        var submit = CloudLoginManager.SubmitSignIn($"board-{Guid.NewGuid():N}@test.local", "Me", "secret-1");
        Run(submit);
        var user = CloudLoginManager.cloudUser!;
        PlayerDataManager.Account.SetAccountId(user.UserId);
        PlayerDataManager.Account.SetAccountEmail(user.Email);
        PlayerDataManager.Account.SetAccountName("Me");
        return user.UserId;
    }

    /// <summary>
    /// Row i gets 20,000 - 100 * i points, so row 0 leads. The own place is counted from 0: place 2
    /// gets 19,800 points and is shown as third. With -1 the account has no row on the board.
    /// </summary>
    private void Seed(int mode, int stage, int rows, string? ownId = null, int ownPlace = -1)
    {
        Run(Task.Run(() => server.Context.Database.InTransactionAsync(async session =>
        {
            for (int i = 0; i < rows; i++)
            {
                // Ids and names carry markup on purpose, so the screen has to cope with text that
                // could be taken for formatting.
                string id = i == ownPlace ? ownId! : "other" + i.ToString("D3", System.Globalization.CultureInfo.InvariantCulture) + "<b>";
                await session.ExecuteAsync("INSERT INTO ranking (account_id, account_name, ranking_mode, stage, points, hero_id, pet_id) VALUES (@p0, @p1, @p2, @p3, @p4, @p5, @p6)",
                    id, "<color=red>P" + i + "</color>", mode, stage, 20_000L - i * 100, 1, 0);
            }
        })));
    }

    private RankingController OpenBoard()
    {
        var screen = t.Open<RankingController>(Features.Ranking);
        // The rows arrive from the server over several steps, so the test waits for the flag and
        // then steps a little more before it reads any control.
        t.Host.StepUntilHolds(() => screen.Loaded, failure: "the board never loaded");
        t.Host.Step(3);
        return screen;
    }

    [Theory]
    [InlineData(2, "3")]
    [InlineData(-1, "> 100")]
    public void AFullBoardListsItsRowsBetweenTheSpacersWithTheOwnRowUnderIt(int ownPlace, string ownOrder)
    {
        string id = SignIn();
        HomeScreenController.CurrentSelectStageId = 6;
        Seed(0, 6, 100, id, ownPlace);
        // The player's own best for stage 6, kept locally. It is shown only when the board has no
        // own row: 700 in the second case, against 19.8K from the seeded row in the first.
        PlayerDataManager.Ranking.dataBase.RankingCampaignNormal = new Dictionary<int, long> { [6] = 700 };

        var screen = OpenBoard();

        Assert.Equal("5 " + Game.Core.UI.GameSystems.Localize("map_name_1", Game.Data.Texts.LocalizeCategory.Map), screen._mapName!.text);
        // A hundred rows at indexes 0 to 99 and the bottom spacer at index 100.
        Assert.Equal(101, screen._scrollView!.ItemTotalCount);
        var last = screen.OnInitData(screen._scrollView, 100);
        Assert.Equal(RankingController.PaddingBot, last!.ItemName);
        Assert.False(screen._loadingAnim!.activeSelf);
        Assert.True(screen._cooldownLayout!.activeSelf);
        var own = screen._myRanking!;
        Assert.Equal(ownOrder, own._orderText!.text);
        Assert.Equal(ownPlace >= 0 ? "19.8K" : "700", own._userPoints!.text);
        var first = screen.OnInitData(screen._scrollView, 0)!.GetComponent<RankingItemController>()!;
        Assert.Equal("1", first._orderText!.text);
        // The name must appear with its tags escaped, and the next check makes sure that escaping
        // really changed it.
        Assert.Equal(Game.Core.Util.ColorSystem.EscapeRichText("<color=red>P0</color>"), first._userName!.text);
        Assert.NotEqual("<color=red>P0</color>", first._userName.text);
    }

    [Fact]
    public void TheHardModeShowsTheHardBoardOfTheSelectedStage()
    {
        SignIn();
        HomeScreenController.CurrentSelectStageId = 6;
        // The two boards differ in size, so the count tells them apart: two hard rows and the
        // spacer make 3, while the normal board would give 4.
        Seed(0, 6, 3);
        Seed(1, 6, 2);
        PlayerDataManager.BattleData.dataBase.CampaignModeSelected = CampaignModes.Hard;

        var screen = OpenBoard();

        Assert.Equal(RankingModes.CampaignHard, screen._thisData!.Mode);
        Assert.Equal(3, screen._scrollView!.ItemTotalCount);
        Assert.Equal("> 100", screen._myRanking!._orderText!.text);
    }

    [Fact]
    public void OverTheDungeonScreenTheLeagueBoardIsTitledByItsLeagueAndHasNoWeeklyLine()
    {
        SignIn();
        // Must be open before the ranking screen, which takes the dungeon mode from it; no stage
        // or campaign mode is set here.
        t.Open(Features.Dungeon);

        var screen = OpenBoard();

        Assert.Equal(RankingModes.Dungeon, screen._thisData!.Mode);
        Assert.Equal("League 1 - Bronze I", screen._mapName!.text);
        Assert.False(screen._cooldownLayout!.activeSelf);
        Assert.False(screen._loadingAnim!.activeSelf);
        Assert.False(screen._myRanking!.gameObject.activeSelf);
    }

    /// <summary>
    /// Campaign points are shortened, so 12,500 reads "12.5K", while 999 is too small to shorten.
    /// The place is an index from 0: index 4 reads "5", and -1, meaning not on the board, reads
    /// "&gt; 100".
    /// </summary>
    [Theory]
    [InlineData(12_500L, false, "12.5K")]
    [InlineData(12_500L, true, "12500")]
    [InlineData(999L, false, "999")]
    public void CampaignPointsAreShortAndLeaguePointsPlain(long points, bool league, string shown)
    {
        var row = t.Open<RankingController>(Features.Ranking)._myRanking!;
        if (league) row.InitData(new DungeonRankingModel { Points = (int)points, AccountName = "a" }, -1);
        else row.InitData(new RankingModel { Points = points, AccountName = "a" }, 4);

        Assert.Equal(shown, row._userPoints!.text);
        Assert.Equal(league ? "> 100" : "5", row._orderText!.text);
    }
}

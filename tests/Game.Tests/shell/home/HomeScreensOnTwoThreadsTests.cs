using Engine.UI;
using Game.Data.Saves;
using Game.Shell.Home;
using Game.Tests.Shell.Boot;

namespace Game.Tests.Shell.Home;

/// <summary>Two games at home at once, each on its own thread as parallel test hosts run: neither reaches into the other's screen.</summary>
public sealed class HomeScreensOnTwoThreadsTests
{
    private const int Refreshes = 5000;

    [Fact]
    public void EachHomeRefreshingItsArrowsAtOnceKeepsItsOwnDimmingAndNeitherFails()
    {
        using var bothAtHome = new Barrier(2);
        var bright = new HomeRun(cleared: 5, bothAtHome);
        var dimmed = new HomeRun(cleared: 1, bothAtHome);
        var threads = new[] { new Thread(bright.Run), new Thread(dimmed.Run) };
        foreach (var thread in threads) thread.Start();
        foreach (var thread in threads) thread.Join();

        Assert.Null(bright.Failure);
        Assert.Null(dimmed.Failure);
        Assert.Equal([1f], bright.Alphas);
        Assert.Equal([HomeScreenController.DimmedArrowAlpha], dimmed.Alphas);
    }

    /// <summary>A home on stage 2 with stages up to <paramref name="cleared"/> won: the next arrow is bright once stage 2 is won.</summary>
    private sealed class HomeRun(int cleared, Barrier bothAtHome)
    {
        public Exception? Failure { get; private set; }

        /// <summary>The distinct alphas of the next arrow's images after the refreshes.</summary>
        public float[] Alphas { get; private set; } = [];

        public void Run()
        {
            try
            {
                using var game = new GameTestHost();
                game.BootToHomePastTheFirstBattle();
                PlayerDataManager.BattleData.dataBase.StageCompleteHighestId = cleared;
                var home = HomeSceneManager.Controller!;
                bothAtHome.SignalAndWait();
                for (int i = 0; i < Refreshes; i++) home.UpdateViewSelectStage();
                Alphas = home.buttonNext!.GetComponentsInChildren<Image>(true).Select(image => MathF.Round(image.color.a, 3)).Distinct().ToArray();
            }
            catch (Exception e)
            {
                Failure = e;
                bothAtHome.RemoveParticipant();
            }
        }
    }
}

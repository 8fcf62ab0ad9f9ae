/*
 * Checks that online time is counted once per real second at home, even after the home scene has
 * been entered twice. The test boots to home, goes to battle, gives the battle up to return, then
 * stops game time and compares the saved counter across ten seconds.
 */
using Game.Data.Saves;
using Game.Shell.Home;
using Game.Tests.Shell.Boot;

namespace Game.Tests.Shell.Settings;

public sealed class OnlineTimeAtHomeTests : IDisposable
{
    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TwoHomeVisitsCountTenRealSecondsAsTenWithTheGameStopped()
    {
        // Home on a save past the first battle, a battle, and home again.
        game.BootToHomePastTheFirstBattle();
        Assert.NotNull(HomeSceneManager.Controller);
        HomeSceneManager.Controller!.GotoBattle();
        game.Settle();
        Assert.Equal(nameof(global::Game.Core.Util.EnumBase.Scenes.BattleScene), GameTestHost.ActiveScene);
        ReturnHome();

        // Stopping game time shows the count follows real time. A counter still running from the
        // first visit would add 20 instead of 10.
        game.Host.TimeScale = 0;
        long before = PlayerDataManager.Settings.dataBase.OnlineTime;
        game.StepSeconds(10);

        Assert.Equal(before + 10, PlayerDataManager.Settings.dataBase.OnlineTime);
    }

    private void ReturnHome()
    {
        game.GiveUpBattle();
        Assert.Equal(nameof(global::Game.Core.Util.EnumBase.Scenes.HomeScene), GameTestHost.ActiveScene);
        Assert.NotNull(HomeSceneManager.Controller);
    }
}

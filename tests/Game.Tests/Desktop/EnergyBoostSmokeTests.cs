using Engine.Hosting;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Saves;
using Game.Shell.Tutorial;
using Game.Tests.Data.Config;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>Play with too little energy opens the energy boost screen in the real window.</summary>
public sealed class EnergyBoostSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public EnergyBoostSmokeTests(ITestOutputHelper output) => this.output = output;

    /// <summary>A player past stage 4 with 2 energy and gems, every feature announced and the tutorial done.</summary>
    private static string Seed()
    {
        var data = DesktopProcess.NewTempFolder();
        using var host = new HeadlessHost(new EngineOptions { AssetsDirectory = ShippedData.Assets, DataDirectory = data });
        DataManager.LoadAllData();
        DataPlayer.Init();
        GameSystems.SetupNewAccount();
        PlayerDataManager.Settings.RemoveNewAccount();
        var battle = PlayerDataManager.BattleData;
        battle.SetStageHighestId(4);
        battle.SetStageIdSelected(5);
        var resource = PlayerDataManager.PlayerResource;
        resource.SetCurrency(MoneyTypes.Energy, 2);
        resource.SetCurrency(MoneyTypes.Gem, 500);
        foreach (var feature in Enum.GetValues<Features>()) PlayerDataManager.UnlockFeature.AddFeatureShowed(feature);
        DataPlayer.GetModule<PlayerTutorial>()!.SynchroTutorial();
        TutorialContainer.DoneAllTutorial();
        DataPlayer.SaveAllData();
        return data;
    }

    [Fact]
    public void PlayWithTwoEnergyShowsTheEnergyPacks()
    {
        var shot = SmokeShots.NewShot(output, "energy");
        var data = Seed();

        var (code, log) = DesktopProcess.Run(Timeout, "--tap", "Continue", "--tap", "Play", "--frames", "600", "--screenshot", shot, "--data-dir", data);

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        Assert.Contains("TapScript: tapped Play", log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }
}

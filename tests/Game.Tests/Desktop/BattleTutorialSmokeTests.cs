using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Game.Battle;
using Game.Battle.Characters;
using Game.Data.Saves;
using Game.Heroes;
using Game.Shell.Tutorial;
using Game.Shell.Tutorial.BattleSteps;
using Game.Tests.Data.Config;
using Game.Tests.Shell.Boot;
using Game.Tests.Shell.Tutorial;
using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>
/// The battle in the real window: a fresh player's first battle frozen under the tutorial's first message, and a
/// player who has picked pet 1 taking it into battle beside the hero.
/// </summary>
public sealed class BattleTutorialSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public BattleTutorialSmokeTests(ITestOutputHelper output) => this.output = output;

    [Fact]
    public void AFreshPlayersFirstBattleWaitsFrozenUnderTheFirstMessage()
    {
        var shot = Shot("tutorial");
        var data = DesktopProcess.NewTempFolder();
        try
        {
            // The battle is frozen once it is on screen: the capture waits until it can be touched, the frames are only the limit.
            var (code, log) = DesktopProcess.Run(Timeout, "--data-dir", data, "--tap", "Continue", "--until", "Pause", "--frames", "20000", "--screenshot", shot);

            Assert.True(code == 0, log);
            Assert.DoesNotContain("[Error]", log);
            Assert.Contains("TapScript: tapped Continue", log);
            Assert.Contains(TutBattle_1_View.FrozenLogLine, log);
            Assert.Contains("TapScript: reached Pause", log);
            SmokeShots.AssertWindowSizedAndNotOneColour(shot);
        }
        finally
        {
            TempFolder.Delete(data);
        }
    }

    [Fact]
    public void APickedPetGoesIntoBattleBesideTheHero()
    {
        var data = PetOneFolder();
        try
        {
            var distance = PetDistanceHeadless(data);
            output.WriteLine($"pet 1 starts {distance:0.00} units from the hero");
            Assert.InRange(distance, 0.1f, 6f);

            var shot = Shot("pet");
            var (code, log) = DesktopProcess.Run(Timeout, "--data-dir", data, "--tap", "Continue", "--tap", "Play", "--until", "Pause",
                "--frames", "20000", "--screenshot", shot);

            Assert.True(code == 0, log);
            Assert.DoesNotContain("[Error]", log);
            Assert.Contains("TapScript: reached Pause", log);
            SmokeShots.AssertWindowSizedAndNotOneColour(shot);
        }
        finally
        {
            TempFolder.Delete(data);
        }
    }

    private string Shot(string name) => SmokeShots.NewShot(output, name);

    /// <summary>The home tutorial's seeded player (past the first battle, talents announced) with the whole tutorial passed and pet 1 picked.</summary>
    private static string PetOneFolder()
    {
        var data = DesktopProcess.NewTempFolder();
        SeededHomeGame.Seed(data);
        using var host = new HeadlessHost(new EngineOptions { AssetsDirectory = ShippedData.Assets, DataDirectory = data });
        DataPlayer.Init();
        DataPlayer.LoadAllData();
        DataPlayer.GetModule<PlayerTutorial>()!.SetCompleteAllTut();
        var pets = DataPlayer.GetModule<PetManager>()!;
        pets.dataBase.PetOwned.Add(1);
        pets.SetPetSelected(1);
        return data;
    }

    /// <summary>How far from the hero the pet stands a second into the battle that Play starts, read headless from a copy of the folder.</summary>
    private static float PetDistanceHeadless(string data)
    {
        var copy = ShippedData.CopyOf(data);
        try
        {
            using var game = new GameTestHost(copy);
            game.BootToHome();
            game.Tap("Play");
            game.Settle();
            game.StepSeconds(1);
            var hero = BattleManager.PlayerController;
            Assert.NotNull(hero);
            var pet = EngineObject.FindObjectOfType<PetBattleController>();
            Assert.NotNull(pet);
            Assert.True(pet.gameObject.activeInHierarchy, "the pet is hidden");
            var (a, b) = (hero.transform.position, pet.transform.position);
            return Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
        }
        finally
        {
            TempFolder.Delete(copy);
        }
    }
}

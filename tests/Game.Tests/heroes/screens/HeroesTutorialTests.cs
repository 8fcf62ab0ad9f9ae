/*
 * Walks the heroes tutorial from the second hero's card through the main button to the first price
 * in the detail. Seed writes a player into a temporary folder, and the game host is then created
 * on that folder, so the game starts from the prepared save. At each stage the test waits until
 * the tutorial frame holds the expected object before tapping it. The purchase at the end is what
 * shows both heroes steps as passed.
 */
using Engine.Transforms;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Heroes.Roster;
using Game.Heroes.Screens;
using Game.Shell.Tutorial;
using Game.Shell.Tutorial.Screens;
using Game.Tests.Shell.Boot;
using Game.Tests.Shell.Tutorial;
using Game.Tests.Desktop;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Heroes.Screens;

/// <summary>The heroes tutorial on the game's own screens, on a seeded player past stage 3 with heroes announced and one hero.</summary>
public sealed class HeroesTutorialTests : IDisposable
{
    /// <summary>
    /// The folder is created by its initializer, but the host has none: the constructor must write
    /// the save into the folder before the host is given its path.
    /// </summary>
    private readonly TempFolder data = new();
    private readonly GameTestHost game;

    public HeroesTutorialTests()
    {
        Seed(data.Path);
        game = new GameTestHost(data.Path);
    }

    /// <summary>
    /// The host goes first because it was given this folder, which is removed after it.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        data.Dispose();
    }

    // The home steps before the heroes are done, so only the heroes steps are left to open.
    private static void Seed(string folder) => SeededPlayers.Write(folder, 3, static () =>
    {
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Coin, 800);
        var tutorial = DataPlayer.GetModule<PlayerTutorial>()!;
        // Runs before the steps are marked, so the statuses written below are the last word.
        tutorial.SynchroTutorial();
        foreach (var step in new[] { TutorialStep.battle_1, TutorialStep.battle_2, TutorialStep.battle_3, TutorialStep.battle_result_1,
            TutorialStep.home1, TutorialStep.home2, TutorialStep.home3 })
            tutorial.SetTutorialData(step, TutorialStatus.Passed);
        foreach (var feature in Enum.GetValues<Features>()) PlayerDataManager.UnlockFeature.AddFeatureShowed(feature);
    });

    /// <summary>
    /// Looks the object up by name at every call, so a poll can start before the screen has built
    /// it. With no such object, null is passed on and this line does not throw.
    /// </summary>
    private static bool Framed(string name) => TutorialFrame.Holds(Engine.Objects.GameObject.Find(name)?.transform as RectTransform);

    [Fact]
    public void TheStepsFrameTheSecondHeroTheMainButtonAndTheFirstPriceAndPayingItPassesThem()
    {
        game.BootToHome();
        UIAdapter.Show(nameof(Features.Heroes));
        // Waits on the condition with an upper limit, so the test does not depend on the exact
        // frame in which the tutorial reacts.
        Assert.True(game.Host.StepUntil(() => Framed(HeroesTemplate.CardName(2)), 600), "the heroes step framed no second hero");
        game.StepSeconds(1);

        game.Tap(HeroesTemplate.CardName(2));
        Assert.True(game.Host.StepUntil(() => Framed(TutorialObjectNames.HeroUnlock), 300), "the main button was not framed");
        Assert.Equal(2, HeroesManager.HeroSelected);
        game.StepSeconds(1);

        game.Tap(TutorialObjectNames.HeroUnlock);
        Assert.True(game.Host.StepUntil(() => Framed(TutorialObjectNames.HeroDetailUnlock), 600), "the detail's first price was not framed");
        game.StepSeconds(1);

        game.Tap(TutorialObjectNames.HeroDetailUnlock);
        game.StepSeconds(2);

        Assert.True(HeroesManager.IsOwnedHero(2));
        // The seeded 800 coins fall to 300, so the first price took 500.
        Assert.Equal(300, PlayerResource.GetCurrencyValue(MoneyTypes.Coin));
        Assert.Equal(TutorialStatus.Passed, TutorialContainer.GetTutorialStatus(TutorialStep.heroes1));
        Assert.Equal(TutorialStatus.Passed, TutorialContainer.GetTutorialStatus(TutorialStep.heroes2));
    }
}

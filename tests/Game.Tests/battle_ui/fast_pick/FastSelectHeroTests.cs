/*
 * Opens the hero popup in a headless game booted to home and checks its cells, the marked hero and
 * the effect of a tap. Open prepares the owned heroes and reloads the roster before showing the
 * popup with the mode as its data.
 */
using Engine.Objects;
using Game.BattleUI.FastPick;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.BattleUI.FastPick;

/// <summary>The fast hero pick, opened at home for a mode, headless.</summary>
public sealed class FastSelectHeroTests : IDisposable
{
    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    private FastSelectHeroController Open(BattleModes mode)
    {
        game.BootToHomePastTheFirstBattle();
        var resource = PlayerDataManager.PlayerResource;
        // Ensures heroes 2 and 3 are owned without adding one twice. The roster is loaded only
        // afterwards, so that it includes them.
        foreach (int hero in new[] { 3, 2 })
            if (!resource.IsOwnedHero(hero)) resource.AddHero(hero);
        Game.Heroes.Roster.HeroesManager.LoadAllHeroes();
        _ = UIManager.Instance.Show(Features.FastSelectHero, UIManager.UIGroupName.Modal_Container, data: mode);
        game.StepSeconds(0.5f);
        return EngineObject.FindObjectOfType<FastSelectHeroController>()!;
    }

    private static bool IsOpen() => UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.FastSelectHero);

    [Theory]
    [InlineData(3)]
    [InlineData(1)]   // the hero already fighting: picked again, the popup still closes
    public void ADungeonListsTheOwnedHeroesMarksTheFighterAndATapEquipsAndCloses(int tapped)
    {
        var popup = Open(BattleModes.Dungeon);

        // The expected order is 1, 3, 2, not ascending ids, and only hero 1, the current fighter,
        // carries the mark.
        Assert.Equal([1, 3, 2], popup.Cells.Select(c => c.HeroId));
        Assert.Equal([true, false, false], popup.Cells.Select(c => c._selectImg!.activeSelf));

        game.Tap("FastHero" + tapped);
        game.StepSeconds(0.5f);

        // The pick must reach both the saved battle data and the roster's selected hero.
        Assert.Equal(tapped, PlayerDataManager.BattleData.dataBase.HeroIdSelected);
        Assert.Equal(tapped, Game.Heroes.Roster.HeroesManager.HeroSelected);
        Assert.False(IsOpen());
    }

    /// <summary>
    /// The popup still opens and records the mode; only its list is empty.
    /// </summary>
    [Fact]
    public void AModeThatPicksNoHeroHereListsNone()
    {
        var popup = Open(BattleModes.Campaign);
        Assert.Empty(popup.Cells);
        Assert.Equal(BattleModes.Campaign, FastSelectHeroManager.SelectMode);
    }
}

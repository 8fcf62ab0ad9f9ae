/*
 * Runs the real level-up screen in a booted game and checks that a finished skill with its passive
 * is offered as an evolution, and that offered cards count as discovered in the collection. Each
 * test gets its own host, booted in the constructor and disposed afterwards. Tests set up skills
 * or the battle mode first and call Open after that, so the cards are made from that state.
 */
using Engine.Objects;
using Game.Battle;
using Game.Battle.Characters;
using Game.BattleUI.LevelUp;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Heroes;
using Game.Heroes.Collection;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.BattleUI.LevelUp;

/// <summary>The shipped offer over a quiet battle: the seeker bolt's evolution comes in reach, and what the cards offer enters the collection book.</summary>
public sealed class LevelUpEvolutionTests : IDisposable
{
    private const int SeekerBolt = 101;
    private const int SeekerStorm = 125;
    private const int Haste = 4;

    private readonly GameTestHost game = GameTestHost.OnQuietStages();

    public LevelUpEvolutionTests()
    {
        game.BootToHome();
        game.StepSeconds(1);
    }

    public void Dispose() => game.Dispose();

    private static CharacterSkills Skills => BattleManager.PlayerController!.Skills;

    /// <summary>
    /// Shows the modal through UIManager and steps a second before looking for its controller. If
    /// the screen did not open, the result is null despite the `!`, and the test fails at its first
    /// use.
    /// </summary>
    private BattleLevelUpController Open(int stack)
    {
        BattleManager.PlayerLevelStack = stack;
        _ = UIManager.Instance.Show(Features.BattleLevelUp, UIManager.UIGroupName.Modal_Container);
        game.StepSeconds(1);
        return EngineObject.FindObjectOfType<BattleLevelUpController>()!;
    }

    [Fact]
    public void TheSeekerBoltAtItsTopWithHasteOffersItsEvolutionFirstAndTakingItSwapsTheBolt()
    {
        // One call creates the bolt and four more raise it.
        for (int level = 0; level < 5; level++) Skills.CreateOrUpgradeSkill(SeekerBolt, false);
        Skills.CreateOrUpgradePassive(Haste, false);
        Assert.False(CollectionService.IsDiscovery(ItemCollectionType.Evolution, SeekerStorm));

        // Two stacked levels leave one more pick after the first card, so the final check sees a
        // further offer without the evolution.
        var screen = Open(2);

        Assert.Equal((BattleLevelUpCardKind.Evolution, SeekerStorm), (screen.Cards[0].Kind, screen.Cards[0].SkillId));
        Assert.True(CollectionService.IsDiscovery(ItemCollectionType.Evolution, SeekerStorm));
        game.Tap("Card0");
        game.StepSeconds(1.5f);

        var bolt = Skills.SkillsController[SeekerBolt];
        var storm = Assert.Contains(SeekerStorm, Skills.SkillEvolController);
        Assert.Equal((true, false, true), (bolt.IsEvolActive, bolt.IsActive, storm.IsActive));
        Assert.All(screen.Cards, c => Assert.NotEqual(BattleLevelUpCardKind.Evolution, c.Kind));
    }

    [Theory]
    [InlineData(BattleModes.Campaign, true)]
    [InlineData(BattleModes.Trial, false)]
    public void EveryOfferedSkillAndPassiveIsDiscoveredOutsideATrial(BattleModes mode, bool discovers)
    {
        BattleManager.SetMode(mode);
        // Taken before Open, because showing the cards is what marks them discovered.
        var before = Discovered();

        var screen = Open(1);

        var offered = screen.Cards.Where(c => c.Kind is BattleLevelUpCardKind.Skill or BattleLevelUpCardKind.Passive)
            .Select(c => CollectionKeys.Of(c.Kind == BattleLevelUpCardKind.Skill ? ItemCollectionType.Weapon : ItemCollectionType.Tome, c.SkillId))
            .ToHashSet();
        Assert.NotEmpty(offered);
        var expected = discovers ? offered.Except(before).Order().ToList() : new List<string>();
        Assert.Equal(expected, Discovered().Except(before).Order().ToList());
    }

    /// <summary>
    /// A null discovery table counts as nothing discovered.
    /// </summary>
    private static HashSet<string> Discovered() =>
        PlayerDataManager.Collection.dataBase.ItemCollectionDiscovery?.Where(e => e.Value?.isDiscovery == true).Select(e => e.Key).ToHashSet() ?? [];
}

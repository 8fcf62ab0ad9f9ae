/*
 * Checks which skills the evolution list shows, how its lines are greyed, the tooltip of a tapped
 * icon, and the way in from the collection screen. ListedSkills does the filtering, and the opened
 * screen must show the same ids in the same order. Fill takes an EvolutionHeld and greys what it
 * lacks; without that call nothing is greyed. One test swaps in its own skill table through the
 * config cache, and the others read the shipped one.
 */
using Game.Core.UI;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Config;
using Game.Data.Config.Skills;
using Game.Data.Stats;
using Game.Data.Texts;
using Game.Heroes.Collection;
using Game.Heroes.EvolutionInfo;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Heroes.EvolutionInfo;

/// <summary>The evolution list over the shipped tables, or a small skill table put in their place.</summary>
public sealed class EvolutionInfoScreenTests : IDisposable
{
    private readonly ScreenTestHost t = new(templates =>
    {
        WidgetTemplates.Register(templates);
        Game.Shell.Rewards.RewardTemplates.Register(templates);
        EvolutionInfoTemplate.Register(templates);
        CollectionTemplate.Register(templates);
    }, withSaves: true);

    public void Dispose() => t.Dispose();

    [Fact]
    public void OnlyActiveGeneralSkillsWithAnEvolutionAndItsPassiveAreListedLessTheHeroesFirstSkills()
    {
        // The defaults meet the evolution, passive and active conditions, so a row that overrides
        // one of them is left out for that reason alone.
        static SkillInfoModel Row(int id, int evolution = 900, int passive = 4, bool active = true) =>
            new() { id = id, skillEvolId = evolution, passiveForEvol = passive, isActive = active };
        HostLocal<DataManagerState>.Current.cacheConfig[nameof(SkillInfoCollection)] = new SkillInfoCollection
        {
            dataGroups =
            [
                Row(6), // hero 1's first skill
                Row(101),
                Row(102, active: false),
                Row(103, evolution: 0),
                Row(104, passive: 0),
                Row(199),
                Row(200),
                Row(0),
            ],
        };

        // 102, 103 and 104 each miss one condition, and 6 is a hero's first skill. 199 is kept
        // while 200 and 0 are dropped, which marks the ends of the general skills' id range.
        Assert.Equal([101, 199], EvolutionInfoController.ListedSkills().Select(r => r.id));
    }

    [Fact]
    public void OutsideABattleEveryListedEvolutionShowsUngreyed()
    {
        var screen = t.Open<EvolutionInfoController>(Features.EvolutionInfo);

        Assert.Equal(EvolutionInfoController.ListedSkills().Select(r => r.id), screen.Lines.Select(l => l.Data.id));
        Assert.Contains(screen.Lines, l => l.Data.id == 101);
        Assert.DoesNotContain(screen.Lines, l => l.Data.id == 6);
        Assert.All(screen.Lines, l => Assert.False(l.skillGrey!.enabled || l.passiveGrey!.enabled || l.evolutionGrey!.enabled));
    }

    [Fact]
    public void InABattleWhatTheHeroDoesNotHoldIsGreyed()
    {
        var screen = t.Open<EvolutionInfoController>(Features.EvolutionInfo);
        var held = new EvolutionHeld();
        held.Skills.Add(101);
        held.Passives.Add(4);

        // Refills the open screen, so the lines are looked up afterwards.
        screen.Fill(held);

        var line = screen.Lines.Single(l => l.Data.id == 101);
        // Holding both the skill and its passive does not count as holding the evolution, which
        // stays grey.
        Assert.Equal((false, false, true), (line.skillGrey!.enabled, line.passiveGrey!.enabled, line.evolutionGrey!.enabled));
        // Only the skill icon is checked on the other lines, since a line that also needs passive
        // 4 would show its passive ungreyed.
        Assert.All(screen.Lines.Where(l => l.Data.id != 101), l => Assert.True(l.skillGrey!.enabled));
    }

    [Fact]
    public void TappingAnIconNamesItInATooltip()
    {
        // This is the one test here that loads the general assets, and the one that reads the
        // shared tooltip object.
        DataManager.LoadGeneralAssets();
        var screen = t.Open<EvolutionInfoController>(Features.EvolutionInfo);
        var line = screen.Lines.Single(l => l.Data.id == 101);

        line.evolutionButton!.onClick.Invoke();

        var tooltip = GameSystems._tooltipObject!.GetComponent<Game.Shell.Rewards.TooltipController>()!;
        // 125 is the evolution of skill 101, so the tooltip must name the evolved skill and not
        // the base one.
        var evolved = DataManager.Get<SkillInfoCollection>()!.GetById(125);
        Assert.Equal(GameSystems.Localize(evolved.name!, LocalizeCategory.Skill), tooltip._content!.text);
    }

    [Fact]
    public void TheCollectionScreenOpensTheList()
    {
        var collection = (ScreenCollectionLogic)t.Open<ScreenCollectionController>(Features.Collection).ScreenLogic!;

        collection.buttonEvolutionInfo!.onClick.Invoke();
        t.Seconds(0.5f);

        Assert.True(ScreenTestHost.IsOpen(Features.EvolutionInfo));
    }
}

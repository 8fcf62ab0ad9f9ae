using Engine.Objects;
using Game.Data.Config;
using Game.Data.Config.Checks;

namespace Game.Tests.Data.Config;

/// <summary>The battle template rule over the shipped rows, with a registry that holds every needed template but the one named.</summary>
public sealed class BattleTemplateCheckTests
{
    /// <summary>
    /// Each row removes a template needed for a different reason: the hero's own prefab, its
    /// default skill, an evolution, an ultimate, the battle itself, or a stage's level-up rates. An
    /// evolution is named with the skill it comes from, as 801 is with skill 1 and 125 with skill
    /// 101.
    /// </summary>
    [Theory]
    [InlineData("Prefabs/Characters/Heroes/char_2", "hero 2")]
    [InlineData("Prefabs/Skills/Skill6", "hero 1 (default skill)")]
    [InlineData("Prefabs/Skills/Skill801", "hero 2 (evolution of skill 1)")]
    [InlineData("Prefabs/Skills/Skill203", "hero 3 (ultimate)")]
    [InlineData("Prefabs/Skills/Skill123", "the battle itself")]
    [InlineData("Prefabs/Skills/Skill302", "the battle itself")]
    [InlineData("Prefabs/Skills/Skill30", "the level-up rates of stage 1")]
    [InlineData("Prefabs/Skills/Skill125", "the level-up rates of stage 1 (evolution of skill 101)")]
    public void AMissingTemplateIsNamedWithWhoNeedsIt(string missing, string neededBy)
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        var templates = RegistryWithAllBut(missing);

        var report = TemplateProblems(templates);

        // Comparing the whole list also proves that the other templates cause no problem, and that
        // the missing one is reported once.
        Assert.Equal(new[] { $"The template \"{missing}\", needed by {neededBy}, is not registered." }, report);
    }

    /// <summary>
    /// These templates are named by a prefab column in a table, so the message points to the table
    /// and row. A drop also says where it comes from: every battle, or a particular stage's spawns.
    /// </summary>
    [Theory]
    [InlineData("Prefabs/Enemies/enemy_3", "Collection/Characters/Enemies/Enemies row 3 (enemy 3) prefab")]
    [InlineData("Prefabs/Drops/exp3", "Collection/GamePlay/ItemBattleDrop row of Exp3 (id 3, dropped by every battle) prefab")]
    [InlineData("Prefabs/Drops/gold1", "Collection/GamePlay/ItemBattleDrop row of Gold1 (id 9, dropped by NormalMapSpawn stage 1) prefab")]
    public void AMissingEnemyOrPickUpTemplateIsNamedByTheRowThatNeedsIt(string missing, string place)
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        var templates = RegistryWithAllBut(missing);

        var report = TemplateProblems(templates);

        Assert.Equal(new[] { $"{place}: names the template \"{missing}\", which is not registered." }, report);
    }

    /// <summary>
    /// These names come from the fields of an asset and not from table rows, so the message has to
    /// give the field, with an index when it is an array.
    /// </summary>
    [Theory]
    [InlineData("Prefabs/SwordSpin/Sword_4", "SwordType[4]")]
    [InlineData("Prefabs/SwordSpin/SwordItemDrop", "SwordItemDrop")]
    [InlineData("Prefabs/SwordSpin/SwordController", "SwordController")]
    public void AMissingSwordSpinTemplateIsNamedByItsField(string missing, string field)
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        var templates = RegistryWithAllBut(missing);

        var report = TemplateProblems(templates);

        // Asserts one problem first and then only its telling parts, which leaves the wording
        // around the asset and field free to change.
        var problem = Assert.Single(report);
        Assert.Contains("SwordSpinAsset", problem);
        Assert.Contains(field, problem);
        Assert.Contains($"names the template \"{missing}\", which is not registered.", problem);
    }

    [Fact]
    public void EveryHeroSkillEvolutionUltimateRatedAndEnemySkillIsNeededOnce()
    {
        using var host = new ConfigTestHost(ShippedData.Assets);

        var paths = BattleTemplateNames.Required().Select(r => r.Path).ToList();

        // Kept apart from the comparison below, so that a repeated path fails as a count and is
        // not lost in a long list difference.
        Assert.Equal(paths.Distinct().Count(), paths.Count);
        // The order matters as well as the content. Each hero's prefab is followed by its skills,
        // as char_2 is by 1, 801 and 202; then come the skills of the battle itself, and then
        // those from rates, where an evolution follows its skill, as 125 does 101. A path needed
        // in several places is listed once. Adding a hero or skill to the shipped data means
        // adding its path here at the matching place.
        Assert.Equal(new[]
        {
            "Prefabs/Characters/Heroes/char_1", "Prefabs/Skills/Skill6", "Prefabs/Skills/Skill800", "Prefabs/Skills/Skill201",
            "Prefabs/Characters/Heroes/char_2", "Prefabs/Skills/Skill1", "Prefabs/Skills/Skill801", "Prefabs/Skills/Skill202",
            "Prefabs/Characters/Heroes/char_3", "Prefabs/Skills/Skill2", "Prefabs/Skills/Skill802", "Prefabs/Skills/Skill203",
            "Prefabs/Characters/Heroes/char_4", "Prefabs/Skills/Skill51", "Prefabs/Skills/Skill52", "Prefabs/Characters/Heroes/char_5", "Prefabs/Skills/Skill55",
            "Prefabs/Skills/Skill212", "Prefabs/Characters/Heroes/char_6", "Prefabs/Skills/Skill56", "Prefabs/Skills/Skill204",
            "Prefabs/Characters/Heroes/char_26", "Prefabs/Skills/Skill231", "Prefabs/Characters/Heroes/char_27", "Prefabs/Skills/Skill234",
            "Prefabs/Characters/Heroes/char_28", "Prefabs/Skills/Skill237", "Prefabs/Characters/Heroes/char_29", "Prefabs/Skills/Skill228",
            "Prefabs/Characters/Heroes/char_21", "Prefabs/Skills/Skill71", "Prefabs/Skills/Skill812", "Prefabs/Skills/Skill220",
            "Prefabs/Characters/Heroes/char_16", "Prefabs/Skills/Skill66", "Prefabs/Skills/Skill810", "Prefabs/Skills/Skill214",
            "Prefabs/Characters/Heroes/char_17", "Prefabs/Skills/Skill67", "Prefabs/Skills/Skill224",
            "Prefabs/Characters/Heroes/char_19", "Prefabs/Skills/Skill69", "Prefabs/Skills/Skill811", "Prefabs/Skills/Skill216",
            "Prefabs/Characters/Heroes/char_20", "Prefabs/Skills/Skill70", "Prefabs/Skills/Skill223",
            "Prefabs/Characters/Heroes/char_22", "Prefabs/Skills/Skill72", "Prefabs/Skills/Skill42", "Prefabs/Skills/Skill226",
            "Prefabs/Skills/Skill123", "Prefabs/Skills/Skill300", "Prefabs/Skills/Skill302",
            "Prefabs/Skills/Skill0", "Prefabs/Skills/Skill3", "Prefabs/Skills/Skill4", "Prefabs/Skills/Skill11", "Prefabs/Skills/Skill30",
            "Prefabs/Skills/Skill101", "Prefabs/Skills/Skill125", "Prefabs/Skills/Skill102", "Prefabs/Skills/Skill124", "Prefabs/Skills/Skill12",
            "Prefabs/Skills/Skill7", "Prefabs/Skills/Skill8", "Prefabs/Skills/Skill9", "Prefabs/Skills/Skill10", "Prefabs/Skills/Skill105",
            "Prefabs/Skills/Skill106", "Prefabs/Skills/Skill31", "Prefabs/Skills/Skill29", "Prefabs/Skills/Skill301",
            "Prefabs/Skills/Skill17", "Prefabs/Skills/Skill18", "Prefabs/Skills/Skill21", "Prefabs/Skills/Skill22", "Prefabs/Skills/Skill32", "Prefabs/Skills/Skill41",
            "Prefabs/Skills/Skill5", "Prefabs/Skills/Skill119", "Prefabs/Skills/Skill120", "Prefabs/Skills/Skill121", "Prefabs/Skills/Skill122", "Prefabs/Skills/Skill899",
            "Prefabs/Skills/Skill19", "Prefabs/Skills/Skill20",
            "Prefabs/Skills/Skill33", "Prefabs/Skills/Skill37", "Prefabs/Skills/Skill38", "Prefabs/Skills/Skill113", "Prefabs/Skills/Skill114",
            "Prefabs/Skills/Skill13", "Prefabs/Skills/Skill39", "Prefabs/Skills/Skill40", "Prefabs/Skills/Skill109", "Prefabs/Skills/Skill110", "Prefabs/Skills/Skill115", "Prefabs/Skills/Skill116",
            "Prefabs/Skills/Skill103", "Prefabs/Skills/Skill104", "Prefabs/Skills/Skill107", "Prefabs/Skills/Skill108",
            "Prefabs/Skills/Skill117", "Prefabs/Skills/Skill118", "Prefabs/Skills/Skill111", "Prefabs/Skills/Skill112", "Prefabs/Skills/Skill14",
            "Prefabs/Skills/Skill217", "Prefabs/Skills/Skill219", "Prefabs/Skills/Skill222", "Prefabs/Skills/Skill229",
            "Prefabs/Skills/Skill215", "Prefabs/Skills/Skill227",
            "Prefabs/Skills/Skill25", "Prefabs/Skills/Skill26", "Prefabs/Skills/Skill43", "Prefabs/Skills/Skill232", "Prefabs/Skills/Skill233",
            "Prefabs/Skills/Skill236", "Prefabs/Skills/Skill235",
            "Prefabs/Skills/Skill1003", "Prefabs/Skills/Skill1005", "Prefabs/Skills/Skill1008", "Prefabs/Skills/Skill1002", "Prefabs/Skills/Skill1009",
            "Prefabs/Skills/Skill1007", "Prefabs/Skills/Skill1004", "Prefabs/Skills/Skill1006",
        }, paths);
    }

    [Fact]
    public void WithoutARegistryTheRuleStaysOut()
    {
        // The rule has nothing to compare names with unless a registry is passed, so the check
        // without one must leave it out. An empty registry is enough to bring it in.
        Assert.DoesNotContain(DataCheck.Rules(checkTexts: false), rule => rule is BattleTemplateCheck);
        Assert.Contains(DataCheck.Rules(checkTexts: false, new TemplateRegistry()), rule => rule is BattleTemplateCheck);
    }

    // The stand-in templates carry no parts, so the rules that read a skill's parts (its pairings) stay out of these
    // checks: they run over the game's own registry in the shipped-data check.
    private static List<string> TemplateProblems(TemplateRegistry templates)
    {
        var report = DataCheck.Run(checkTexts: false, battleTemplates: templates);
        // A second report gathers what the part-reading rules say about the same registry, so that
        // those messages can be taken out of the full report by their text.
        var partReaders = new DataCheckReport();
        // Builds the rules with the same arguments as the full run. With other arguments the
        // messages might differ, and the filter below would no longer match them.
        foreach (var rule in DataCheck.Rules(checkTexts: false, templates))
            if (rule is CompanionPairingCheck or FollowUpPairingCheck or LevelProgressPairingCheck or UltimateOwnerPairingCheck) rule.Run(partReaders);
        return report.Problems.Where(p => !partReaders.Problems.Contains(p)).ToList();
    }

    /// <summary>
    /// Returns a registry in which only the given path is absent. A path that neither loop knows
    /// leaves nothing out, so a mistyped path in a theory row shows up as an empty report.
    /// </summary>
    private static TemplateRegistry RegistryWithAllBut(string missing)
    {
        var templates = new TemplateRegistry();
        foreach (var (path, _) in BattleTemplateNames.Required())
            if (path != missing) templates.Register(path, static () => new GameObject("Template"));
        // The game's own registry is used only for its path names. It supplies those that Required
        // does not list, such as enemies, drops and sword parts, which would otherwise be reported
        // as missing too.
        var game = new TemplateRegistry();
        BattleTemplates.Register(game);
        // The Contains test skips paths the first loop has already added, since hero and skill
        // paths can be in both sources.
        foreach (var path in game.Paths)
            if (path != missing && !templates.Contains(path)) templates.Register(path, static () => new GameObject("Template"));
        return templates;
    }
}

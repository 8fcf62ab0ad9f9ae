/*
 * Runs ConfigTableGenerator in memory over a small source text and inspects what it generates and
 * reports. Run puts a list of ConfigTable attributes into the fixture, compiles it and returns the
 * generated text with the generator's diagnostics. One test reads the generated constants,
 * properties and entries; the other feeds in lists that must end in an error.
 */
using Game.Generators;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Game.Tests.Data.Config;

/// <summary>The build turns the one list of tables into the path constants, the table properties and the table list.</summary>
public sealed class ConfigTableListTests
{
    /// <summary>
    /// Declares bare versions of the types that the list and the generated code refer to, so the
    /// generator can be tried without the game's assembly. The mark {0} is where the attributes go,
    /// directly above the class that carries them.
    /// </summary>
    private const string Fixture = """
        namespace Game.Data.Config;
        [System.AttributeUsage(System.AttributeTargets.Class, AllowMultiple = true)]
        internal sealed class ConfigTableAttribute(System.Type collection, string path) : System.Attribute { }
        public sealed class HeroesCollection { }
        public sealed class CollectionRewardCollection { }
        public static partial class CsvAssetDir { }
        public static partial class DataManager { public static T? Get<T>() where T : class => null; }
        public sealed class ConfigTableInfo(string name, string path, System.Type type, System.Func<object?> read, System.Func<object> create) { }
        {0}
        public static partial class ConfigTables { }
        """;

    [Fact]
    public void EachListedTableGetsItsConstantPropertyAndEntryInListOrder()
    {
        // CollectionReward shows that only the ending "Collection" is dropped from a type's name,
        // not the same word at its start. Heroes is listed first although it sorts after
        // CollectionReward, so a sorted output would fail the order check.
        var (generated, problems) = Run("""
            [ConfigTable(typeof(HeroesCollection), "Collection/Characters/Heroes/Heroes")]
            [ConfigTable(typeof(CollectionRewardCollection), "Collection/Features/Collection/CollectionReward")]
            """);

        Assert.Empty(problems);
        Assert.Contains("public const string Heroes = \"Collection/Characters/Heroes/Heroes\";", generated);
        Assert.Contains("public const string CollectionReward = \"Collection/Features/Collection/CollectionReward\";", generated);
        Assert.Contains("public static global::Game.Data.Config.HeroesCollection Heroes => Get<global::Game.Data.Config.HeroesCollection>()!;", generated);
        Assert.True(generated.IndexOf("new(\"Heroes\"", StringComparison.Ordinal) < generated.IndexOf("new(\"CollectionReward\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// A path must end in the type's name without "Collection", so Hero does not fit
    /// HeroesCollection. The bare name Heroes is refused too, as it has no folder path. Listing one
    /// type twice is a separate error, even with two different paths.
    /// </summary>
    [Theory]
    [InlineData("""[ConfigTable(typeof(HeroesCollection), "Collection/Characters/Heroes/Hero")]""", "GAME001")]
    [InlineData("""[ConfigTable(typeof(HeroesCollection), "Heroes")]""", "GAME001")]
    [InlineData("""
        [ConfigTable(typeof(HeroesCollection), "Collection/Characters/Heroes/Heroes")]
        [ConfigTable(typeof(HeroesCollection), "Collection/Other/Heroes")]
        """, "GAME002")]
    public void AListTheLoaderCouldNotFollowStopsTheBuild(string list, string problem)
    {
        var (_, problems) = Run(list);
        var found = Assert.Single(problems);
        Assert.Equal(problem, found.Id);
        // The severity matters as much as the id, since only an error stops a build.
        Assert.Equal(DiagnosticSeverity.Error, found.Severity);
        Assert.Contains("Heroes", found.GetMessage(System.Globalization.CultureInfo.InvariantCulture));
    }

    private static (string Generated, IReadOnlyList<Diagnostic> Problems) Run(string list)
    {
        // Uses Replace and not string.Format, because the fixture is full of braces that Format
        // would read as placeholders.
        var source = Fixture.Replace("{0}", list);
        var compilation = CSharpCompilation.Create("Fixture",
            [CSharpSyntaxTree.ParseText(source, new CSharpParseOptions(LanguageVersion.Latest))],
            [MetadataReference.CreateFromFile(typeof(object).Assembly.Location)],
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
        // A generator driver is immutable: RunGenerators returns a new one that holds the results,
        // so the returned driver has to be the one that is asked.
        var driver = CSharpGeneratorDriver.Create(new ConfigTableGenerator()).RunGenerators(compilation);
        var result = driver.GetRunResult();
        // These diagnostics come from the generator alone. Compile errors in the fixture or in the
        // generated code do not appear here, so an empty list does not prove that the output
        // compiles.
        return (string.Concat(result.GeneratedTrees.Select(t => t.ToString())), result.Diagnostics);
    }
}

/*
 * Exercises Resources.LoadAll, which returns the assets of one folder as name and asset pairs.
 * Most tests start from WriteSkillFolder, whose mix of tables, a text file and a nested folder
 * shows what is picked up for a given type. The others cover loaders that pick their own files and
 * folders that are missing or refused.
 */
using Engine.Assets;
using Engine.Logging;

namespace Engine.Tests.Assets;

public sealed class LoadAllTests : IDisposable
{
    private readonly AssetFolder assets = new();

    public void Dispose() => assets.Dispose();

    private void WriteSkillFolder()
    {
        // The ids 1, 2 and 10 make name order differ from number order, which the sorting test
        // depends on.
        foreach (var id in new[] { 1, 2, 10 })
            assets.Write($"Collection/Skills/Skill_{id}.json", $"{{ \"id\": {id} }}");
        assets.Write("Collection/Skills/Passive_1.json", "{ \"id\": 100 }");
        assets.Write("Collection/Skills/notes.txt", "not a table");
        // Lies one level deeper so that a search descending into subfolders would show up as an
        // extra Skill_3.
        assets.Write("Collection/Skills/Nested/Skill_3.json", "{ \"id\": 3 }");
    }

    [Fact]
    public void TablesOfAFolderComeSortedByNameForPrefixFilters()
    {
        WriteSkillFolder();

        var all = Resources.LoadAll<TestSkillRow>("Collection/Skills");

        // Names compare character by character, so "Skill_10" comes before "Skill_2" because '1'
        // is less than '2'. Nested Skill_3 is absent, and so is the text file, which is no row.
        Assert.Equal(["Passive_1", "Skill_1", "Skill_10", "Skill_2"], all.Select(a => a.Name));
        Assert.Equal([1, 10, 2], all.Where(a => a.Name.StartsWith("Skill", StringComparison.Ordinal)).Select(a => a.Asset.id));
    }

    [Fact]
    public void TextsOfAFolderIncludeEveryTextFile()
    {
        WriteSkillFolder();
        var names = Resources.LoadAll<string>("Collection/Skills").Select(a => a.Name);
        // Ordinal order puts capitals before small letters, so "notes" comes last; a culture-aware
        // sort would put it first.
        Assert.Equal(["Passive_1", "Skill_1", "Skill_10", "Skill_2", "notes"], names);
    }

    [Fact]
    public void BrokenTableIsLeftOutAndReported()
    {
        WriteSkillFolder();
        assets.Write("Collection/Skills/Skill_5.json", "{ broken");

        var all = Resources.LoadAll<TestSkillRow>("Collection/Skills");

        Assert.DoesNotContain(all, a => a.Name == "Skill_5");
        // Passive_1 and the skills 1, 2 and 10 remain, so one broken file does not cost the
        // others.
        Assert.Equal(4, all.Count);
        Assert.True(assets.Host.Log.Contains("Collection/Skills/Skill_5.json", LogLevel.Error));
    }

    [Fact]
    public void AddedAssetsOfTheFolderAreIncluded()
    {
        WriteSkillFolder();
        assets.Database.Add("Collection/Skills/Skill_0", new TestSkillRow { id = 0 });
        // Lies in a sibling folder, so it must not appear in the list for Skills.
        assets.Database.Add("Collection/Other/Skill_9", new TestSkillRow { id = 9 });

        var all = Resources.LoadAll<TestSkillRow>("Collection/Skills");

        Assert.Equal("Passive_1", all[0].Name);
        Assert.Equal(0, all.Single(a => a.Name == "Skill_0").Asset.id);
        Assert.DoesNotContain(all, a => a.Name == "Skill_9");
    }

    [Fact]
    public void RegisteredLoaderDecidesWhichFilesAreItsAssets()
    {
        assets.Write("Sprites/hero.png", [1]);
        assets.Write("Sprites/hero_meta.json", "{}");
        // For hero_meta no .png is found and the loader returns null, which keeps that file out of
        // the list.
        assets.Database.RegisterLoader(path => assets.Database.FindFile(path, ".png") != null ? new TestSkillTable() : null);

        var sprites = Resources.LoadAll<TestSkillTable>("Sprites");

        Assert.Equal(["hero"], sprites.Select(s => s.Name));
        // A null from the loader is an ordinary answer while listing a folder, so it must not be
        // logged as a missing asset.
        Assert.False(assets.Host.Log.Contains("hero_meta"));
    }

    [Fact]
    public void MissingOrRefusedFolderGivesNothing()
    {
        // A missing folder gives an empty list and not null, which Assert.Empty would reject. The
        // refused path behaves the same but also leaves a warning.
        Assert.Empty(Resources.LoadAll<TestSkillRow>("Collection/Nothing"));
        Assert.Empty(Resources.LoadAll<TestSkillRow>("../.."));
        Assert.True(assets.Host.Log.Contains("was refused", LogLevel.Warning));
    }
}

/*
 * Exercises Resources.Load against real files in a temporary asset folder: how a path without
 * extension finds text, bytes and JSON tables, which inputs give null and what is logged then, and
 * how long a loaded asset is kept. The loader is reached through the static Resources class, while
 * log messages are read from the host inside AssetFolder. xUnit constructs the class anew for each
 * case and disposes it afterwards, so files written by one case are not there for the next.
 */
using System.Globalization;
using Engine.Assets;
using Engine.Logging;
using Newtonsoft.Json.Linq;

namespace Engine.Tests.Assets;

public sealed class AssetLoadingTests : IDisposable
{
    private readonly AssetFolder assets = new();

    public void Dispose() => assets.Dispose();

    private MemoryLogSink Log => assets.Host.Log;

    [Theory]
    [InlineData(".txt")]
    [InlineData(".json")]
    [InlineData(".csv")]
    public void TextLoadsFromEachTextFileKind(string extension)
    {
        // The extension appears only when writing. Both loads below use the same bare path, so the
        // loader has to find the file kind by itself.
        assets.Write("LocalizationData/en/common" + extension, "héllo\nworld");

        Assert.Equal("héllo\nworld", Resources.Load<string>("LocalizationData/en/common"));
        var asset = Resources.Load<TextAsset>("LocalizationData/en/common");
        Assert.NotNull(asset);
        Assert.Equal("common", asset.name);
        Assert.Equal("héllo\nworld", asset.text);
    }

    [Fact]
    public void ByteOrderMarkIsNotPartOfTheText()
    {
        // The first three bytes are the UTF-8 byte order mark. A decoder that kept it would give
        // three characters instead of "hi".
        assets.Write("Texts/bom.txt", [0xEF, 0xBB, 0xBF, (byte)'h', (byte)'i']);
        Assert.Equal("hi", Resources.Load<string>("Texts/bom"));
        Assert.Equal("hi", Resources.Load<TextAsset>("Texts/bom")!.text);
    }

    [Fact]
    public void BytesLoadExactlyFromAnyFileOfThatName()
    {
        // 0x89 and 0xFF do not form valid UTF-8 here, so a detour through a string would change
        // the bytes and fail the comparison.
        byte[] png = [0x89, 0x50, 0x4E, 0x47, 0x00, 0xFF];
        assets.Write("Sprites/hero.png", png);
        assets.Write("Data/blob.bytes", [1, 2, 3]);

        Assert.Equal(png, Resources.Load<byte[]>("Sprites/hero"));
        Assert.Equal([1, 2, 3], Resources.Load<byte[]>("Data/blob"));
    }

    [Fact]
    public void JsonTableBecomesItsRowClass()
    {
        // The first row spells its rarity as a name and the second as a number, and the second
        // leaves out levels, so both enum forms and a missing field are covered.
        assets.Write("Collection/Skills/Skill_1.json", """
            { "dataGroups": [ { "id": 1, "name": "Fireball", "damage": 12.5, "rarity": "Epic", "levels": [4, 5] },
                              { "id": 2, "rarity": 2 } ] }
            """);
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE"); // decimal comma must not matter
        try
        {
            var table = Resources.Load<TestSkillTable>("Collection/Skills/Skill_1");

            Assert.NotNull(table);
            var fireball = table.dataGroups[0];
            Assert.Equal((1, "Fireball", 12.5f, TestRarity.Epic), (fireball.id, fireball.name, fireball.damage, fireball.rarity));
            Assert.Equal([4, 5], fireball.levels); // replaces the row's defaults, not appended to them
            // The number 2 maps to Rare, and the absent levels keep the [1, 2, 3] that the row
            // class sets in its initializer.
            Assert.Equal(TestRarity.Rare, table.dataGroups[1].rarity);
            Assert.Equal([1, 2, 3], table.dataGroups[1].levels);
        }
        finally
        {
            // Restored in the finally block so that a failed assertion does not leave the German
            // culture set for later code.
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void TypeNamesInATableAreNeverFollowed()
    {
        // The full assembly-qualified name is one the runtime can resolve, so a deserializer that
        // obeyed "$type" would really build the object and the test would notice.
        var dangerous = typeof(TestDangerousPayload).AssemblyQualifiedName;
        assets.Write("Collection/Hostile.json", $$"""
            { "id": 7, "payload": { "$type": "{{dangerous}}", "x": 1 } }
            """);

        var row = Resources.Load<TestSkillRow>("Collection/Hostile");

        Assert.NotNull(row);
        Assert.IsType<JObject>(row.payload);
        // The counter is static and raised in the constructor, so zero also rules out an instance
        // that was built and then thrown away.
        Assert.Equal(0, TestDangerousPayload.Created);
    }

    /// <summary>
    /// The cases are, in turn, an object cut off midway, a field of the wrong type, text after a
    /// complete object, and an array where the row class needs an object.
    /// </summary>
    [Theory]
    [InlineData("{ \"id\": 1, ")]
    [InlineData("{ \"id\": \"not a number\" }")]
    [InlineData("{ \"id\": 1 } trailing text")]
    [InlineData("[1, 2, 3]")]
    public void MalformedTableGivesNullAndNamesTheFile(string json)
    {
        assets.Write("Collection/Broken.json", json);

        Assert.Null(Resources.Load<TestSkillRow>("Collection/Broken"));
        Assert.True(Log.Contains("Collection/Broken.json", LogLevel.Error));
    }

    [Fact]
    public void TableHoldingNullGivesNullWithAWarning()
    {
        // The text null is valid JSON, so this case is expected as a warning, unlike the errors
        // logged for malformed tables.
        assets.Write("Collection/Empty.json", "null");
        Assert.Null(Resources.Load<TestSkillRow>("Collection/Empty"));
        Assert.True(Log.Contains("Collection/Empty.json holds no", LogLevel.Warning));
    }

    [Fact]
    public void AbsentAssetGivesNullAndSaysSo()
    {
        assets.Write("Collection/Heroes.json", "{}");

        Assert.Null(Resources.Load<string>("Collection/Villains"));
        // The file exists, but a path that carries its extension does not find it; the log then
        // has to hint at leaving the extension out.
        Assert.Null(Resources.Load<TestSkillRow>("Collection/Heroes.json"));
        Assert.Null(Resources.Load<TestSkillRow>("Nowhere/At/All"));
        Assert.True(Log.Contains("No String asset at 'Collection/Villains'", LogLevel.Info));
        Assert.True(Log.Contains("leave the file extension out", LogLevel.Info));
    }

    [Fact]
    public void PathsAreCaseSensitiveOnEveryFileSystem()
    {
        assets.Write("Collection/Skills/Skill_1.json", "{ \"id\": 1 }");

        Assert.NotNull(Resources.Load<TestSkillRow>("Collection/Skills/Skill_1"));
        // One path differs from the file in the folder's case, the next in the file name's case. A
        // file system that ignores case would open both, so the loader cannot rely on the disk for
        // this.
        Assert.Null(Resources.Load<TestSkillRow>("collection/Skills/Skill_1"));
        Assert.Null(Resources.Load<TestSkillRow>("Collection/Skills/skill_1"));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("Collection/../../outside")]
    [InlineData("..\\outside")]
    [InlineData("")]
    public void PathsLeavingTheAssetFolderGiveNullWithAWarning(string path)
    {
        // The files sit directly beside the asset folder, where "../outside" would reach them. A
        // null result therefore comes from the refusal and not from a missing file.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(assets.Root)!, "outside.json"), "{ \"id\": 1 }");
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(assets.Root)!, "outside.txt"), "secret");

        Assert.Null(Resources.Load<string>(path));
        Assert.Null(Resources.Load<TestSkillRow>(path));
        Assert.True(Log.Contains("was refused", LogLevel.Warning));
    }

    [Fact]
    public void AbsolutePathsAreRefusedEvenWhenTheFileExists()
    {
        var file = assets.Write("Collection/Real.txt", "x");
        // Dropping the extension gives the form in which loads normally find a file, so the
        // absolute path is the only thing left to object to.
        Assert.Null(Resources.Load<string>(Path.ChangeExtension(file, null)));
        Assert.True(Log.Contains("was refused", LogLevel.Warning));
    }

    [Fact]
    public void EachTypeOfOnePathIsItsOwnAsset()
    {
        assets.Write("Collection/Row.json", "{ \"id\": 3 }");

        // The three loads share one path but ask for different types. A cache keyed by path alone
        // would hand the string from the first load to the others.
        Assert.Equal("{ \"id\": 3 }", Resources.Load<string>("Collection/Row"));
        Assert.Equal(3, Resources.Load<TestSkillRow>("Collection/Row")!.id);
        Assert.Equal("{ \"id\": 3 }", Resources.Load<TextAsset>("Collection/Row")!.text);
    }

    [Fact]
    public void LoadsAreCachedUntilUnusedAssetsAreUnloaded()
    {
        assets.Write("Collection/Row.json", "{ \"id\": 1 }");
        var first = Resources.Load<TestSkillRow>("Collection/Row");
        // Changes the file behind the cached row. The next load must still return the very same
        // object, not merely an equal one.
        assets.Write("Collection/Row.json", "{ \"id\": 2 }");

        Assert.Same(first, Resources.Load<TestSkillRow>("Collection/Row"));
        // The operation is neither awaited nor stepped to its end, yet the next load must already
        // read id 2, so the cached row has to be let go during this call.
        _ = Resources.UnloadUnusedAssets();
        Assert.Equal(2, Resources.Load<TestSkillRow>("Collection/Row")!.id);
    }

    [Fact]
    public void MissingAssetIsLookedForAgainOnTheNextLoad()
    {
        Assert.Null(Resources.Load<string>("Later/file"));
        assets.Write("Later/file.txt", "now here");
        // The unload lies between the two loads, so what is shown is that a miss does not outlast
        // an unload.
        _ = Resources.UnloadUnusedAssets();
        Assert.Equal("now here", Resources.Load<string>("Later/file"));
    }
}

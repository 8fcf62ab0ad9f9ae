/*
 * Covers the two ways code can supply assets besides plain files: a loader registered for a type,
 * and a finished asset added under a path. Both take precedence over a matching file on disk. The
 * tests register or add through the Database and then observe the outcome through Resources.Load,
 * so caching lies between the two.
 */
using Engine.Assets;
using Engine.Logging;

namespace Engine.Tests.Assets;

public sealed class AssetRegistrationTests : IDisposable
{
    private readonly AssetFolder assets = new();

    public void Dispose() => assets.Dispose();

    [Fact]
    public void RegisteredLoaderWinsOverTheJsonTableAndGetsTheNormalisedPath()
    {
        // The file would give id 1, so the 99 below can come only from the loader.
        assets.Write("Collection/Row.json", "{ \"id\": 1 }");
        var asked = new List<string>();
        assets.Database.RegisterLoader(path =>
        {
            asked.Add(path);
            return new TestSkillRow { id = 99 };
        });

        Assert.Equal(99, Resources.Load<TestSkillRow>("./Collection//Row")!.id);
        Assert.Equal(["Collection/Row"], asked);
    }

    [Fact]
    public void RegisteringALoaderForgetsAssetsCachedBeforeIt()
    {
        assets.Write("Collection/Row.json", "{ \"id\": 1 }");
        // This load puts the file's row into the cache. If registering did not clear it, the last
        // load would still return id 1.
        Assert.Equal(1, Resources.Load<TestSkillRow>("Collection/Row")!.id);

        assets.Database.RegisterLoader(_ => new TestSkillRow { id = 2 });

        Assert.Equal(2, Resources.Load<TestSkillRow>("Collection/Row")!.id);
    }

    [Fact]
    public void LoaderThatThrowsGivesNullAndIsLogged()
    {
        // The type argument is written out because a lambda that only throws gives the compiler no
        // return type to infer.
        assets.Database.RegisterLoader<TestSkillRow>(_ => throw new InvalidDataException("bad sprite header"));

        Assert.Null(Resources.Load<TestSkillRow>("Sprites/hero"));
        Assert.True(assets.Host.Log.Contains("bad sprite header", LogLevel.Error));
    }

    [Fact]
    public void LoaderCanUseTheSameConfinedFileLookup()
    {
        var file = assets.Write("Sprites/hero.png", [1]);
        assets.Database.RegisterLoader(path => assets.Database.FindFile(path, ".png") is { } f ? new TestSkillTable() : null);

        // No .jpg exists, so the lookup has to go on to .png; it returns the same full path that
        // Write gave.
        Assert.Equal(file, assets.Database.FindFile("Sprites/hero", ".jpg", ".png"));
        Assert.Null(assets.Database.FindFile("../Sprites/hero", ".png"));
        Assert.NotNull(Resources.Load<TestSkillTable>("Sprites/hero"));
        Assert.Null(Resources.Load<TestSkillTable>("Sprites/villain"));
    }

    [Fact]
    public void AddedAssetWinsOverAFileAndCanBeTakenBack()
    {
        assets.Write("Generated/text.txt", "from disk");
        assets.Database.Add("Generated/text", "from memory");

        Assert.Equal("from memory", Resources.Load<string>("Generated/text"));
        // The added text has already been loaded once at this point, so removing it must also drop
        // any cached copy for the file to show through.
        Assert.True(assets.Database.Remove<string>("Generated/text"));
        Assert.Equal("from disk", Resources.Load<string>("Generated/text"));
    }

    /// <summary>
    /// Loading from a refused path gives null, but adding under one throws.
    /// </summary>
    [Fact]
    public void AddingUnderABadPathIsRefused() =>
        Assert.Throws<ArgumentException>(() => assets.Database.Add("../escape", "x"));
}

/*
 * Checks the path rules as plain string handling, without a host or any files. TryNormalize gives
 * either a cleaned path or a reason for refusing it, and TryNormalizeFolder differs in accepting
 * the empty path.
 */
using Engine.Assets;

namespace Engine.Tests.Assets;

public sealed class AssetPathTests
{
    /// <summary>
    /// Doubled slashes, a trailing slash and "." segments disappear, while letter case, spaces,
    /// hyphens and parentheses come through unchanged.
    /// </summary>
    [Theory]
    [InlineData("Collection/Skills/Skill_1", "Collection/Skills/Skill_1")]
    [InlineData("LocalizationData/zh-Hans/common", "LocalizationData/zh-Hans/common")]
    [InlineData("Collection//Skills/", "Collection/Skills")]
    [InlineData("./Collection/./Heroes", "Collection/Heroes")]
    [InlineData("Sprites/Hero 1 (big)", "Sprites/Hero 1 (big)")]
    public void PathsAreNormalised(string path, string expected)
    {
        Assert.True(AssetPath.TryNormalize(path, out var normalized, out _));
        Assert.Equal(expected, normalized);
    }

    /// <summary>
    /// Refusal goes by form, not by where the path would end up: "Collection/../Heroes" stays
    /// inside the folder and "Collection\Skills" names a plausible subfolder, yet both are refused,
    /// as are wildcards and control characters.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("/")]
    [InlineData(".")]
    [InlineData("/etc/passwd")]
    [InlineData("../secret")]
    [InlineData("Collection/../../secret")]
    [InlineData("Collection/../Heroes")]
    [InlineData("..\\..\\secret")]
    [InlineData("Collection\\Skills")]
    [InlineData("C:/Windows/win.ini")]
    [InlineData("Collection/*")]
    [InlineData("Collection/Skill?")]
    [InlineData("nul\0byte")]
    [InlineData("line\nbreak")]
    public void PathsThatCouldLeaveTheAssetFolderAreRefused(string? path)
    {
        Assert.False(AssetPath.TryNormalize(path, out _, out var reason));
        Assert.False(string.IsNullOrEmpty(reason));
    }

    [Fact]
    public void AnEmptyFolderPathNamesTheAssetFolder()
    {
        Assert.True(AssetPath.TryNormalizeFolder("", out var normalized, out _));
        Assert.Equal("", normalized);
        Assert.False(AssetPath.TryNormalizeFolder("../up", out _, out _));
    }
}

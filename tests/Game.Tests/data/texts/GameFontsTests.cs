/*
 * Registers the game's font paths in the resource database and checks that the normal and Thai
 * paths load the very instances the font library holds. Registration must come before the loads,
 * and the host must be running for both.
 */
using Engine.Assets;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Rendering.Fonts;
using Game.Data.Texts;

namespace Game.Tests.Data.Texts;

public sealed class GameFontsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheNormalAndThaiFontPathsResolveToShippedFontsThatDrawThai()
    {
        GameFonts.Register(Resources.Database);
        var normal = Resources.Load<FontAsset>(GameFonts.NormalFontPath);
        var thai = Resources.Load<FontAsset>(GameFonts.ThaiFontPath);

        Assert.Same(FontLibrary.Default, normal);
        Assert.Same(FontLibrary.Thai, thai);
        // Index 0 means the Thai font's first file supplies the letter itself, so no fallback file
        // is involved.
        Assert.Equal(0, FontLibrary.Current.ResolveFileIndex(thai, 'ก'));
        Assert.True(FontLibrary.Current.GetAdvance(thai, 'ก', 20) > 0);
    }
}

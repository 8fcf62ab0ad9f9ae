using Engine.Assets;
using Engine.Graphics;
using Engine.Rendering.Fonts;

namespace Game.Data.Texts;

/// <summary>The fonts the game loads by resource path, mapped onto the shipped font files.</summary>
public static class GameFonts
{
    /// <summary>The game's normal label font.</summary>
    public const string NormalFontPath = "TiltWarp2";

    /// <summary>The font labels switch to while Thai is the language.</summary>
    public const string ThaiFontPath = "NotoSans/NotoSans_Thai";

    /// <summary>Makes both paths loadable through <see cref="Resources"/> on this host.</summary>
    /// <remarks>The design's display face is not shipped; Noto Sans (with Thai and CJK fallbacks) stands in for it.</remarks>
    public static void Register(AssetDatabase assets)
    {
        assets.Add<FontAsset>(NormalFontPath, FontLibrary.Default);
        assets.Add<FontAsset>(ThaiFontPath, FontLibrary.Thai);
    }
}

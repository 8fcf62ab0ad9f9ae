using Engine.Maths;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class PlaceholderArtTests
{
    [Fact]
    public void TheColourOfANameNeverChanges()
    {
        // Pinned: a changed hash would change every placeholder in every screenshot.
        Assert.Equal(0x4F9F2CABu, PlaceholderArt.Hash("hello")); // FNV-1a
        Color32 gold = PlaceholderArt.ColorFor("Sprites/Icons/gold");
        Assert.Equal(gold, (Color32)PlaceholderArt.ColorFor("Sprites/Icons/gold"));
        Assert.NotEqual(gold, (Color32)PlaceholderArt.ColorFor("Sprites/Icons/gem"));
        // Placeholders are fully opaque.
        Assert.Equal(1f, PlaceholderArt.ColorFor("x").a);
    }

    /// <summary>
    /// The folder and extension are dropped. A single word stays whole; several words, split at
    /// underscores, spaces or capitals, give their initials in upper case, and trailing digits are
    /// kept, so hero17 becomes H17. An empty name gives a question mark.
    /// </summary>
    [Theory]
    [InlineData("Sprites/Icons/gold", "gold")]
    [InlineData("icon_gold_coin", "IGC")]
    [InlineData("icon_gold_coin_12", "IGC12")]
    [InlineData("hero17", "H17")]
    [InlineData("HeroPortrait", "HP")]
    [InlineData("Sprites/UI/btn_close.png", "BC")]
    [InlineData("Thành phố", "TP")]
    [InlineData("", "?")]
    public void LabelsAreShortAndReadable(string name, string label) => Assert.Equal(label, PlaceholderArt.LabelFor(name));
}

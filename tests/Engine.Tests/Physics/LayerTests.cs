/*
 * Checks the layer collision matrix through the contacts it allows, and the table that maps layer
 * names to numbers. The matrix tests place two overlapping colliders, change the matrix and read
 * the next step's journal. Both tables belong to the running host, so each test starts from a
 * fresh scene and the last one proves that nothing carries over.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class LayerTests : IDisposable
{
    private readonly PhysicsScene scene = new();

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData(0, 0, -1, -1, true)]
    [InlineData(8, 9, 8, 9, false)]
    [InlineData(8, 9, 9, 8, false)]
    [InlineData(8, 9, 8, 10, true)]
    [InlineData(9, 9, 9, 9, false)]
    [InlineData(31, 0, 0, 31, false)]
    public void TheCollisionMatrixDecidesWhichLayersMeet(int layerA, int layerB, int ignoredA, int ignoredB, bool meet)
    {
        // A row with -1 leaves the matrix untouched, so the layers meet as they do by default.
        if (ignoredA >= 0) Physics2D.IgnoreLayerCollision(ignoredA, ignoredB);
        scene.Add("A", "circle", 0, 0, trigger: true, layer: layerA);
        scene.Add("B", "box", 0.5f, 0, layer: layerB);

        Assert.Equal(meet ? "A.TriggerEnter(B) B.TriggerEnter(A)" : "", scene.Step());
        // Asks with the layers swapped, so the row 8, 9 also proves that 9, 8 gives the same
        // answer.
        Assert.Equal(!meet, Physics2D.GetIgnoreLayerCollision(layerB, layerA));
    }

    [Fact]
    public void ReopeningAnIgnoredPairStartsTheContactAtTheNextStep()
    {
        Physics2D.IgnoreLayerCollision(7, 9);
        scene.Add("A", "circle", 0, 0, trigger: true, layer: 7);
        scene.Add("B", "circle", 0.5f, 0, layer: 9);
        Assert.Equal("", scene.Step());

        Physics2D.IgnoreLayerCollision(7, 9, false);
        Assert.Equal("A.TriggerEnter(B) B.TriggerEnter(A)", scene.Step());

        // Clears bit 7 in the mask of layer 9. The other side must follow: the mask of layer 7
        // then lacks bit 9 and nothing else.
        Physics2D.SetLayerCollisionMask(9, ~(1 << 7));
        Assert.Equal("A.TriggerExit(B) B.TriggerExit(A)", scene.Step());
        Assert.True(Physics2D.GetIgnoreLayerCollision(7, 9));
        Assert.Equal(~(1 << 9), Physics2D.GetLayerCollisionMask(7));
    }

    [Fact]
    public void LayerNamesAndMasksFollowTheHostTable()
    {
        Assert.Equal(0, LayerMask.NameToLayer("Default"));
        Assert.Equal(2, LayerMask.NameToLayer("Ignore Raycast"));
        Assert.Equal(5, LayerMask.NameToLayer("UI"));
        Assert.Equal("Water", LayerMask.LayerToName(4));
        Assert.Equal("", LayerMask.LayerToName(3));
        Assert.Equal(-1, LayerMask.NameToLayer("Character"));

        LayerMask.SetLayerName(6, "Character");
        LayerMask.SetLayerName(11, "MapObject");
        Assert.Equal(6, LayerMask.NameToLayer("Character"));
        Assert.Equal((1 << 6) | (1 << 11), LayerMask.GetMask("Character", "MapObject"));

        // An unknown name adds no bit and is logged, while the known names still count.
        Assert.Equal(1 << 6, LayerMask.GetMask("Character", "NoSuchLayer"));
        Assert.True(scene.Host.Log.Contains("no layer is named 'NoSuchLayer'"));

        // Layers run from 0 to 31, one per bit of a mask, so 40 is refused with a log line and no
        // exception.
        LayerMask.SetLayerName(40, "Broken");
        Assert.True(scene.Host.Log.Contains("Layer 40 cannot be named"));
    }

    [Fact]
    public void EachHostStartsWithDefaultLayersAndAFullMatrix()
    {
        LayerMask.SetLayerName(6, "Character");
        Physics2D.IgnoreLayerCollision(6, 6);
        // Ends the first host before the next one starts. The test class disposes the scene again
        // afterwards, so a second Dispose has to be harmless.
        scene.Dispose();

        using var fresh = new PhysicsScene();
        Assert.Equal(-1, LayerMask.NameToLayer("Character"));
        Assert.False(Physics2D.GetIgnoreLayerCollision(6, 6));
    }
}

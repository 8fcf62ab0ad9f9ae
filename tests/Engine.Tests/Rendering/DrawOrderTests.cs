/*
 * Checks the order in which renderers are drawn. The first test sorts bare SortKey values; the
 * others create sprites with the Sprite helper and read the result through DrawOrder, which asks
 * the shared RenderWorld for its draw list and joins the names. No frame is stepped, as the list
 * is collected on demand from the current state of the scene.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Engine.Transforms;

namespace Engine.Tests.Rendering;

public sealed class DrawOrderTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void KeysSortByLayerThenOrderThenBatchThenHierarchy()
    {
        var keys = new List<SortKey>
        {
            SortKey.Loose(layer: 2, order: 0, batch: 0, hierarchy: 1),
            SortKey.Loose(layer: 1, order: 5, batch: 0, hierarchy: 2),
            SortKey.Loose(layer: 1, order: 5, batch: 0, hierarchy: 0),
            SortKey.Loose(layer: 1, order: -3, batch: 7, hierarchy: 9),
            SortKey.Loose(layer: 0, order: 100, batch: 0, hierarchy: 8),
            SortKey.Loose(layer: 1, order: 5, batch: 3, hierarchy: 1),
        };
        keys.Sort();
        // Layer 0 comes first despite its order of 100, and order -3 comes before 5 despite its
        // batch of 7. Among the three keys at order 5, hierarchy 1 is last because its batch 3 is
        // compared before the hierarchy is looked at.
        Assert.Equal([(0, 100, 8), (1, -3, 9), (1, 5, 0), (1, 5, 2), (1, 5, 1), (2, 0, 1)],
            keys.Select(k => (k.Layer, k.Order, k.Hierarchy)));
    }

    /// <summary>
    /// The name serves both the object and the sprite, and the texture name decides which atlas the
    /// sprite belongs to.
    /// </summary>
    private static SpriteRenderer Sprite(string name, string layer, int order, Transform? parent = null, string texture = "A")
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = new Sprite(name, "Sprites/" + texture, new Engine.Maths.Rect(0, 0, 10, 10), new Vector2(0.5f, 0.5f));
        r.sortingLayerName = layer;
        r.sortingOrder = order;
        return r;
    }

    /// <summary>
    /// Collects afresh on each call, so a test can change the scene and compare again.
    /// </summary>
    private static string DrawOrder()
    {
        var list = new List<Renderer>();
        RenderWorld.Current.CollectDrawList(null, list);
        return string.Join(" ", list.Select(r => r.name));
    }

    [Fact]
    public void RenderersDrawByLayerOrderAndHierarchy()
    {
        Sprite("fx", "FxLayer", 0);
        Sprite("ground", "Default", 0);
        Sprite("b", "GamePlayLayer1", 2);
        Sprite("a", "GamePlayLayer1", 1);
        var parent = new GameObject("parent").transform;
        Sprite("first", "GamePlayLayer2", 0, parent);
        Sprite("second", "GamePlayLayer2", 0, parent);
        // Order -50 does not bring it forward, since the layer is compared first and UITop is the
        // last of these layers.
        Sprite("top", "UITop", -50);
        Assert.Equal("ground a b first second fx top", DrawOrder());

        // Child 1 is "second". Layer and order stay equal, so the new sibling position alone swaps
        // the two.
        parent.GetChild(1).SetAsFirstSibling();
        Assert.Equal("ground a b second first fx top", DrawOrder());
    }

    [Fact]
    public void SpritesOfOneAtlasDrawTogetherWithinALayerAndOrder()
    {
        Sprite("a1", "Default", 0, texture: "A");
        Sprite("b1", "Default", 0, texture: "B");
        Sprite("a2", "Default", 0, texture: "A");
        Sprite("b2", "Default", 0, texture: "B");
        var order = DrawOrder().Split(' ');
        // The first letter of a name is its atlas. The checks ask for two pairs, A A B B or B B A
        // A, and leave open which atlas comes first.
        Assert.Equal(order[0][0], order[1][0]);
        Assert.Equal(order[2][0], order[3][0]);
        Assert.NotEqual(order[0][0], order[2][0]);
        // Within one atlas the hierarchy still decides.
        Assert.Equal("1", order[0][1..]);
    }

    [Fact]
    public void ASortingGroupSortsItsCharacterAsOneUnit()
    {
        // Two characters, each a body with a weapon above it; the second character stands in front.
        var hero = new GameObject("hero");
        var heroGroup = hero.AddComponent<SortingGroup>();
        heroGroup.sortingLayerName = "GamePlayLayer1";
        heroGroup.sortingOrder = 1;
        // The weapon is created before the body, so hierarchy alone would draw it first; its order
        // of 10 puts it on top within the group.
        Sprite("heroWeapon", "Default", 10, hero.transform);
        Sprite("heroBody", "Default", 0, hero.transform);

        var enemy = new GameObject("enemy");
        var enemyGroup = enemy.AddComponent<SortingGroup>();
        enemyGroup.sortingLayerName = "GamePlayLayer1";
        enemyGroup.sortingOrder = 0;
        Sprite("enemyWeapon", "Default", 10, enemy.transform);
        Sprite("enemyBody", "Default", 0, enemy.transform);

        Sprite("loose", "GamePlayLayer1", 5);
        // The group's layer and order place the whole character, and the children's own values
        // count only inside it. The enemy at order 0 is drawn first and lies beneath the hero at
        // 1, with the loose sprite at 5 on top. Without groups, both bodies would come before both
        // weapons.
        Assert.Equal("enemyBody enemyWeapon heroBody heroWeapon loose", DrawOrder());
    }

    [Fact]
    public void AnUnknownLayerFallsBackToDefaultWithOneWarning()
    {
        // A fresh name per run means no earlier test can have used up its warning. Two sprites use
        // it and one entry is expected.
        string layer = "NoSuchLayer" + Guid.NewGuid().ToString("N");
        var r = Sprite("x", layer, 0);
        Sprite("y", layer, 0);
        Assert.Equal(SortingLayers.Default, r.sortingLayerName);
        Assert.Equal(1, host.Log.Entries.Count(e => e.Message.Contains(layer)));
    }
}

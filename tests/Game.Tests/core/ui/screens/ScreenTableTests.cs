/*
 * Checks how ScreenTable orders its entries: Keys and TryGetLast follow slot position, not the
 * time of adding, so a screen put in a freed slot can come before older ones. Each test fills a
 * table, frees slots through Remove or RemoveDestroyed, then adds again and reads the result.
 * xUnit builds a new instance for each case, so no case sees another's host or table.
 */
using Engine.Hosting;
using Engine.Objects;
using Game.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Core.UI.Screens;

public sealed class ScreenTableTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    // Four screens fill slots 0 to 3; two are removed; three more are added. The most recently freed slot is
    // taken first, then the other freed one, then a new slot after the last.
    [Theory]
    [InlineData(Features.Settings, Features.Heroes, new[] { Features.Shop, Features.Quest, Features.Talent, Features.Gacha, Features.Pet })]
    [InlineData(Features.Heroes, Features.Settings, new[] { Features.Talent, Features.Quest, Features.Shop, Features.Gacha, Features.Pet })]
    public void AFreedSlotIsReusedMostRecentFirstBeforeANewSlotOpens(Features firstRemoved, Features thenRemoved, Features[] slotOrder)
    {
        var table = new ScreenTable(50);
        foreach (var feature in new[] { Features.Settings, Features.Quest, Features.Heroes, Features.Gacha })
            table.TryAdd(feature, new GameObject(feature.ToString()));
        // In the first case Settings frees slot 0, then Heroes frees slot 2, so Talent takes 2,
        // Shop takes 0 and Pet opens slot 4.
        table.Remove(firstRemoved);
        table.Remove(thenRemoved);

        foreach (var feature in new[] { Features.Talent, Features.Shop, Features.Pet })
            table.TryAdd(feature, new GameObject(feature.ToString()));

        Assert.Equal(slotOrder, table.Keys);
        Assert.True(table.TryGetLast(out var last, out _));
        Assert.Equal(Features.Pet, last);
        // Slot 3 is now the highest in use, so Gacha is last although Talent and Shop were added
        // after it.
        table.Remove(Features.Pet);
        Assert.True(table.TryGetLast(out last, out _));
        Assert.Equal(Features.Gacha, last);
    }

    [Fact]
    public void AnEntryAlreadyHeldStaysAndDestroyedScreensLeaveTheirSlots()
    {
        var table = new ScreenTable(50);
        var first = new GameObject("first");
        table.TryAdd(Features.Settings, first);
        var dead = new GameObject("dead");
        table.TryAdd(Features.Quest, dead);

        Assert.False(table.TryAdd(Features.Settings, new GameObject("second")));
        Assert.Same(first, table[Features.Settings]);
        // Remove is not called for Quest, so RemoveDestroyed alone has to find the dead object and
        // drop its entry.
        EngineObject.DestroyImmediate(dead);
        table.RemoveDestroyed();

        Assert.Equal(new[] { Features.Settings }, table.Keys);
        table.TryAdd(Features.Heroes, new GameObject("heroes"));
        Assert.Equal(new[] { Features.Settings, Features.Heroes }, table.Keys);
    }
}

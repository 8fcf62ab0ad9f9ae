/*
 * Proves that scrolling the equipment inventory allocates no managed memory once its rows and
 * cells exist. The test fills the bag, opens the hub and sweeps the list down and back twice,
 * counting bytes around the second sweep only. The counter is per thread, so it covers what runs
 * on the thread that calls Sweep.
 */
using System.Numerics;
using Game.Equipment.Screens;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Equipment.Screens.EquipmentScreenHost;

namespace Game.Tests.Equipment.Screens;

[Collection(AllocationChecks.Name)]
public sealed class EquipmentInventoryScrollTests : IDisposable
{
    private readonly EquipmentScreenHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ScrollingTheInventoryBackAndForthAllocatesNothingOnceItsRowsExist()
    {
        for (int i = 0; i < 120; i++) Piece(1 + i % 12, (ItemRarities)(1 + i % 6));
        var hub = host.OpenHub();
        // The loop gives ten pieces of each of 12 ids, so sets 1 and 2 hold 60 each: ten rows of
        // six per set.
        Assert.Equal(20, hub.Inventory.Rows.Count);
        var content = hub._mLoopListView!.scrollRect!.content!;
        float end = content.sizeDelta.Y - 600;
        Assert.True(end > 2000, $"the list is {content.sizeDelta.Y} units long");
        // One round trip first: every row and cell is made and every look is loaded once.
        Sweep(content, end);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Sweep(content, end);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Twenty rows of data must be served by at most eight row objects, which shows that rows
        // are reused while scrolling.
        Assert.True(hub._mLoopListView.CreatedItemCount <= 8, $"made {hub._mLoopListView.CreatedItemCount} rows");
    }

    private void Sweep(Engine.Transforms.RectTransform content, float end)
    {
        for (int i = 0; i <= 120; i++)
        {
            // Goes down for steps 0 to 60 and back up to 120: steps 30 and 90 are both at half of
            // end, and the last step is at 0 again.
            float y = (i <= 60 ? i : 120 - i) * end / 60f;
            content.anchoredPosition = new Vector2(content.anchoredPosition.X, y);
            host.Game.Host.Step();
        }
    }
}

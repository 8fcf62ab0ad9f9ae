using System.Numerics;
using Engine.Jobs;

namespace Engine.Physics;

/// <summary>
/// The colliders as placed at the last step, packed and sorted by grid cell; finds the touching
/// pairs of a step and the candidates of a query.
/// </summary>
/// <remarks>
/// The cell size follows the colliders: the largest box of their bulk (see <see cref="CellSizeFor"/>).
/// A collider no bigger than a cell is "small" and sits in the one cell holding its box centre, so two small colliders that touch are
/// in the same or neighbouring cells, and a query need only widen its box by the largest small
/// half-size. The few bigger colliders (a boss, an aura, the screen border) follow the small ones in
/// the entry array; each looks up the small ones in the cells around its box and meets the other big
/// ones directly.
/// PERF: a cell's entries are one run of the entry array, and a candidate needs nothing but its
/// packed <see cref="BroadEntry"/>: queries and pair tests read memory in order and rarely reach a
/// collider object.
/// </remarks>
internal sealed class BroadPhase
{
    // The placed slots of the last sync, in slot order.
    private int[] placedSlots = new int[64];
    private BroadEntry[] entries = new BroadEntry[64];
    private int[] cellX = new int[64];
    private int[] cellY = new int[64];
    private int[] entryOfSlot = new int[64];
    // The moved flag of entries[i], packed apart for the pair loop.
    private bool[] movedAt = new bool[64];
    // The moved small entries of a step, in entry order.
    private int[] movedSmall = new int[64];
    private int movedSmallCount;
    private int count;
    private int smallCount;
    private float smallReach;
    private Aabb smallBounds = Aabb.Empty;
    private bool lastSyncWasStep = true;

    // The narrow phase runs over the moved small entries in chunks of this many, each chunk filling its own list of touching pairs.
    private const int PairChunk = 128;
    // Slots are placed in chunks of this many; each chunk sums its own sizes.
    private const int PlaceChunk = 512;
    // How far ahead placing fetches colliders, and how much of a collider and of its transform it reads.
    private const int PrefetchAhead = 8;
    private const int ColliderBytes = 288;
    private const int TransformBytes = 128;
    // PERF: below these sizes the chunks run on this thread: waking the workers and waiting for the last
    // of them costs more than the few hundred microseconds of work they would share (a busy machine makes
    // it worse, since a worker holding a chunk may be descheduled while this thread spins).
    internal const int ParallelPlaceSlots = 6144;
    internal const int ParallelPairEntries = 2048;
    private BroadEntry[] bySlot = Array.Empty<BroadEntry>();
    private SlotState[] slotStates = Array.Empty<SlotState>();
    // The larger side of each slot's placed box, packed apart for the passes of the grid build that need no more.
    private float[] slotSizes = Array.Empty<float>();
    private double[] chunkSizes = Array.Empty<double>();
    private Placement placing;
    private ContactTable? pairTable;
    private TouchingPair[][] chunkPairs = Array.Empty<TouchingPair[]>();
    private int[] chunkPairCounts = Array.Empty<int>();
    // The registry of the last sync: an entry's collider sits in the entry's slot until the entry turns stale.
    private ColliderRegistry? placedFrom;

    public SpatialGrid Grid { get; } = new();

    /// <summary>Placed colliders, small and big.</summary>
    public int Count => count;

    /// <summary>Entries [0, SmallCount) are small and in the grid; the rest are big.</summary>
    public int SmallCount => smallCount;

    /// <summary>Largest half-size of a small collider: how far a small collider reaches out of its centre's cell.</summary>
    public float SmallReach => smallReach;

    /// <summary>Bounds of all small colliders (empty when none).</summary>
    public Aabb SmallBounds => smallBounds;

    /// <summary>The packed entry; <see cref="BroadEntry.IsStale"/> is set once its collider was disabled,
    /// re-enabled or reshaped since the last sync.</summary>
    public ref BroadEntry EntryAt(int i) => ref entries[i];

    /// <summary>The collider of an entry that is not stale.</summary>
    public Collider2D ColliderOf(in BroadEntry e) => placedFrom![e.Slot]!;

    /// <summary>The collider left its placed state: queries must stop trusting its entry.</summary>
    /// <remarks>Called while the collider still holds the registration it was placed under.</remarks>
    public void Invalidate(Collider2D c)
    {
        if ((uint)c.slot < (uint)bySlot.Length) bySlot[c.slot].IsStale = true;
        if ((uint)c.slot >= (uint)entryOfSlot.Length) return;
        int i = entryOfSlot[c.slot];
        if ((uint)i < (uint)count && entries[i].Registration == c.registrationId) entries[i].IsStale = true;
    }

    /// <summary>Places every registered collider from its transform and rebuilds the grid.</summary>
    /// <remarks>
    /// PERF: circles straight on a root object read nothing but their own transform, so from
    /// <see cref="ParallelPlaceSlots"/> slots on they are placed in parallel chunks of slots; every other collider
    /// (children, offsets, other shapes, a body or hierarchy change to look up) is then placed on this thread.
    /// Below that, one walk of the slots places them all in slot order. Sizes are summed in double, where the
    /// float sizes add up exactly, so the grid comes out the same however the chunks ran.
    /// </remarks>
    /// <param name="componentsVersion">The objects' component-list version: listener sets looked up under it still hold.</param>
    /// <param name="forStep">False for a placement that only serves queries: what moved until then still counts as moved at the next step.</param>
    public void Sync(ColliderRegistry registry, LayerCollisionMatrix matrix, int bodyVersion, long componentsVersion, bool forStep)
    {
        int slots = registry.SlotCount;
        if (entryOfSlot.Length < slots) entryOfSlot = new int[Math.Max(slots, entryOfSlot.Length * 2)];
        if (bySlot.Length < slots)
        {
            int size = Math.Max(slots, bySlot.Length * 2);
            // Kept: each slot's last placement tells whether its collider moved.
            Array.Resize(ref bySlot, size);
            slotStates = new SlotState[size];
            slotSizes = new float[size];
        }
        while (placedSlots.Length < slots) Grow();
        placing = new Placement(registry, matrix, bodyVersion, componentsVersion);
        placedFrom = registry;
        count = 0;
        double sizeSum = 0;
        if (slots >= ParallelPlaceSlots || JobSettings.SplitsSmallWork)
        {
            int chunks = (slots + PlaceChunk - 1) / PlaceChunk;
            if (chunkSizes.Length < chunks) chunkSizes = new double[Math.Max(chunks, chunkSizes.Length * 2)];
            ParallelFor.Run(chunks, 1, new PlaceJob(this));
            for (int k = 0; k < chunks; k++) sizeSum += chunkSizes[k];
            for (int slot = 0; slot < slots; slot++)
            {
                var state = slotStates[slot];
                if (state == SlotState.OnMainThread)
                {
                    var c = registry[slot]!;
                    c.ResolveBody(bodyVersion);
                    c.UpdateShape();
                    state = PlaceSlot(c, slot, ref sizeSum);
                }
                if (state == SlotState.Placed) placedSlots[count++] = slot;
            }
        }
        else
        {
            for (int slot = 0; slot < slots; slot++)
            {
                FetchAhead(registry, slot, slots);
                var c = registry[slot];
                SlotState state;
                if (c is null) state = EmptySlot(slot);
                else
                {
                    if (c.bodyVersion != bodyVersion || !(c is CircleCollider2D circle && circle.TryPlaceOnRoot()))
                    {
                        c.ResolveBody(bodyVersion);
                        c.UpdateShape();
                    }
                    state = PlaceSlot(c, slot, ref sizeSum);
                }
                if (state == SlotState.Placed) placedSlots[count++] = slot;
            }
        }
        placing = default;
        lastSyncWasStep = forStep;
        registry.ClearFresh();
        BuildGrid(sizeSum);
    }

    /// <summary>Chunk <paramref name="k"/> of the slots: places the colliders that need no one else's state, leaves the rest to the main thread.</summary>
    private void PlaceSlotsOfChunk(int k)
    {
        var registry = placing.Registry;
        double sizes = 0;
        for (int slot = k * PlaceChunk, last = Math.Min(slot + PlaceChunk, registry.SlotCount); slot < last; slot++)
        {
            FetchAhead(registry, slot, last);
            var c = registry[slot];
            if (c is null) EmptySlot(slot);
            else if (c.bodyVersion == placing.BodyVersion && c is CircleCollider2D circle && circle.TryPlaceOnRoot()) PlaceSlot(c, slot, ref sizes);
            else slotStates[slot] = SlotState.OnMainThread;
        }
        chunkSizes[k] = sizes;
    }

    /// <summary>Starts loading the colliders a few slots ahead, and the transforms of those half as far.</summary>
    /// <remarks>
    /// PERF: placing a collider is a few loads from its object and its transform, spread over several cache lines of
    /// objects nothing else touched this frame; fetched ahead, their misses overlap instead of coming one by one.
    /// </remarks>
    private static void FetchAhead(ColliderRegistry registry, int slot, int end)
    {
        if (slot + PrefetchAhead < end) CacheLines.Prefetch(registry[slot + PrefetchAhead], ColliderBytes);
        if (slot + PrefetchAhead / 2 < end) CacheLines.Prefetch(registry[slot + PrefetchAhead / 2]?.TransformToPlace, TransformBytes);
    }

    private SlotState EmptySlot(int slot)
    {
        bySlot[slot].Registration = 0;
        return slotStates[slot] = SlotState.Empty;
    }

    /// <summary>Puts one collider's freshly computed shape into its slot's entry; writes only the collider and the slot's own entries.</summary>
    /// <param name="sizes">Grows by the placed box's larger side.</param>
    private SlotState PlaceSlot(Collider2D c, int slot, ref double sizes)
    {
        c.freshShapeReady = true;
        entryOfSlot[slot] = -1;
        ref var e = ref bySlot[slot];
        ref readonly var shape = ref c.shape;
        var box = shape.Bounds;
        // A shape placed at a non-finite position (a NaN transform) can touch nothing.
        if (shape.Kind == ShapeKind.None || !float.IsFinite(box.MinX + box.MinY + box.MaxX + box.MaxY))
        {
            e.Registration = 0;
            return slotStates[slot] = SlotState.Empty;
        }
        bool isCircle = shape.Kind == ShapeKind.Circle;
        var center = shape.P0;
        float radius = shape.Radius;
        byte layer = (byte)c.cachedLayer;
        uint row = placing.Matrix.Row(c.cachedLayer);
        int owner = c.ownerId, registration = c.registrationId;
        bool isTrigger = c.isTrigger;
        // PERF: compared with the slot's own last placement (registration 0 when it placed nothing), read in slot
        // order from the line being written, instead of its entry somewhere in the cell-ordered array. Only a circle
        // placed as before with nothing else changed stays unmoved: the box alone of another shape does not tell a turn.
        bool moved = e.Registration != registration || e.IsStale || !isCircle || !e.IsCircle
            || e.Center != center || e.Radius != radius || e.IsTrigger != isTrigger
            || e.Layer != layer || e.Row != row || e.Owner != owner || (!lastSyncWasStep && e.Moved);
        e.Sequence = c.addSequence;
        e.Box = box;
        e.IsCircle = isCircle;
        e.Center = center;
        e.Radius = radius;
        e.Layer = layer;
        e.Row = row;
        e.Owner = owner;
        e.IsStale = false;
        e.Stamp = 0;
        e.Slot = slot;
        e.Registration = registration;
        e.IsTrigger = isTrigger;
        e.Listeners = c.listenerComponents == placing.ComponentsVersion && c.listenerBodies == placing.BodyVersion ? c.listenerFlags : ContactTable.UnknownListeners;
        e.Moved = moved;
        float size = MathF.Max(box.Width, box.Height);
        slotSizes[slot] = size;
        sizes += size;
        return slotStates[slot] = SlotState.Placed;
    }

    private readonly struct PlaceJob : IJobParallelFor
    {
        private readonly BroadPhase broad;

        public PlaceJob(BroadPhase broad) => this.broad = broad;

        public void Execute(int index) => broad.PlaceSlotsOfChunk(index);
    }

    /// <summary>What a sync places against, shared by its chunks.</summary>
    private readonly record struct Placement(ColliderRegistry Registry, LayerCollisionMatrix Matrix, int BodyVersion, long ComponentsVersion);

    private enum SlotState : byte
    {
        Empty,
        Placed,
        OnMainThread,
    }

    /// <summary>The entry of the slot's collider when it is placed as at the last step, else -1.</summary>
    public int UnmovedEntry(int slot, int registration)
    {
        int i = PlacedEntry(slot, registration);
        return i >= 0 && !entries[i].Moved ? i : -1;
    }

    /// <summary>The entry of the slot's collider when it is placed under <paramref name="registration"/> and not stale since, else -1.</summary>
    public int PlacedEntry(int slot, int registration)
    {
        if ((uint)slot >= (uint)entryOfSlot.Length) return -1;
        int i = entryOfSlot[slot];
        if ((uint)i >= (uint)count) return -1;
        ref readonly var e = ref entries[i];
        return e.Registration == registration && !e.IsStale ? i : -1;
    }

    // The layer groups of the small entries; group g holds the small entries [groupStart[g], groupStart[g + 1]).
    private readonly LayerGroups groups = new();
    private readonly int[] groupStart = new int[SpatialGrid.MaxGroups + 1];
    // The layer, then the layer group, of placedSlots[i] while the grid is built.
    private int[] groupOfPlaced = new int[64];

    /// <summary>The layer groups of the small entries, as laid out in the grid.</summary>
    public LayerGroups Groups => groups;

    /// <remarks>
    /// PERF: each layer group has its own cells, so the small entries come group by group, and within a group
    /// cell by cell: a collider walks the entries of the groups its layer meets and never those of the others
    /// (a shot passes over the other shots around it without reading them).
    /// </remarks>
    private void BuildGrid(double sizeSum)
    {
        float cellSize = CellSizeFor(count > 0 ? (float)(sizeSum / count) : 0f);
        var grid = Grid;
        grid.SetCellSize(cellSize);
        smallCount = 0;
        smallReach = 0f;
        smallBounds = Aabb.Empty;
        groups.Clear();
        int x0 = int.MaxValue, y0 = int.MaxValue, x1 = int.MinValue, y1 = int.MinValue;
        for (int i = 0; i < count; i++)
        {
            int slot = placedSlots[i];
            float size = slotSizes[slot];
            if (!(size <= cellSize))
            {
                cellX[i] = int.MinValue;
                continue;
            }
            ref readonly var placed = ref bySlot[slot];
            ref readonly var box = ref placed.Box;
            int layer = placed.Layer;
            groupOfPlaced[i] = layer;
            groups.Add(layer, placed.Row);
            smallCount++;
            smallReach = MathF.Max(smallReach, size * 0.5f);
            smallBounds.Include(box);
            int x = grid.Coordinate((box.MinX + box.MaxX) * 0.5f);
            int y = grid.Coordinate((box.MinY + box.MaxY) * 0.5f);
            cellX[i] = x;
            cellY[i] = y;
            if (x < x0) x0 = x;
            if (x > x1) x1 = x;
            if (y < y0) y0 = y;
            if (y > y1) y1 = y;
        }
        groups.Build();
        int groupCount = groups.Count;
        Array.Clear(groupStart, 0, groupCount + 1);
        grid.Begin(smallCount, groupCount, x0, y0, x1, y1);
        for (int i = 0; i < count; i++)
        {
            if (cellX[i] == int.MinValue) continue;
            int g = groups.GroupOf(groupOfPlaced[i]);
            groupStart[g + 1]++;
            grid.Count(g, cellX[i], cellY[i]);
        }
        for (int g = 1; g <= groupCount; g++) groupStart[g] += groupStart[g - 1];
        grid.Allocate();
        // Placed from the last item back, so every cell keeps its items in slot order.
        int nextBig = count;
        for (int i = count - 1; i >= 0; i--)
        {
            int at = cellX[i] != int.MinValue ? grid.PlaceBackward() : --nextBig;
            int slot = placedSlots[i];
            ref readonly var placed = ref bySlot[slot];
            entries[at] = placed;
            movedAt[at] = placed.Moved;
            entryOfSlot[slot] = at;
        }
    }

    /// <summary>The grid's cell: the largest box of the crowd's bulk (no bigger than 1.5 mean sizes), and never under the mean.</summary>
    /// <remarks>
    /// PERF: a small collider meets the colliders of the 3 × 3 cells round its own, so the cell is kept as tight
    /// as the bulk allows; the few larger colliders become big entries, which cost little when they are few.
    /// </remarks>
    private float CellSizeFor(float mean)
    {
        if (!(mean > 1e-4f) || !float.IsFinite(mean)) return 1f;
        float limit = mean * 1.5f, bulk = mean;
        for (int i = 0; i < count; i++)
        {
            float size = slotSizes[placedSlots[i]];
            if (size > bulk && size <= limit) bulk = size;
        }
        return Math.Clamp(bulk, 1e-3f, 1e6f);
    }

    /// <summary>Reports every touching pair with a moved side that the layer matrix lets meet to the contact table.</summary>
    /// <remarks>
    /// PERF: a pair whose two sides are placed as at the last step touches as it did then; the contact
    /// table carries such pairs over (<see cref="UnmovedEntry"/>), so a resting crowd costs a walk of its
    /// entries and nothing per neighbour.
    /// </remarks>
    public void FindPairs(ContactTable table)
    {
        // PERF: only moved entries look for pairs, so they are listed first and their shape tests split in
        // chunks among the threads, each chunk into its own list (a resting crowd with a few moving things
        // runs on this thread alone, with no hand-off to the workers); ongoing contacts nobody hears stay are
        // kept right there (each pair owns its record), and the table then takes the rest of the lists in
        // chunk order, so contacts are recorded exactly as a serial walk would.
        if (movedSmall.Length < smallCount) movedSmall = new int[Math.Max(smallCount, movedSmall.Length * 2)];
        movedSmallCount = 0;
        var movedFlags = movedAt;
        for (int i = 0; i < smallCount; i++)
            if (movedFlags[i]) movedSmall[movedSmallCount++] = i;
        int chunks = (movedSmallCount + PairChunk - 1) / PairChunk;
        EnsureChunks(chunks);
        pairTable = table;
        if (movedSmallCount >= ParallelPairEntries || JobSettings.SplitsSmallWork) ParallelFor.Run(chunks, 1, new SmallPairsJob(this));
        else for (int k = 0; k < chunks; k++) FindChunkPairs(k);
        pairTable = null;
        for (int k = 0; k < chunks; k++)
        {
            var pairs = chunkPairs[k];
            for (int p = 0, n = chunkPairCounts[k]; p < n; p++)
                table.Touch(ref entries[pairs[p].A], ref entries[pairs[p].B], pairs[p].Contacts);
        }
        for (int big = smallCount; big < count; big++)
        {
            bool moved = entries[big].Moved;
            ForSmallNear(big, !moved, table);
            for (int other = smallCount; other < count; other++)
                if (other != big && Ahead(big, other)) TestPair(big, other, table);
        }
    }

    /// <summary>Whether entry <paramref name="i"/> tests entry <paramref name="j"/>: only a moved one does, an unmoved one always, a moved one once, from the lower index.</summary>
    private bool Ahead(int i, int j) => entries[i].Moved && (!entries[j].Moved || i < j);

    /// <summary>The touching pairs of moved small entries in chunk <paramref name="k"/> with their small neighbours.</summary>
    private void FindChunkPairs(int k)
    {
        var grid = Grid;
        // A small neighbour sits in the cell of its centre, at most the largest small half-size outside the box it
        // touches; the slack covers rounding at a cell's edge.
        float reach = smallReach + grid.CellSize * (1f / 1024f);
        chunkPairCounts[k] = 0;
        for (int m = k * PairChunk, last = Math.Min(m + PairChunk, movedSmallCount); m < last; m++)
        {
            int i = movedSmall[m];
            ref readonly var e = ref entries[i];
            // The same cell as the grid build: two small colliders that touch sit in neighbouring cells.
            int cx = grid.Coordinate((e.Box.MinX + e.Box.MaxX) * 0.5f);
            int cy = grid.Coordinate((e.Box.MinY + e.Box.MaxY) * 0.5f);
            // PERF: of those 3 × 3 cells only the ones the box widened by that reach overlaps; a collider smaller than a cell skips most.
            int x0 = Math.Max(cx - 1, grid.Coordinate(e.Box.MinX - reach)), x1 = Math.Min(cx + 1, grid.Coordinate(e.Box.MaxX + reach));
            int y0 = Math.Max(cy - 1, grid.Coordinate(e.Box.MinY - reach)), y1 = Math.Min(cy + 1, grid.Coordinate(e.Box.MaxY + reach));
            var pairs = new PairRun(this, k, i);
            for (uint met = groups.GroupsMetBy(groups.GroupOf(e.Layer)); met != 0; met &= met - 1)
                VisitGroupRuns(BitOperations.TrailingZeroCount(met), x0, y0, x1, y1, wholeGroupWhenWider: false, ref pairs);
        }
    }

    /// <summary>
    /// Hands <paramref name="visitor"/> the runs of the small entries of layer group <paramref name="group"/> whose
    /// cells lie within x0..x1, y0..y1.
    /// </summary>
    /// <param name="wholeGroupWhenWider">An area of more cells than the group occupies is handed over as the group's one
    /// run instead: each of its entries is cheaper than every cell of the area.</param>
    internal void VisitGroupRuns<TVisitor>(int group, int x0, int y0, int x1, int y1, bool wholeGroupWhenWider, ref TVisitor visitor)
        where TVisitor : struct, IEntryRunVisitor
    {
        var grid = Grid;
        if (!grid.ClipToGroup(group, ref x0, ref y0, ref x1, ref y1)) return;
        if (wholeGroupWhenWider && ((long)x1 - x0 + 1) * ((long)y1 - y0 + 1) > grid.UsedCellsOf(group))
        {
            visitor.Visit(groupStart[group], groupStart[group + 1]);
            return;
        }
        for (int y = y0; y <= y1; y++)
        {
            if (grid.IsDense)
            {
                // Cells of a row are laid out one after another: one run per row.
                grid.GetRowRun(group, y, x0, x1, out int start, out int end);
                visitor.Visit(start, end);
                continue;
            }
            for (int x = x0; x <= x1; x++)
                if (grid.TryGetCell(group, x, y, out int start, out int n)) visitor.Visit(start, start + n);
        }
    }

    /// <summary>A moved small entry meeting the entries of a run.</summary>
    private readonly struct PairRun(BroadPhase broad, int chunk, int entry) : IEntryRunVisitor
    {
        public void Visit(int start, int end) => broad.PairWithRun(chunk, entry, start, end);
    }

    private void PairWithRun(int k, int i, int start, int end)
    {
        var table = pairTable;
        // The run is of a group the entry's layer meets; the moved test reads the packed side array.
        var moved = movedAt;
        for (int j = start; j < end; j++)
        {
            if (j == i || (moved[j] && j < i)) continue;
            int contacts = Contacts(i, j);
            if (contacts == 0 || table!.TryStayUnheard(entries[i], entries[j], contacts)) continue;
            ref var pairs = ref chunkPairs[k];
            int n = chunkPairCounts[k]++;
            if (n == pairs.Length) Array.Resize(ref pairs, pairs.Length * 2);
            pairs[n] = new TouchingPair(i, j, contacts);
        }
    }

    private void EnsureChunks(int chunks)
    {
        if (chunkPairs.Length >= chunks) return;
        int size = Math.Max(chunks, chunkPairs.Length * 2);
        int old = chunkPairs.Length;
        Array.Resize(ref chunkPairs, size);
        Array.Resize(ref chunkPairCounts, size);
        for (int k = old; k < size; k++) chunkPairs[k] = new TouchingPair[64];
    }

    private void ForSmallNear(int big, bool movedOnly, ContactTable table)
    {
        var grid = Grid;
        ref readonly var box = ref entries[big].Box;
        int x0 = grid.Coordinate(box.MinX - smallReach), x1 = grid.Coordinate(box.MaxX + smallReach);
        int y0 = grid.Coordinate(box.MinY - smallReach), y1 = grid.Coordinate(box.MaxY + smallReach);
        var near = new SmallNearRun(this, big, movedOnly, table);
        for (uint met = groups.GroupsMeeting(entries[big].Row); met != 0; met &= met - 1)
            VisitGroupRuns(BitOperations.TrailingZeroCount(met), x0, y0, x1, y1, wholeGroupWhenWider: true, ref near);
    }

    /// <summary>A big entry meeting the small entries of a run.</summary>
    private readonly struct SmallNearRun(BroadPhase broad, int big, bool movedOnly, ContactTable table) : IEntryRunVisitor
    {
        public void Visit(int start, int end) => broad.SmallRun(big, start, end, movedOnly, table);
    }

    private void SmallRun(int big, int start, int end, bool movedOnly, ContactTable table)
    {
        for (int i = start; i < end; i++)
            if (!movedOnly || entries[i].Moved) TestPair(big, i, table);
    }

    private void TestPair(int i, int j, ContactTable table)
    {
        int contacts = Contacts(i, j);
        if (contacts > 0) table.Touch(ref entries[i], ref entries[j], contacts);
    }

    /// <summary>How many points the two entries touch at, 0 when they do not or may not meet; reads only, so chunks may run at once.</summary>
    private int Contacts(int i, int j)
    {
        ref readonly var ei = ref entries[i];
        ref readonly var ej = ref entries[j];
        // Layers and owners first: they are in the entries' first cache line and end most crowd pairs.
        if ((ei.Row & (uint)ej.LayerBit) == 0 || ei.Owner == ej.Owner || !ei.Box.Overlaps(ej.Box)) return 0;
        if (ei.IsCircle && ej.IsCircle)
        {
            float r = ei.Radius + ej.Radius;
            return Vector2.DistanceSquared(ei.Center, ej.Center) > r * r ? 0 : 1;
        }
        return ShapeContact.Count(ColliderOf(ei).shape, ColliderOf(ej).shape);
    }

    private readonly struct SmallPairsJob : IJobParallelFor
    {
        private readonly BroadPhase broad;

        public SmallPairsJob(BroadPhase broad) => this.broad = broad;

        public void Execute(int index) => broad.FindChunkPairs(index);
    }

    private readonly record struct TouchingPair(int A, int B, int Contacts);

    private void Grow()
    {
        int size = placedSlots.Length * 2;
        Array.Resize(ref placedSlots, size);
        Array.Resize(ref entries, size);
        Array.Resize(ref cellX, size);
        Array.Resize(ref cellY, size);
        Array.Resize(ref groupOfPlaced, size);
        Array.Resize(ref movedAt, size);
    }
}

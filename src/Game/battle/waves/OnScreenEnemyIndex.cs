using Game.Battle.Enemies;
using EngineTime = Engine.Timing.Time;
using Transform = Engine.Transforms.Transform;

namespace Game.Battle.Waves;

/// <summary>The living enemies on screen, in the order of the living enemies' table, gathered once a frame for every query of that frame.</summary>
/// <remarks>
/// PERF: a query walks the on-screen few, not the whole crowd. Being on screen changes only when the frame is drawn, so
/// one gathering serves the frame; an enemy that leaves the table later in the frame is dropped from the view at the
/// next query, and one that joins makes the next query gather again. Built at the frame's first query, not before, so a
/// battle without such queries pays nothing.
/// </remarks>
public sealed class OnScreenEnemyIndex
{
    private readonly EnemyTable _table;
    private IEnemy[] _enemies = new IEnemy[64];
    private Transform[] _transforms = new Transform[64];
    private int _count;
    private int _frame = -1;
    private int _added = -1;
    private int _removed = -1;

    public OnScreenEnemyIndex(EnemyTable table) => _table = table;

    /// <summary>Enemies on screen now.</summary>
    public int Count
    {
        get
        {
            Refresh();
            return _count;
        }
    }

    /// <summary>The <paramref name="index"/>-th enemy on screen (0 .. <see cref="Count"/> − 1), in the table's order.</summary>
    public Transform TransformAt(int index)
    {
        Refresh();
        if ((uint)index >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(index));
        return _transforms[index];
    }

    /// <inheritdoc cref="TransformAt"/>
    public IEnemy EnemyAt(int index)
    {
        Refresh();
        if ((uint)index >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(index));
        return _enemies[index];
    }

    private void Refresh()
    {
        int frame = EngineTime.frameCount;
        if (frame != _frame || _table.AddedCount != _added) Gather(frame);
        else if (_table.RemovedCount != _removed) DropLeavers();
    }

    private void Gather(int frame)
    {
        _frame = frame;
        _added = _table.AddedCount;
        _removed = _table.RemovedCount;
        int previous = _count, count = 0;
        int slots = _table.SlotCount;
        for (int slot = 0; slot < slots; slot++)
        {
            var enemy = _table.EnemyAt(slot);
            if (enemy == null || !enemy.IsOnScreen) continue;
            if (count == _enemies.Length)
            {
                Array.Resize(ref _enemies, count * 2);
                Array.Resize(ref _transforms, count * 2);
            }
            // PERF: the view changes little from one frame to the next; an entry that already holds the same reference
            // is not written again, which spares a reference store (and its write barrier) per enemy on screen.
            if (!ReferenceEquals(_enemies[count], enemy)) _enemies[count] = enemy;
            var transform = _table.TransformAt(slot)!;
            if (!ReferenceEquals(_transforms[count], transform)) _transforms[count] = transform;
            count++;
        }
        _count = count;
        if (previous > count)
        {
            Array.Clear(_enemies, count, previous - count);
            Array.Clear(_transforms, count, previous - count);
        }
    }

    private void DropLeavers()
    {
        _removed = _table.RemovedCount;
        int kept = 0;
        for (int i = 0; i < _count; i++)
        {
            var enemy = _enemies[i];
            if (!_table.ContainsKey(enemy) || !enemy.IsOnScreen) continue;
            _enemies[kept] = enemy;
            _transforms[kept] = _transforms[i];
            kept++;
        }
        Array.Clear(_enemies, kept, _count - kept);
        Array.Clear(_transforms, kept, _count - kept);
        _count = kept;
    }
}

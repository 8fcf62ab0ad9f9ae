using Engine.Logging;
using Game.Battle.Enemies;
using Transform = Engine.Transforms.Transform;

namespace Game.Battle.Waves;

/// <summary>The living enemies with their transforms, walked in the order they were added.</summary>
/// <remarks>
/// Add and remove are constant time: a removal leaves a hole that walks skip, and the slots are closed up
/// (keeping their order) when an add finds half of them holes. A walk may remove entries as it goes; adding
/// during a walk is not allowed, nor <see cref="GetAt"/>, which may close up the slots. The slot arrays grow and are kept, so a steady battle allocates nothing here.
/// </remarks>
public sealed class EnemyTable
{
    private IEnemy?[] enemies = new IEnemy?[64];
    private Transform?[] transforms = new Transform?[64];
    private readonly Dictionary<IEnemy, int> slotOf = new(64, ReferenceEqualityComparer.Instance);
    private int end;

    /// <summary>Enemies held now.</summary>
    public int Count => slotOf.Count;

    /// <summary>Enemies added since the table was made; a reader that keeps a view of the table knows by it that one came.</summary>
    public int AddedCount { get; private set; }

    /// <summary>Removals (and clears) since the table was made; a reader that keeps a view of the table knows by it that one left.</summary>
    public int RemovedCount { get; private set; }

    /// <summary>Slots in use including holes: the length a walk covers.</summary>
    public int SlotCount => end;

    public bool ContainsKey(IEnemy enemy) => slotOf.ContainsKey(enemy);

    public bool TryGetValue(IEnemy enemy, out Transform? transform)
    {
        if (slotOf.TryGetValue(enemy, out int slot))
        {
            transform = transforms[slot];
            return true;
        }
        transform = null;
        return false;
    }

    /// <summary>Adds an enemy at the end; an enemy already held is the caller's mistake (logged) and stays where it is.</summary>
    public bool Add(IEnemy enemy, Transform transform)
    {
        if (slotOf.ContainsKey(enemy))
        {
            Debug.LogError("An enemy was added to the living enemies twice; the second add is ignored.");
            return false;
        }
        if (end == enemies.Length)
        {
            if (slotOf.Count <= end / 2) Compact();
            else Grow();
        }
        enemies[end] = enemy;
        transforms[end] = transform;
        slotOf[enemy] = end;
        end++;
        AddedCount++;
        return true;
    }

    public bool Remove(IEnemy enemy)
    {
        if (!slotOf.Remove(enemy, out int slot)) return false;
        RemovedCount++;
        enemies[slot] = null;
        transforms[slot] = null;
        if (slotOf.Count == 0) end = 0;
        else if (slot == end - 1) end--;
        return true;
    }

    public void Clear()
    {
        Array.Clear(enemies, 0, end);
        Array.Clear(transforms, 0, end);
        slotOf.Clear();
        end = 0;
        RemovedCount++;
    }

    /// <summary>The <paramref name="index"/>-th held enemy (0 .. <see cref="Count"/> − 1) in the order they were added.</summary>
    /// <remarks>Closes up the holes first when there are any, so a walk by index stays constant time per step.</remarks>
    public KeyValuePair<IEnemy, Transform> GetAt(int index)
    {
        if ((uint)index >= (uint)slotOf.Count) throw new ArgumentOutOfRangeException(nameof(index));
        if (end != slotOf.Count) Compact();
        return new KeyValuePair<IEnemy, Transform>(enemies[index]!, transforms[index]!);
    }

    /// <summary>The enemy in slot <paramref name="slot"/> (0 .. <see cref="SlotCount"/> − 1), or null for a hole.</summary>
    public IEnemy? EnemyAt(int slot) => enemies[slot];

    public Transform? TransformAt(int slot) => transforms[slot];

    public Enumerator GetEnumerator() => new(this);

    private void Grow()
    {
        Array.Resize(ref enemies, enemies.Length * 2);
        Array.Resize(ref transforms, transforms.Length * 2);
    }

    private void Compact()
    {
        int next = 0;
        for (int i = 0; i < end; i++)
        {
            var enemy = enemies[i];
            if (enemy == null) continue;
            if (next != i)
            {
                enemies[next] = enemy;
                transforms[next] = transforms[i];
                slotOf[enemy] = next;
            }
            next++;
        }
        Array.Clear(enemies, next, end - next);
        Array.Clear(transforms, next, end - next);
        end = next;
    }

    /// <summary>Walks the held enemies in the order they were added, skipping holes.</summary>
    public struct Enumerator
    {
        private readonly EnemyTable table;
        private int slot;

        internal Enumerator(EnemyTable table)
        {
            this.table = table;
            slot = -1;
        }

        public readonly KeyValuePair<IEnemy, Transform> Current =>
            new(table.enemies[slot]!, table.transforms[slot]!);

        public bool MoveNext()
        {
            while (++slot < table.end)
                if (table.enemies[slot] != null) return true;
            return false;
        }
    }
}

using Engine.Logging;
using Engine.Objects;
using Game.Core.Services;
using Game.Data.Config;
using Game.Data.Config.GamePlay;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Drops;

/// <summary>The pick-up template of each drop kind, loaded through <see cref="ResLoader"/> from the <c>prefab</c> cell of the kind's row.</summary>
/// <remarks>
/// Each kind is looked up once per battle scene (the battle's start clears the cache); a kind with no row, or a path that
/// is missing or refused, is logged once with its table, row and path and then drops nothing, while the battle goes on.
/// </remarks>
public static class DropTemplates
{
    private static readonly int KindCount = (int)Enum.GetValues<ItemDropTypes>().Max() + 1;

    private static Cache State => HostServices.State<Cache>();

    /// <summary>Forgets what was loaded, so the next battle loads from the tables again.</summary>
    public static void Clear()
    {
        var state = State;
        Array.Clear(state.Templates);
        Array.Clear(state.Looked);
    }

    /// <summary>The template of <paramref name="kind"/>, or null (logged once) when its row or template is missing.</summary>
    public static GameObject? Get(ItemDropTypes kind)
    {
        int index = (int)kind;
        if ((uint)index >= (uint)KindCount) return null;
        var state = State;
        if (state.Looked[index]) return state.Templates[index];
        state.Looked[index] = true;
        return state.Templates[index] = Load(kind, out _);
    }

    /// <summary>Loads the template of the kind's first row; <paramref name="row"/> is that row (all zero when none).</summary>
    public static GameObject? Load(ItemDropTypes kind, out ItemBattleDropModel row)
    {
        var table = DataManager.Get<ItemBattleDropCollection>();
        row = table?.GetByType(kind) ?? default;
        if (table == null || row.itemType != kind)
        {
            Debug.LogError($"{CsvAssetDir.ItemBattleDrop}: no row of kind {kind}; that drop is left out.");
            return null;
        }
        var template = ResLoader.Load(row.prefab);
        if (template == null)
            Debug.LogError($"{CsvAssetDir.ItemBattleDrop} row {row.id} ({kind}) prefab: no template at \"{row.prefab}\"; that drop is left out.");
        return template;
    }

    private sealed class Cache
    {
        public readonly GameObject?[] Templates = new GameObject?[KindCount];
        public readonly bool[] Looked = new bool[KindCount];
    }
}

using System.Numerics;
using Engine.Objects;
using Game.Core.Objects;
using Game.Core.Services;
using Game.Data.Config;
using Game.Data.Config.GamePlay;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Drops;

/// <summary>Keeps the experience gems on the map few: past <see cref="MaxPerLevel"/> gems of a tier, kills are stacked and every
/// <see cref="MaxStack"/>th shows one gem of the next tier; what is left in the stacks is paid at the end of a won wave.</summary>
/// <remarks>The counts live for one battle scene: every battle start clears them.</remarks>
public static class ExpDropManager
{
    public const int MaxPerLevel = 100;
    public const int MaxStack = 5;
    public const int Tiers = 3;

    private static Counts State => HostServices.State<Counts>();

    /// <summary>Gems of tier 1 and tier 2 lying on the map, and the kills stacked at each tier.</summary>
    public static (int Exp1Count, int Exp1Stack, int Exp2Count, int Exp2Stack) Snapshot
    {
        get
        {
            var s = State;
            return (s.Exp1Count, s.Exp1Stack, s.Exp2Count, s.Exp2Stack);
        }
    }

    /// <summary>The value of one gem of tier 1 to 3 (index 0 to 2), as loaded at the battle's start.</summary>
    public static float ValueOf(int tierIndex) => State.Values[tierIndex];

    /// <summary>Clears the gem counts and loads the three gem templates; the battle controller's start calls it.</summary>
    public static void InitData()
    {
        var s = State;
        s.Exp1Count = s.Exp1Stack = s.Exp2Count = s.Exp2Stack = 0;
        DropTemplates.Clear();
        LoadExpObjects();
    }

    /// <summary>The gem kinds of this battle (from <c>Exp6</c> in the arena, else from <c>Exp1</c>), their templates and values.</summary>
    public static void LoadExpObjects()
    {
        var s = State;
        var first = BattleManager.BattleMode == BattleModes.Arena ? ItemDropTypes.Exp6 : ItemDropTypes.Exp1;
        for (int i = 0; i < Tiers; i++)
        {
            var kind = first + i;
            s.Kinds[i] = kind;
            s.Templates[i] = DropTemplates.Get(kind);
            s.Values[i] = DataManager.Get<ItemBattleDropCollection>()?.GetByType(kind).value ?? 0f;
        }
    }

    /// <summary>A kill's experience: a tier-1 gem while fewer than the limit lie on the map, else a stacked kill.</summary>
    public static void DropExp(Vector3 position)
    {
        var s = State;
        if (s.Exp1Count < MaxPerLevel)
        {
            Show(s, 0, position);
            s.Exp1Count++;
            return;
        }
        if (++s.Exp1Stack < MaxStack) return;
        s.Exp1Stack = 0;
        if (s.Exp2Count < MaxPerLevel)
        {
            Show(s, 1, position);
            s.Exp2Count++;
            return;
        }
        if (++s.Exp2Stack < MaxStack) return;
        s.Exp2Stack = 0;
        Show(s, 2, position);
    }

    /// <summary>A gem was collected: its tier has room for one more.</summary>
    /// <remarks>Gems scattered by bosses are shown without being counted, so a count never drops below 0.</remarks>
    public static void TakeExp(ItemDropTypes kind)
    {
        var s = State;
        if (kind is ItemDropTypes.Exp1 or ItemDropTypes.Exp6) s.Exp1Count = Math.Max(0, s.Exp1Count - 1);
        else if (kind is ItemDropTypes.Exp2 or ItemDropTypes.Exp7) s.Exp2Count = Math.Max(0, s.Exp2Count - 1);
    }

    /// <summary>Pays the stacked kills to the hero: the tier-1 value per tier-1 stack, then the tier-2 value per tier-2 stack.</summary>
    public static void BonusExpEndWave()
    {
        var hero = BattleManager.PlayerController;
        if (hero == null) return;
        var s = State;
        for (int i = 0; i < s.Exp1Stack; i++) hero.BonusExp(s.Values[0]);
        for (int i = 0; i < s.Exp2Stack; i++) hero.BonusExp(s.Values[1]);
    }

    private static void Show(Counts s, int tier, Vector3 position)
    {
        var template = s.Templates[tier];
        if (template != null) PoolingManager.Instance.Show(template, position);
    }

    private sealed class Counts
    {
        public int Exp1Count, Exp1Stack, Exp2Count, Exp2Stack;
        public readonly ItemDropTypes[] Kinds = new ItemDropTypes[Tiers];
        public readonly GameObject?[] Templates = new GameObject?[Tiers];
        public readonly float[] Values = new float[Tiers];
    }
}

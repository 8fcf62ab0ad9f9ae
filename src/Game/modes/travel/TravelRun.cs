using Game.Data.Rewards;

namespace Game.Modes.Travel;

/// <summary>A settled expedition before anything of it is written: what it grants, what each wave met, and the tracks' new points.</summary>
internal sealed class TravelRun
{
    public readonly List<Resource> Rewards = new();
    public readonly List<TravelVisualModel?> Waves = new();
    public readonly List<int> BonusPoints = new();
    public int NpcPoints;
    public int GachaPoints;

    /// <summary>Points of the gacha and spin waves, which the ranking counts.</summary>
    public int RankingPoints;

    /// <summary>The grant's source id, "Npc: n. Gacha: m" with the tracks' new points.</summary>
    public string SourceId => $"Npc: {NpcPoints}. Gacha: {GachaPoints}";
}

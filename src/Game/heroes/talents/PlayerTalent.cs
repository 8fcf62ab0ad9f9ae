using Game.Data.Saves;

namespace Game.Heroes.Talents;

/// <summary>The talent module under "PlayerTalent": the talent levels, free rolls and the cached roll.</summary>
/// <remarks>None of the level operations saves; the caller saves once its whole step is done.</remarks>
public sealed class PlayerTalent : DataPlayerBaseGeneric<PlayerTalentData>
{
    public PlayerTalent()
        : base(SaveKeys.PlayerTalent)
    {
    }

    private Dictionary<int, int> Levels => dataBase.Talents ??= new Dictionary<int, int>();

    public int GetLevel(int talentId) => Levels.TryGetValue(talentId, out int level) ? level : 0;

    /// <summary>One level more; an absent id becomes 1.</summary>
    public void Upgrade(int talentId) => Levels[talentId] = GetLevel(talentId) + 1;

    /// <summary>Sets the level.</summary>
    public void UpgradeMax(int talentId, int level) => Levels[talentId] = level;

    /// <summary>One level less; the entry goes at 0 or below; nothing for an absent id.</summary>
    public void Downgrade(int talentId)
    {
        if (!Levels.TryGetValue(talentId, out int level)) return;
        if (level - 1 <= 0) Levels.Remove(talentId);
        else Levels[talentId] = level - 1;
    }

    protected override void AfterLoad()
    {
        dataBase.Talents ??= new Dictionary<int, int>();
        if (dataBase.FreeRoll < 0) dataBase.FreeRoll = 0;
    }
}

using Game.Core.Time;
using Game.Data.Saves;

namespace Game.Live.BattlePass;

/// <summary>The battle pass module; change it through <see cref="BattlePassManager"/>.</summary>
public sealed class PlayerBattlePass : DataPlayerBaseGeneric<PlayerBattlePassData>
{
    /// <summary>A season's length: 30 days.</summary>
    public const long SeasonSeconds = 2592000;

    public PlayerBattlePass()
        : base(SaveKeys.PlayerBattlePass)
    {
    }

    /// <summary>A new season: ends 30 days from now, no level claimed, level 1 and no experience; the idle pool stays. Not saved.</summary>
    public void CreateDefaultBattlePassRewardClaim()
    {
        var d = dataBase;
        d.BattlePassEndTime = TimeManager.GetNow() + SeasonSeconds;
        d.BattlePassRewardClaim = new();
        foreach (var type in Enum.GetValues<BattlePassPackTypes>()) d.BattlePassRewardClaim[type] = new();
        d.Level = 1;
        d.Exp = 0;
    }

    /// <summary>The tier's claimed levels; an absent map becomes an empty one.</summary>
    public Dictionary<int, bool> Claims(BattlePassPackTypes type)
    {
        var all = dataBase.BattlePassRewardClaim ??= new();
        if (!all.TryGetValue(type, out var claims) || claims == null) all[type] = claims = new();
        return claims;
    }

    /// <summary>Set for a payload made fresh in this run: the pass's start fills its idle pool to the cap.</summary>
    internal bool FillPoolAtStart { get; set; }

    public void SetLevel(int level) => dataBase.Level = level;

    public void SetExp(int exp) => dataBase.Exp = exp;

    protected override void SetupDefaultData()
    {
        dataBase.Level = 1;
        CreateDefaultBattlePassRewardClaim();
        // The pool fills from the idle table at the pass's start: a fresh save is made before the tables are read.
        FillPoolAtStart = true;
    }
}

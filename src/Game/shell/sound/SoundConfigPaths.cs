/*
 * Flattens a sound config into one path list, which SoundManager.LoadSound walks to load each clip
 * ahead of its first use.
 */
using Game.Data.Config.Holders;

namespace Game.Shell.Sound;

/// <summary>Every clip path a sound config names, without empties or repeats, in field order.</summary>
public static class SoundConfigPaths
{
    public static List<string> All(SoundConfig config)
    {
        var paths = new List<string>();
        void Add(string? path)
        {
            // The comparison is case-sensitive, like the ConfigClips keys; for "a", "b", "a" the
            // list stays "a", "b".
            if (!string.IsNullOrEmpty(path) && !paths.Contains(path)) paths.Add(path);
        }
        // The music collections must not be null, whereas a null single path is skipped.
        foreach (var path in config.MainMenuMusics) Add(path);
        foreach (var path in config.BattleNormalMusics) Add(path);
        foreach (var path in config.BattleBossMusics) Add(path);
        Add(config.BattleLose);
        Add(config.BattleWin);
        Add(config.BattleWarningMiniBoss);
        Add(config.BattleWarningBigWave);
        Add(config.TalentRolling);
        Add(config.TalentPicked);
        Add(config.RewardClaim);
        Add(config.UiButtonSelect);
        return paths;
    }
}

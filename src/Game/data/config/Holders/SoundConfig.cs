/*
 * Pairs a list of paths per music situation with one path per shared sound, and loads no clip
 * itself.
 */
namespace Game.Data.Config.Holders;

/// <summary>Music lists and shared sound clips, by clip resource path.</summary>
public sealed class SoundConfig : DataAsset
{
    /// <summary>
    /// Starts empty rather than null, so check Count before indexing.
    /// </summary>
    public List<string> MainMenuMusics = new();
    public List<string> BattleNormalMusics = new();
    public List<string> BattleBossMusics = new();
    public string? BattleLose;
    public string? BattleWin;
    public string? BattleWarningMiniBoss;
    public string? BattleWarningBigWave;
    public string? TalentRolling;
    public string? TalentPicked;
    public string? RewardClaim;
    public string? UiButtonSelect;
}

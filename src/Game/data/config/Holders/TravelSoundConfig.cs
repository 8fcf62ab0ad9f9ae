/*
 * Stores travel cues as single paths, with a list only for the spin tick, and has no loading
 * logic.
 */
namespace Game.Data.Config.Holders;

/// <summary>The travel mode's sounds, by clip resource path.</summary>
public sealed class TravelSoundConfig : DataAsset
{
    public string? NpcMeet;
    public string? NpcMeetHero;
    /// <summary>
    /// The numbered variants are separate fields, so a fourth needs a new field, not just more
    /// asset data.
    /// </summary>
    public string? NpcMeetMessage1;
    public string? NpcMeetMessage2;
    public string? NpcMeetMessage3;
    public string? NpcOpenChest;
    public string? NpcLeave;
    public string? GachaCasinoMeet;
    public string? GachaCasinoRoll;
    public string? GachaCasinoRollSlot1;
    public string? GachaCasinoRollSlot2;
    public string? GachaCasinoRollSlot3;
    public string? GachaCasinoEndRoll;
    public string? GachaSpinMeet;
    public string? GachaSpinRolling;
    /// <summary>
    /// Takes any number of paths, including none, without a class change.
    /// </summary>
    public List<string> GachaSpinTick = new();
    public string? GachaSpinEndRoll;
    public string? MeetEnemy1;
    public string? MeetEnemy2;
    public string? MeetEnemy3;
}

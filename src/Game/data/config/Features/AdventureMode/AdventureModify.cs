namespace Game.Data.Config.Features.AdventureMode;

/// <summary>A stat change applied to the hero in one adventure battle: a blessing or a curse.</summary>
public class AdventureModify : CharacterStats
{
    /// <summary>True a blessing, false a curse; the mode lists them apart.</summary>
    public bool isBlessing;
}

namespace Game.Data.Config.Features.ArenaMode;

/// <summary>A stat change applied to the hero on one arena stage: a blessing or a curse.</summary>
public class ArenaStatModify : CharacterStats
{
    public bool isBlessing;
}

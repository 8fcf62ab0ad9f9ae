namespace Game.Skills.Advanced;

/// <summary>Skill 33: the spread volley of <see cref="Skill19"/>, its shots going off as one hit box at their first enemy.</summary>
public class Skill33 : Skill19, Data.Config.Checks.ILingeringBlastTemplate
{
}

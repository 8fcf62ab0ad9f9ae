namespace Game.Skills.Advanced;

/// <summary>Skill 38: as <see cref="Skill37"/>; its shots turn their hit into a series of lightning strikes.</summary>
public class Skill38 : Skill37, Data.Config.Checks.ILingeringBlastTemplate
{
}

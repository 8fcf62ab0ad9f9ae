namespace Game.Data.Config.Checks;

/// <summary>One cross-table rule over the loaded data, such as "every hero's power id has a StatsPower row".</summary>
/// <remarks>Checks read the tables through <see cref="DataManager"/>, as the game does; a missing table is reported elsewhere, so a check skips it.</remarks>
public interface IDataCheck
{
    void Run(DataCheckReport report);
}

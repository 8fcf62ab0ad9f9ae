namespace Game.Data.Config.Checks;

/// <summary>No skill or passive level holds one mechanic key twice.</summary>
/// <remarks>A level's rows become one table keyed by mechanic; a second row of a key stops the level change with an error.</remarks>
public sealed class RepeatedMechanicKeyCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        foreach (var level in LevelMechanics.All())
        {
            var seen = new HashSet<Core.Util.EnumBase.MechanicTypes>();
            for (int i = 0; i < level.Rows.Count; i++)
                if (!seen.Add(level.Rows[i].Key))
                    report.Problem(level.Table, level.Row, $"levelDetails[{i}].types", $"repeats the key {level.Rows[i].Key}; a level holds each key once.");
        }
    }
}

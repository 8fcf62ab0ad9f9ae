namespace Game.Data.Config.Checks;

/// <summary>What a data check found: the tables it loaded with their row counts, then every problem, all at once.</summary>
public sealed class DataCheckReport
{
    public List<ImportedRows> Tables { get; } = new();

    /// <summary>Each problem as one line naming table, row, field and rule, in the order the rules found them.</summary>
    public List<string> Problems { get; } = new();

    /// <summary>The problems reported with their place (every problem of the general rules; rules written as one line leave their place in <see cref="DataCheckProblem.Rule"/>).</summary>
    public List<DataCheckProblem> Found { get; } = new();

    public bool Succeeded => Problems.Count == 0;

    private List<(TablePlace Place, object Value)>? values;

    /// <summary>Every value the loaded tables hold (<see cref="TableValues.All"/>), walked on first use and shared by the rules of this report.</summary>
    /// <remarks>Rules read the tables and never change them, so one walk serves every rule that looks at all values.</remarks>
    public IReadOnlyList<(TablePlace Place, object Value)> Values => values ??= TableValues.All();

    /// <summary>A problem described in one line by its rule.</summary>
    public void Problem(string message)
    {
        Found.Add(new DataCheckProblem("", "", "", message));
        Problems.Add(message);
    }

    /// <summary>A problem at a table, row and field.</summary>
    public void Problem(string table, string row, string field, string rule)
    {
        var problem = new DataCheckProblem(table, row, field, rule);
        Found.Add(problem);
        Problems.Add(problem.ToString());
    }

    /// <summary>A problem at a place found by walking the tables.</summary>
    public void Problem(TablePlace place, string rule) => Problem(place.Path, place.RowText, place.Field, rule);
}

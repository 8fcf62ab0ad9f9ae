namespace Game.Data.Config.Checks;

/// <summary>What a data check found: the tables it loaded with their row counts, then every problem.</summary>
public sealed class DataCheckReport
{
    public List<ImportedRows> Tables { get; } = new();

    /// <summary>Missing tables and holders, broken references, repeated keys: each one line naming table, row and value.</summary>
    public List<string> Problems { get; } = new();

    public bool Succeeded => Problems.Count == 0;

    public void Problem(string message) => Problems.Add(message);
}

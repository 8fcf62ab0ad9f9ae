namespace Game.Data.Config.Checks;

/// <summary>One broken rule: where it sits (table path, row, field) and what the rule asks.</summary>
/// <param name="Table">The table's asset path ("Collection/Characters/Enemies/Enemies"), or an asset or rule name when no table holds it.</param>
/// <param name="Row">The row, counted from 1 in table order, with its key where it has one ("row 3 (enemy 3)"); empty for the whole table.</param>
/// <param name="Field">The field path inside the row ("waves[0].phaseDetails[1].enemyCode"); empty for the whole row.</param>
/// <param name="Rule">What is wrong, in words.</param>
public readonly record struct DataCheckProblem(string Table, string Row, string Field, string Rule)
{
    public override string ToString()
    {
        string where = Table;
        if (Row.Length > 0) where += " " + Row;
        if (Field.Length > 0) where += " " + Field;
        return where.Length == 0 ? Rule : where + ": " + Rule;
    }
}

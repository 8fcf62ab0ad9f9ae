using System.Globalization;
using Game.Data.Config.Csv;

namespace Game.Data.Config.GamePlay;

/// <summary>Level-up offer rates by stage and level range; the one table of its kind that reads its own sheet.</summary>
/// <remarks>
/// The sheet has columns "stage_id", "level" (a range written "min~max"), "roll_skill_rate", "roll_passive_rate",
/// then one "skill_&lt;id&gt;" column per skill and one "passive_&lt;id&gt;" column per passive. A line with a stage id
/// starts a stage; a line with an empty stage id adds a level range to the stage above it.
/// </remarks>
public sealed class StageSkillRateCollection : ConfigTable<StageSkillRateModel>, ICsvCustomData
{
    private readonly RowIndex<StageSkillRateModel, int> byStageId = new(static row => row.stageId);

    private const string StageColumn = "stage_id";
    private const string LevelColumn = "level";
    private const string SkillRateColumn = "roll_skill_rate";
    private const string PassiveRateColumn = "roll_passive_rate";

    /// <summary>The first row of the stage; null when there is none.</summary>
    public StageSkillRateModel? GetByStage(int stageId) => byStageId.Find(dataGroups, stageId);

    public StageSkillRateModel[] GetAll() => dataGroups;

    /// <summary>Fills the rows from the sheet text; on a bad sheet the rows stay as they were.</summary>
    /// <exception cref="CsvFormatException">A continuation line comes first, a cell is not a number or a column lacks its id.</exception>
    public void ImportData(string text)
    {
        var grid = CSVReaderManager.SplitCsvGrid(text);
        var columns = CSVReaderManager.GetColumnNameIndex(grid);
        var skills = IdColumns(columns, "skill");
        var passives = IdColumns(columns, "passive");
        int stageColumn = Required(columns, StageColumn);
        int levelColumn = Required(columns, LevelColumn);
        int skillRateColumn = Required(columns, SkillRateColumn);
        int passiveRateColumn = Required(columns, PassiveRateColumn);

        var rows = new List<StageSkillRateModel>();
        for (int line = 1; line < grid.GetLength(1); line++)
        {
            string? stage = grid[stageColumn, line];
            if (stage == null) continue;
            var level = new StageSkillRateLevelModel
            {
                level = Range(grid[levelColumn, line], line),
                skillRate = Number(grid[skillRateColumn, line], line, SkillRateColumn),
                passiveRate = Number(grid[passiveRateColumn, line], line, PassiveRateColumn),
                skills = Details(grid, line, skills),
                passives = Details(grid, line, passives),
            };
            if (stage.Length == 0)
            {
                if (rows.Count == 0)
                    throw new CsvFormatException($"line {line + 1} continues a stage, but no stage line comes before it.");
                rows[^1].levels!.Add(level);
            }
            else
            {
                rows.Add(new StageSkillRateModel { stageId = Integer(stage, line, StageColumn), levels = new() { level } });
            }
        }
        dataGroups = rows.ToArray();
    }

    private static List<(int Id, int Column)> IdColumns(Dictionary<string, int> columns, string prefix)
    {
        var found = new List<(int, int)>();
        foreach (var (name, column) in columns.OrderBy(c => c.Value))
        {
            if (!name.StartsWith(prefix, StringComparison.Ordinal)) continue;
            int underscore = name.IndexOf('_');
            if (underscore < 0 || !int.TryParse(name.AsSpan(underscore + 1), NumberStyles.Integer, CultureInfo.InvariantCulture, out int id))
                throw new CsvFormatException($"the column \"{name}\" has no id after its \"_\".");
            found.Add((id, column));
        }
        return found;
    }

    private static List<StageSkillRateDetailModel> Details(string?[,] grid, int line, List<(int Id, int Column)> columns)
    {
        var details = new List<StageSkillRateDetailModel>(columns.Count);
        foreach (var (id, column) in columns)
            details.Add(new StageSkillRateDetailModel { skillId = id, rate = Number(grid[column, line], line, "skill or passive " + id) });
        return details;
    }

    private static int Required(Dictionary<string, int> columns, string name) =>
        columns.TryGetValue(name, out int column) ? column : throw new CsvFormatException($"the header has no column \"{name}\".");

    private static int[] Range(string? cell, int line)
    {
        var pieces = (cell ?? "").Split('~');
        var range = new int[pieces.Length];
        for (int i = 0; i < pieces.Length; i++) range[i] = Integer(pieces[i], line, LevelColumn);
        return range;
    }

    private static int Integer(string? cell, int line, string column) =>
        int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new CsvFormatException($"line {line + 1}, column \"{column}\": \"{cell}\" is not a whole number.");

    private static float Number(string? cell, int line, string column) =>
        float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? value
            : throw new CsvFormatException($"line {line + 1}, column \"{column}\": \"{cell}\" is not a number.");
}

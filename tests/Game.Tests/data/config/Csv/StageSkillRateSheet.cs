/*
 * Imports a stage sheet through the CSVReaderManager grid: the header map finds the columns, and
 * each line becomes a level that opens a new stage or joins the last one. A second import replaces
 * the rows of the first.
 */
using System.Globalization;
using Game.Data.Config.Csv;

namespace Game.Tests.Data.Config.Csv;

/// <summary>A stage skill-rate table that reads its own sheet: a stage line starts a stage, lines with an empty stage add levels to it.</summary>
public sealed class StageSkillRateSheet : ICsvCustomData
{
    public List<StageSkillRateRow> dataGroups = new();

    public void ImportData(string text)
    {
        var grid = CSVReaderManager.SplitCsvGrid(text);
        var columns = CSVReaderManager.GetColumnNameIndex(grid);
        var skillColumns = columns.Where(c => c.Key.StartsWith("skill", StringComparison.Ordinal)).OrderBy(c => c.Value).ToList();
        var passiveColumns = columns.Where(c => c.Key.StartsWith("passive", StringComparison.Ordinal)).OrderBy(c => c.Value).ToList();

        dataGroups.Clear();
        for (int line = 1; line < grid.GetLength(1); line++)
        {
            string? stage = grid[columns["stage_id"], line];
            // Null means the line has no such cell at all, as opposed to the "" of a continuation
            // line.
            if (stage == null) continue;
            var level = new StageSkillRateLevel
            {
                level = grid[columns["level"], line]!.Split('~').Select(int.Parse).ToArray(),
                skillRate = Number(grid[columns["roll_skill_rate"], line]),
                passiveRate = Number(grid[columns["roll_passive_rate"], line]),
                skills = skillColumns.Select(c => (Id(c.Key), Number(grid[c.Value, line]))).ToList(),
                passives = passiveColumns.Select(c => (Id(c.Key), Number(grid[c.Value, line]))).ToList(),
            };
            // The order of lines matters: a level with an empty stage goes to the stage added
            // last, so one before the first stage has no owner and fails.
            if (stage.Length > 0)
                dataGroups.Add(new StageSkillRateRow { stageId = int.Parse(stage, CultureInfo.InvariantCulture), levels = [level] });
            else if (dataGroups.Count > 0)
                dataGroups[^1].levels.Add(level);
            else
                throw new CsvFormatException($"Line {line + 1} continues a stage before the first stage line.");
        }
    }

    /// <summary>
    /// Takes the number after the first underscore, so "skill_105" gives 105.
    /// </summary>
    private static int Id(string header) => int.Parse(header[(header.IndexOf('_') + 1)..], CultureInfo.InvariantCulture);

    /// <summary>
    /// An absent cell is parsed as "", which throws a FormatException and doesn't count as 0.
    /// </summary>
    private static float Number(string? cell) => float.Parse(cell ?? "", CultureInfo.InvariantCulture);
}

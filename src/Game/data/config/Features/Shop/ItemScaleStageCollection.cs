using System.Globalization;
using Game.Data.Config.Csv;

namespace Game.Data.Config.Features.Shop;

/// <summary>Hero-orb and scroll pack bonuses by stage band; reads its own sheet.</summary>
/// <remarks>
/// The sheet has a "stage_id" column written "first~last", then "hero_orb_bonus_0", "hero_orb_bonus_1" … and
/// "scroll_bonus_0" … columns; each run of numbered columns ends at the first number missing.
/// </remarks>
public sealed class ItemScaleStageCollection : ConfigTable<ItemScaleStageModel>, ICsvCustomData
{
    private const string StageColumn = "stage_id";
    private const string HeroOrbColumn = "hero_orb_bonus_";
    private const string ScrollColumn = "scroll_bonus_";

    public ItemScaleStageModel[] GetAll() => dataGroups;

    /// <summary>Fills the rows from the sheet text; on a bad sheet the rows stay as they were.</summary>
    /// <exception cref="CsvFormatException">The header repeats a name or lacks "stage_id", or a cell is not a whole number.</exception>
    public void ImportData(string text)
    {
        var header = CSVReaderManager.GetColumnNameIndex(CSVReaderManager.SplitCsvGrid(FirstLine(text)));
        if (!header.ContainsKey(StageColumn)) throw new CsvFormatException($"the header has no column \"{StageColumn}\".");
        int heroOrbs = Numbered(header, HeroOrbColumn), scrolls = Numbered(header, ScrollColumn);

        var rows = new List<ItemScaleStageModel>();
        foreach (var cells in CSVReaderManager.Read(text, true))
        {
            int line = rows.Count + 2;
            rows.Add(new ItemScaleStageModel
            {
                id = rows.Count,
                rangeStageId = Range(cells.GetValueOrDefault(StageColumn), line),
                heroOrbBonus = Details(cells, HeroOrbColumn, heroOrbs, line),
                scrollBonus = Details(cells, ScrollColumn, scrolls, line),
            });
        }
        dataGroups = rows.ToArray();
    }

    private static string FirstLine(string text)
    {
        int end = (text ?? "").IndexOfAny(new[] { '\r', '\n' });
        return end < 0 ? text ?? "" : text![..end];
    }

    private static int Numbered(Dictionary<string, int> header, string prefix)
    {
        int count = 0;
        while (header.ContainsKey(prefix + count.ToString(CultureInfo.InvariantCulture))) count++;
        return count;
    }

    private static List<ItemItemScaleStageDetailModel> Details(Dictionary<string, string> cells, string prefix, int count, int line)
    {
        var details = new List<ItemItemScaleStageDetailModel>(count);
        for (int i = 0; i < count; i++)
        {
            string column = prefix + i.ToString(CultureInfo.InvariantCulture);
            details.Add(new ItemItemScaleStageDetailModel { index = i, bonusValue = Integer(cells.GetValueOrDefault(column), line, column) });
        }
        return details;
    }

    private static int[] Range(string? cell, int line)
    {
        var pieces = (cell ?? "").Split('~');
        if (pieces.Length != 2) throw new CsvFormatException($"line {line}, column \"{StageColumn}\": \"{cell}\" is not \"first~last\".");
        return new[] { Integer(pieces[0], line, StageColumn), Integer(pieces[1], line, StageColumn) };
    }

    private static int Integer(string? cell, int line, string column) =>
        int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new CsvFormatException($"line {line}, column \"{column}\": \"{cell}\" is not a whole number.");
}

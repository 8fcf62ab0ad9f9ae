using Engine.Hosting;
using Game.Data.Config.Checks;

namespace Desktop;

/// <summary><c>check-data</c>: loads every table, holder, level table and text asset as the game does and checks every cross-table rule.</summary>
/// <remarks>Prints each asset's path and row count, then every problem; exits with 1 when there is any.</remarks>
public static class CheckDataCommand
{
    public const string Name = "check-data";
    private const string TextsOption = "--texts";
    private const string NoTextsOption = "--no-texts";

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        bool? texts = null;
        var rest = new List<string>();
        foreach (var arg in args)
        {
            if (arg == TextsOption) texts = true;
            else if (arg == NoTextsOption) texts = false;
            else rest.Add(arg);
        }
        if (!DataFolders.TryParseAssets(rest, error, out var assets)) return 2;
        var options = new EngineOptions
        {
            AssetsDirectory = assets,
            DataDirectory = Path.Combine(Path.GetTempPath(), "game-check-data"),
            Offline = true,
        };

        using var host = new HeadlessHost(options);
        var templates = new Engine.Objects.TemplateRegistry();
        Game.BattleTemplates.Register(templates);
        var report = DataCheck.Run(texts, templates, new Game.Skills.SkillCatalog(), SeededEvents.Documents());
        foreach (var table in report.Tables)
            output.WriteLine(table.IsMissing ? $"{table.Path}  MISSING" : $"{table.Path}  {table.Rows} rows");
        foreach (var found in report.Problems) error.WriteLine("problem: " + found);
        output.WriteLine(report.Succeeded ? "The data check found nothing." : $"The data check found {report.Problems.Count} problems.");
        return report.Succeeded ? 0 : 1;
    }
}

/*
 * Checks that the names held in the sword spin assets lead to something that can be loaded. Run
 * tests the two single templates through NeedTemplate, then goes through the sword kinds and looks
 * up a template and an image for each. Templates are sought in the registry given to the
 * constructor, images as files in the engine's assets directory. Every finding goes through
 * Problem, which files it under the one assets path.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Game.Data.Config.Holders;

namespace Game.Data.Config.Checks;

/// <summary>The sword spin assets name a registered ring and pick-up template, and for every sword kind a pick-up can carry
/// (0 to 5) a registered sword template and a shipped image.</summary>
public sealed class SwordSpinAssetsCheck : IDataCheck
{
    /// <summary>
    /// Kinds run from 0 to KindCount - 1, and both dictionaries need an entry for each; entries
    /// with other keys are not looked at.
    /// </summary>
    public const int KindCount = 6;

    private readonly TemplateRegistry templates;

    public SwordSpinAssetsCheck(TemplateRegistry templates) => this.templates = templates;

    public void Run(DataCheckReport report)
    {
        var assets = DataManager.SwordSpinAssets;
        // Assets that are not loaded end the check without a problem.
        if (assets == null) return;
        NeedTemplate(report, assets.SwordController, nameof(SwordSpinAssets.SwordController));
        NeedTemplate(report, assets.SwordItemDrop, nameof(SwordSpinAssets.SwordItemDrop));
        for (int kind = 0; kind < KindCount; kind++)
        {
            string k = kind.ToString(CultureInfo.InvariantCulture);
            string typeField = $"{nameof(SwordSpinAssets.SwordType)}[{k}]", imageField = $"{nameof(SwordSpinAssets.SwordImages)}[{k}]";
            // A missing key is reported here and NeedTemplate is not called, so one gap gives one
            // problem.
            if (!assets.SwordType.TryGetValue(kind, out var sword)) Problem(report, typeField, $"is missing: every kind from 0 to {KindCount - 1} needs a sword template.");
            else NeedTemplate(report, sword, typeField);
            if (!assets.SwordImages.TryGetValue(kind, out var image)) Problem(report, imageField, $"is missing: every kind from 0 to {KindCount - 1} needs an image.");
            else if (!ImageExists(image)) Problem(report, imageField, $"names \"{image}\", which is not a shipped image.");
        }
    }

    private void NeedTemplate(DataCheckReport report, string? path, string field)
    {
        // An empty name is reported on its own, before the registry is asked.
        if (string.IsNullOrEmpty(path)) Problem(report, field, "names no template.");
        else if (!templates.Contains(path)) Problem(report, field, $"names the template \"{path}\", which is not registered.");
    }

    /// <summary>
    /// The stored path has no extension and is relative to the assets directory: "a/b" is looked
    /// for as "a/b.png" there.
    /// </summary>
    private static bool ImageExists(string path) =>
        File.Exists(Path.Combine(EngineContext.Current.Options.AssetsDirectory, path + ".png"));

    /// <summary>
    /// The row text is empty because the assets are a single record; the field alone gives the
    /// place.
    /// </summary>
    private static void Problem(DataCheckReport report, string field, string rule) => report.Problem(HolderPaths.SwordSpinAssets, "", field, rule);
}

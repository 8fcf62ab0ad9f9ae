/*
 * Builds the picture path of each talent and pet from its id and reports those with no PNG file in
 * the assets directory; a missing table leaves nothing to look for.
 */
using System.Globalization;
using Engine.Hosting;
using Game.Data.Config.Features.Pet;
using Game.Data.Config.Features.Talent;

namespace Game.Data.Config.Checks;

/// <summary>Every talent has its icon under "Images/Talents/" and every pet its picture under "PetImages/pet_".</summary>
public sealed class TalentPetArtCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        foreach (var talent in DataManager.Get<TalentCollection>()?.GetAllTalent() ?? new List<TalentDetailModel>())
            Image(report, "talent " + Text(talent.id), "Images/Talents/" + Text(talent.id));
        foreach (var pet in DataManager.Get<PetCollection>()?.dataGroups ?? [])
            Image(report, "pet " + Text(pet.id), "PetImages/pet_" + Text(pet.id));
    }

    private static void Image(DataCheckReport report, string who, string path)
    {
        // Paths arrive without an extension and relative to the assets directory: talent 7 is
        // looked up as "Images/Talents/7.png".
        if (!File.Exists(Path.Combine(EngineContext.Current.Options.AssetsDirectory, path + ".png")))
            report.Problem($"{who} has no picture: \"{path}.png\" is missing (run generate-hero-art).");
    }

    /// <summary>
    /// The invariant culture keeps ids, and so file names, independent of the system's locale.
    /// </summary>
    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}

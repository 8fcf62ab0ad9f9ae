/*
 * Draws image files for the ids found in the hero, talent and pet tables. Run resolves the assets
 * folder, reads the hero table and passes one id list to three art writers, then leaves the other
 * two tables to WriteTalentAndPetArt, whose result becomes the exit code. Each path a writer
 * yields is printed. Hero art comes first, so an unreadable talent or pet table gives 1 after the
 * hero files were already handled.
 */
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Features.Pet;
using Game.Data.Config.Features.Talent;
using Game.Heroes;
using Newtonsoft.Json;

namespace Desktop;

/// <summary><c>generate-hero-art</c>: draws the stand-in hero portraits, class icons, skill-slot icons, star-currency discs and
/// portal card faces of every hero of the heroes table into assets/Images/, and the talent icons and pet pictures of their tables.</summary>
public static class GenerateHeroArtCommand
{
    public const string Name = "generate-hero-art";

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        if (!DataFolders.TryParseAssets(args, error, out var assets)) return 2;
        string table = Path.Combine(assets, "Collection", "Characters", "Heroes", "Heroes.json");
        HeroesCollection? heroes;
        try
        {
            heroes = JsonConvert.DeserializeObject<HeroesCollection>(File.ReadAllText(table));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            error.WriteLine($"Cannot read the hero ids from {table}: {e.Message}");
            return 1;
        }
        // One pattern covers a table that deserializes to null, a missing dataGroups and an empty
        // one; past it, rows has at least one entry.
        if (heroes?.dataGroups is not { Length: > 0 } rows)
        {
            error.WriteLine($"{table} holds no heroes.");
            return 1;
        }
        // Rows may repeat an id: 3, 1, 3 becomes 1, 3, so each writer gets a hero once, in
        // ascending order. The array lets three writers walk the same result without sorting
        // again.
        var ids = rows.Select(h => h.id).Distinct().Order().ToArray();
        foreach (var file in HeroPortraitArt.WriteAll(assets, ids)) output.WriteLine(file);
        foreach (var file in HeroIconArt.WriteAll(assets, ids)) output.WriteLine(file);
        foreach (var file in Game.Economy.Packs.Portal.PortalCardArt.WriteHeroIcons(assets, ids)) output.WriteLine(file);
        return WriteTalentAndPetArt(assets, output, error);
    }

    // The talent icons and pet pictures, one per row of their tables.
    private static int WriteTalentAndPetArt(string assets, TextWriter output, TextWriter error)
    {
        string talentTable = Path.Combine(assets, "Collection", "Features", "Talent", "Talent.json");
        string petTable = Path.Combine(assets, "Collection", "Features", "Pet", "Pet.json");
        TalentCollection? talents;
        PetCollection? pets;
        // Both tables are read before either is drawn, so a failure in one leaves both kinds of
        // art untouched.
        try
        {
            talents = JsonConvert.DeserializeObject<TalentCollection>(File.ReadAllText(talentTable));
            pets = JsonConvert.DeserializeObject<PetCollection>(File.ReadAllText(petTable));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            error.WriteLine($"Cannot read the talents or pets from {talentTable} and {petTable}: {e.Message}");
            return 1;
        }
        // Unlike the hero table, an empty talent or pet table is no error: the writer gets an
        // empty list and the command still returns 0.
        foreach (var file in Game.Heroes.Talents.TalentIconArt.WriteAll(assets, talents?.GetAllTalent() ?? [])) output.WriteLine(file);
        var petIds = (pets?.dataGroups ?? []).Select(p => p.id).Distinct().Order();
        foreach (var file in Game.Heroes.Pets.PetImageArt.WriteAll(assets, petIds)) output.WriteLine(file);
        return 0;
    }
}

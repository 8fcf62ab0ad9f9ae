/*
 * Takes each id listed by HandedOutSkills.Passives and tests it three ways. The injected catalog
 * must have a class for it, PassiveInfo must hold a named row, and an icon file must exist under
 * the assets directory. The tests are independent, so one id can raise three problems.
 */
using Engine.Hosting;
using Game.Data.Config.Passives;
using Game.Data.Saves;

namespace Game.Data.Config.Checks;

/// <summary>Every passive a player can hold (<see cref="HandedOutSkills"/>) makes a passive object, and has its info row with a name and its icon "Images/Passives/&lt;id&gt;".</summary>
public sealed class HandedOutPassiveCheck : IDataCheck
{
    public const string IconExtension = ".png";

    private readonly ISkillCatalog skills;

    public HandedOutPassiveCheck(ISkillCatalog skills) => this.skills = skills;

    public void Run(DataCheckReport report)
    {
        var info = DataManager.Get<PassiveInfoCollection>();
        string assets = EngineContext.Current.Options.AssetsDirectory;
        foreach (var (where, id) in HandedOutSkills.Passives())
        {
            if (!skills.HasPassiveClass(id)) report.Problem($"{where} hands out the passive {id}, which has no passive class.");
            // A missing row reads as all zeroes, so its id differs from the one asked for, which
            // is never 0 here. Without the table, both row tests are skipped.
            var row = info?.GetById(id) ?? default;
            if (info != null && row.id != id) report.Problem($"{where} hands out the passive {id}, which no PassiveInfo row has.");
            else if (info != null && string.IsNullOrEmpty(row.name)) report.Problem($"{where} hands out the passive {id}, whose PassiveInfo row has no name.");
            string icon = PlayerResource.PassiveImagePath + id;
            if (!File.Exists(Path.Combine(assets, icon + IconExtension))) report.Problem($"{where} hands out the passive {id}, which has no icon \"{icon}\".");
        }
    }
}

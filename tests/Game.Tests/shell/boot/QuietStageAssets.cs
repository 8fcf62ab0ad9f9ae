using Game.Tests.Data.Config;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Shell.Boot;

/// <summary>
/// The shipped assets with campaign waves that spawn nothing and last an hour, for whole-game tests that place their
/// own enemies: one copy per test run, read by every host that asks for it.
/// </summary>
public static class QuietStageAssets
{
    private static readonly string[] Plans = ["Collection/GamePlay/Campaign/NormalMapSpawn", "Collection/GamePlay/Campaign/HardMapSpawn"];
    private static readonly Lazy<string> Copy = new(Make, LazyThreadSafetyMode.ExecutionAndPublication);

    public static string Folder => Copy.Value;

    private static string Make()
    {
        string assets = ShippedData.CopyOf(ShippedData.Assets);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => TempFolder.Delete(assets);
        foreach (string plan in Plans)
        {
            string file = Path.Combine(assets, plan + ".json");
            var table = JObject.Parse(File.ReadAllText(file));
            foreach (var stage in (JArray)table["dataGroups"]!)
            foreach (var wave in (JArray)stage["waves"]!)
            {
                wave["timeSurvival"] = 3600;
                wave["phaseDetails"] = new JArray();
            }
            File.WriteAllText(file, table.ToString());
        }
        return assets;
    }
}

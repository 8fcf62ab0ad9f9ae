using System.Globalization;
using System.Numerics;
using System.Text;
using Engine.Hosting;
using Engine.Objects;
using Game.Battle;
using Game.Data.Config;
using Game.Data.Config.Characters;
using Game.Data.Config.Characters.Enemies;
using Game.Data.Config.General;
using Game.Shell.Scenes;
using Game.Shell.Settings;
using Game.Skills.Enemy;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Online.Staff;

/// <summary>The developer panel's battle tab: the battle's cheat switches, two battle numbers, skill levels and spawns.</summary>
/// <remarks>The switches and the two numbers are written when the panel closes; skill changes and spawns act at once.</remarks>
public static class GameCheatBattleTab
{
    public const int SpawnPowerId = 999999;
    public const float SpawnSpread = 10f;

    public static void Load(GameCheatController panel)
    {
        if (!SceneManagement.IsInBattleScene()) return;
        var config = DataManager.Get<BattleConfigCollection>()?.GetData() ?? default;
        panel.HPRate?.SetTextWithoutNotify(config.dropHpRate.ToString(CultureInfo.InvariantCulture));
        panel.PUHits?.SetTextWithoutNotify(config.breakPowerUpHit.ToString(CultureInfo.InvariantCulture));
        var cheat = BattleManager.Cheat;
        panel.GodMod?.SetIsOnWithoutNotify(cheat.GodMode);
        panel.EnemyGodMod?.SetIsOnWithoutNotify(cheat.EnemyGodMod);
        panel.OneHit?.SetIsOnWithoutNotify(cheat.OneHit);
        panel.NoExp?.SetIsOnWithoutNotify(cheat.NoExp);
        panel.BattleUI?.SetIsOnWithoutNotify(cheat.BattleUI);
        CreateRows(panel);
        if (panel.AllSkillEquipment != null) panel.AllSkillEquipment.text = SkillList();
        CreateEnemyList(panel);
    }

    private static void CreateRows(GameCheatController panel)
    {
        if (panel.SkillObjectTemplate == null) return;
        foreach (var skill in DataManager.SkillInfo?.GetByActive() ?? [])
            if (skill.skillEvolId != 0) AddRow(panel, panel.SkillObjectParent, SkillTypes.Physic, skill.id);
        foreach (var passive in DataManager.PassiveInfo?.GetByActive() ?? [])
            AddRow(panel, panel.PassiveObjectParent, SkillTypes.Passive, passive.id);
    }

    private static void AddRow(GameCheatController panel, Engine.Transforms.Transform? parent, SkillTypes type, int id)
    {
        if (parent == null) return;
        var row = EngineObject.Instantiate(panel.SkillObjectTemplate!.gameObject, parent);
        row.name = (type == SkillTypes.Passive ? "Passive" : "Skill") + id.ToString(CultureInfo.InvariantCulture);
        row.SetActive(true);
        row.GetComponent<CheatSkillItemController>()?.InitData(type, id);
    }

    /// <summary>"skill +&lt;id&gt;;" for each of the hero's skills, then each of its bonus skills.</summary>
    public static string SkillList()
    {
        if (BattleManager.PlayerController is not { } hero || !EngineObject.IsAliveRef(hero)) return "";
        var text = new StringBuilder();
        foreach (var id in hero.Skills.SkillsController.Keys) text.Append("skill +").Append(id.ToString(CultureInfo.InvariantCulture)).Append(';');
        foreach (var id in hero.Skills.SkillsBonus.Keys) text.Append("skill +").Append(id.ToString(CultureInfo.InvariantCulture)).Append(';');
        return text.ToString();
    }

    private static void CreateEnemyList(GameCheatController panel)
    {
        if (panel.AllEnemy == null) return;
        panel.AllEnemy.ClearOptions();
        panel.AllEnemy.AddOptions(EnemyCodes());
    }

    /// <summary>Every enemy code in table order, but those without a template, which could not spawn.</summary>
    public static List<string> EnemyCodes() =>
        (DataManager.Get<EnemiesCollection>()?.GetAll() ?? [])
            .Where(row => !string.IsNullOrEmpty(row.prefab) && !string.IsNullOrEmpty(row.enemyCode)).Select(row => row.enemyCode!).ToList();

    /// <summary>Writes the switches, then the two numbers (a field without a number stops there), then asks every view to apply them.</summary>
    public static void Save(GameCheatController panel)
    {
        if (!CheatGate.IsDeveloperBuild || !SceneManagement.IsInBattleScene()) return;
        BattleManager.Cheat = new BattleCheatModel
        {
            GodMode = panel.GodMod?.isOn ?? false,
            EnemyGodMod = panel.EnemyGodMod?.isOn ?? false,
            OneHit = panel.OneHit?.isOn ?? false,
            NoExp = panel.NoExp?.isOn ?? false,
            BattleUI = panel.BattleUI?.isOn ?? true,
        };
        if (DataManager.Get<BattleConfigCollection>() is not { } table) return;
        if (!CheatAmounts.TryNumber(panel.HPRate?.text, out float hpRate)) return;
        if (!CheatAmounts.TryNumber(panel.PUHits?.text, out float hits)) return;
        var row = table.dataGroups;
        row.dropHpRate = hpRate;
        row.breakPowerUpHit = hits;
        table.dataGroups = row;
        EngineContext.Current.Events.Emit(GameCheatObjectController.BattleCheatUpdateEvent);
    }

    /// <summary>The level field made sound: empty or negative becomes "1", above the spawn power's top level becomes that level.</summary>
    public static bool TrySpawnLevel(GameCheatController panel, out int level)
    {
        level = 0;
        var field = panel.EnemyInputFieldLevel;
        string text = field?.text ?? "";
        if (text.Length == 0 || (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int typed) && typed < 1)) text = "1";
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out level)) return false;
        level = Math.Min(level, TopSpawnLevel());
        text = level.ToString(CultureInfo.InvariantCulture);
        if (field != null && field.text != text) field.SetTextWithoutNotify(text);
        return true;
    }

    // The spawn power's rows cover levels up to their last band; a higher level would have no stats.
    private static int TopSpawnLevel()
    {
        var row = DataManager.Get<StatsPowerCollection>()?.GetById(SpawnPowerId) ?? default;
        int top = 1;
        foreach (var band in row.powerModelLevel ?? [])
            top = Math.Max(top, LevelBand.Of(band.level).Max);
        return top;
    }

    /// <summary>Spawns one enemy of the chosen code within ten units of the hero.</summary>
    public static Battle.Enemies.EnemyBaseController? AddEnemy(GameCheatController panel)
    {
        if (!CheatGate.IsDeveloperBuild || !SceneManagement.IsInBattleScene() || !TrySpawnLevel(panel, out int level)) return null;
        var codes = EnemyCodes();
        int chosen = panel.AllEnemy?.value ?? 0;
        if (chosen < 0 || chosen >= codes.Count) return null;
        var row = DataManager.Get<EnemiesCollection>()!.GetByCode(codes[chosen]);
        return Spawn(row, level);
    }

    /// <summary>Spawns one enemy of every kind whose template loads, each at its own point near the hero.</summary>
    public static int AddAllEnemies(GameCheatController panel)
    {
        if (!CheatGate.IsDeveloperBuild || !SceneManagement.IsInBattleScene() || !TrySpawnLevel(panel, out int level)) return 0;
        int spawned = 0;
        foreach (var row in DataManager.Get<EnemiesCollection>()?.GetAll() ?? [])
            if (!string.IsNullOrEmpty(row.prefab) && Spawn(row, level) != null) spawned++;
        return spawned;
    }

    private static Battle.Enemies.EnemyBaseController? Spawn(EnemiesModel row, int level)
    {
        if (string.IsNullOrEmpty(row.prefab) || ResLoader.Load(row.prefab) is not { } template) return null;
        var hero = BattleManager.PlayerTransform?.position ?? Vector3.Zero;
        var at = new Vector3(hero.X + Engine.Randomness.Random.Range(-SpawnSpread, SpawnSpread), hero.Y + Engine.Randomness.Random.Range(-SpawnSpread, SpawnSpread), 0);
        var enemy = EnemySummoning.Summon(template, row.id, level, SpawnPowerId, at, out _);
        return enemy;
    }
}

/*
 * Applies a power-up's effect and works out how long its HUD icon runs, both from the same config
 * row. ActivePowerUp is reached from a landed pick-up and from the Shockwave and Magnet battle
 * items. It acts through events, pooled effects parented to the hero, or the hero's own skills,
 * and ends by handing the row to the HUD container for the ids that have an icon. CooldownOf then
 * finds the seconds separately, so a change to how an effect reads its values must be matched
 * there.
 */
using Engine.Hosting;
using Engine.Objects;
using Game.Battle;
using Game.Battle.Characters;
using Game.Battle.Drops;
using Game.Battle.Spawn;
using Game.Core.Objects;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.GamePlay;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.PowerUps;

// What each power-up does when it lands, and how long its HUD icon runs.
public static partial class PowerUpManager
{
    public const string ActivePowerShieldEvent = "BattleActivePowerShield";
    public const string ActivePowerGoldRushEvent = "BattleActivePowerGoldRush";

    /// <summary>Seconds of game time between the ice burst and the freeze.</summary>
    public const float IceFreezeDelaySeconds = 0.15f;

    /// <summary>Applies a power-up: counted for the run, then its effect by id; ids 3 to 8 show their HUD icon.</summary>
    public static void ActivePowerUp(PowerUpInfoModel info)
    {
        VibrateManager.Vibrate(10);
        BattlePlayingInfoManager.PowerUpCollected(info.id);
        var hero = BattleManager.PlayerController;
        var events = EngineContext.Current.Events;
        // Cases that break go on to the icon call after the switch; Shockwave, Magnet and unknown
        // ids return before it.
        switch ((PowerUpTypes)info.id)
        {
            case PowerUpTypes.Shockwave:
                BattleManager.SpawnShockwave();
                return;
            case PowerUpTypes.Magnet:
                ShowAttached(DataManager.GeneralAssets?.BattlePowerMagnet, hero);
                events.Emit(ItemDropController.MagnetItemEvent);
                return;
            case PowerUpTypes.Shield:
                events.Emit(ActivePowerShieldEvent);
                ShowAttached(DataManager.GeneralAssets?.BattlePowerUpShieldFx, hero)?.GetComponent<PowerUpShieldController>()?.InitData(Value(info, 0));
                break;
            case PowerUpTypes.IcePotion:
                if (ResLoader.Load(DataManager.GeneralAssets?.BattlePowerIceFx) is { } ice && hero != null)
                    PoolingManager.Instance.Show(ice, hero.transform.position);
                float seconds = Value(info, 0);
                // The value is read before the delay, so the callback needs only the number. The
                // delay is tied to the battle controller; without one the freeze goes out at once.
                // Neither path needs the hero or the burst effect.
                if (BattleManager.Controller is { } owner) Utils.DelayMethod(owner, IceFreezeDelaySeconds, () => EmitFreeze(seconds));
                else EmitFreeze(seconds);
                break;
            case PowerUpTypes.GoldRush:
                // PowerUpGoldRushController uses this event as its EndEvent, so it is emitted
                // before the new effect is shown; sent afterwards, it could end the one just
                // started.
                events.Emit(ActivePowerGoldRushEvent);
                ShowAttached(DataManager.GeneralAssets?.BattlePowerUpGoldRushFx, hero)?.GetComponent<PowerUpGoldRushController>()?.InitData(Value(info, 0));
                break;
            case PowerUpTypes.DragonPet:
                if (hero?.AddOrGetSkillBonus((int)Value(info, 0), (int)Value(info, 1), true) is { } skill)
                {
                    // The hero may already hold this skill, so it is switched off and on again to
                    // start afresh.
                    skill.DeActiveSkill();
                    skill.ActiveSkill();
                }
                break;
            case PowerUpTypes.Rage:
                hero?.AddOrGetPassiveBonus((int)Value(info, 0), (int)Value(info, 1), false)?.Active();
                break;
            case PowerUpTypes.InstantUltimate:
                hero?.Skills.UltimateActive();
                break;
            default:
                return;
        }
        // Runs after the effect because the DragonPet icon takes its duration from the hero's
        // SkillsBonus.
        BattleViewController?.InitData(info);
    }

    /// <summary>The seconds the HUD icon of a power-up runs; 0 for the ids without one.</summary>
    public static float CooldownOf(PowerUpInfoModel info)
    {
        var hero = BattleManager.PlayerController;
        switch ((PowerUpTypes)info.id)
        {
            case PowerUpTypes.Shield:
            case PowerUpTypes.IcePotion:
            case PowerUpTypes.GoldRush:
                return Value(info, 0);
            case PowerUpTypes.DragonPet:
                // Value 0 is the key into SkillsBonus. A missing skill or stat gives 0, which
                // keeps the icon hidden.
                return hero != null && hero.Skills.SkillsBonus.TryGetValue((int)Value(info, 0), out var skill)
                    ? skill.AttackData.SkillStats.GetValueOrDefault(RPGStatType.SkillDuration)
                    : 0f;
            case PowerUpTypes.Rage:
                return RageDuration((int)Value(info, 0), (int)Value(info, 1));
            case PowerUpTypes.InstantUltimate:
                return hero != null ? hero.Skills.GetUltimateCooldown() : 0f;
            default:
                return 0f;
        }
    }

    /// <summary>The first <c>duration</c> value of a passive's level; 0 when it has none.</summary>
    public static float RageDuration(int passiveId, int level)
    {
        var levels = DataManager.GetPassiveById(passiveId).levels;
        // Levels count from 1: level 3 reads levels[2], while 0 or a level past the end gives 0.
        if (levels == null || level < 1 || level > levels.Length) return 0f;
        var details = levels[level - 1].levelDetails;
        if (details == null) return 0f;
        // A duration entry with no values is passed over and the search goes on.
        foreach (var detail in details)
            if (detail.types == MechanicTypes.duration && detail.values is { Length: > 0 } values) return values[0];
        return 0f;
    }

    /// <summary>The power-up's row; the all-zero row when it has none.</summary>
    public static PowerUpInfoModel GetInfo(int powerUpId) => DataManager.Get<PowerUpInfoCollection>()?.GetById(powerUpId) ?? default;

    /// <summary>
    /// A missing or short array reads as 0: a Rage row holding only a passive id gives level 0,
    /// hence a duration of 0.
    /// </summary>
    private static float Value(PowerUpInfoModel info, int index) => info.values is { } values && index < values.Length ? values[index] : 0f;

    private static void EmitFreeze(float seconds) => EngineContext.Current.Events.Emit(BattleSpawnManager.FreezeToAllEnemyEvent, seconds);

    /// <summary>
    /// Returns null without a template or hero, so callers chain with ?. and skip only the effect's
    /// setup.
    /// </summary>
    private static GameObject? ShowAttached(string? path, CharacterBaseController? hero)
    {
        var template = ResLoader.Load(path);
        if (template == null || hero == null) return null;
        var shown = PoolingManager.Instance.Show(template, hero.transform.position, hero.transform);
        shown.transform.localPosition = System.Numerics.Vector3.Zero;
        return shown;
    }
}

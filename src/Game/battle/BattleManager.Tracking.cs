/*
 * Builds and sends the two analytics events that close a battle, one for the hero and one for the
 * outcome. Both senders start from the same run parameters, read from the current battle record,
 * then add their own entries and hand the dictionary to the tracking service. They must run while
 * that record still describes the finished battle, since a new scene load replaces it. Exceptions
 * end in a logged warning, so the caller's flow goes on.
 */
using System.Globalization;
using Engine.Logging;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Heroes;
using Game.Heroes.Roster;
using Game.Online;
using Newtonsoft.Json;
using static Game.Core.Util.EnumBase;

namespace Game.Battle;

// The battle's analytics at its end: the hero that fought ("hero_battle") and how the battle ended ("battle_end").
public static partial class BattleManager
{
    public const string HeroBattleEvent = "hero_battle";
    public const string BattleEndTrackingEvent = "battle_end";

    /// <summary>Sends "hero_battle" for the hero leaving from the pause; a failure while building it sends nothing.</summary>
    public static void TrackingHeroBattle()
    {
        try
        {
            var info = BattlePlayingInfoManager.BattleInfo;
            int hero = PlayerDataManager.BattleData.GetHeroIdSelected();
            var parameters = RunParameters(info);
            parameters["hero_id"] = Text(hero);
            parameters["hero_level"] = Text(HeroesManager.GetHeroLevel(hero, true));
            parameters["hero_equipment"] = "[]";
            TrackingService.Send(HeroBattleEvent, parameters);
        }
        catch (Exception e)
        {
            Debug.LogWarning($"\"{HeroBattleEvent}\" was not sent: {e.Message}");
        }
    }

    /// <summary>Sends "battle_end" for a result's button or a give-up; a failure while building it sends nothing.</summary>
    /// <remarks>A stage's end (<c>Map</c>) always reports a win: the campaign's own reading of "is_win".</remarks>
    public static void TrackingEndBattle(bool isDoubleReward, BattleResultTypes resultType, List<Resource>? rewards)
    {
        try
        {
            // Merging happens in the caller's own list, which stays changed even if a later step
            // throws. A null or empty list is left alone.
            if (rewards is { Count: > 0 })
            {
                var compiled = RewardsService.CompileRewards(rewards);
                rewards.Clear();
                rewards.AddRange(compiled);
            }
            var info = BattlePlayingInfoManager.BattleInfo;
            var parameters = RunParameters(info);
            var hero = PlayerController;
            parameters["hero_id"] = Text(PlayerDataManager.BattleData.GetHeroIdSelected());
            parameters["upgrade_level"] = Text(hero?.Level ?? 0);
            // TimeStartWave is set when the scene's record is made, so this counts from the scene
            // load: a start at 12.5 and an end at 100 give "87.5".
            parameters["play_time"] = (Engine.Timing.Time.time - info.TimeStartWave).ToString(CultureInfo.InvariantCulture);
            parameters["is_win"] = resultType == BattleResultTypes.Map || info.IsWin ? "1" : "0";
            parameters["booster_upgrade"] = JsonConvert.SerializeObject(Upgrades(hero));
            var powerUps = new Dictionary<string, int>();
            // Two pickups of id 5 become {"0.powerup_5":2}.
            foreach (var (id, count) in info.PowerUpCollected) powerUps["0.powerup_" + Text(id)] = count;
            parameters["powerup_selected"] = JsonConvert.SerializeObject(powerUps);
            parameters["is_double_reward"] = isDoubleReward ? "1" : "0";
            // Revives start at zero with each scene load, while the kills below carry on from the
            // run snapshot.
            parameters["revive_count"] = JsonConvert.SerializeObject(new Dictionary<string, int> { ["ads"] = info.ReviveAdsTimes, ["gem"] = info.ReviveGemTimes });
            parameters["defeated_enemy"] = Text(info.EnemyKilled);
            TrackingService.Send(BattleEndTrackingEvent, parameters);
        }
        catch (Exception e)
        {
            Debug.LogWarning($"\"{BattleEndTrackingEvent}\" was not sent: {e.Message}");
        }
    }

    /// <summary>
    /// Returns a new dictionary per call, so each sender can add its own keys without affecting the
    /// other event.
    /// </summary>
    private static Dictionary<string, object> RunParameters(Skills.Framework.BattlePlayingInfo info) => new()
    {
        ["mode"] = TrackingModeName(),
        ["battle_id"] = info.BattleId ?? "",
        ["wave_id"] = Text(info.CurrentWave),
        ["battle_number"] = Text(info.StageId),
        ["wave_number"] = Text(info.CurrentWave),
    };

    /// <summary>
    /// The prefixes keep a skill and a passive with the same id apart: skill 12 at level 3 gives
    /// "s_12": 3. Without a hero the map is empty and serializes as {}.
    /// </summary>
    private static Dictionary<string, int> Upgrades(Characters.PlayerController? hero)
    {
        var levels = new Dictionary<string, int>();
        if (hero == null) return levels;
        foreach (var (id, skill) in hero.Skills.SkillsController) levels["s_" + Text(id)] = skill.Level;
        foreach (var (id, passive) in hero.Skills.PassivesController) levels["p_" + Text(id)] = passive.Level;
        return levels;
    }

    /// <summary>
    /// The invariant culture keeps the sent numbers independent of the device's language settings.
    /// </summary>
    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}

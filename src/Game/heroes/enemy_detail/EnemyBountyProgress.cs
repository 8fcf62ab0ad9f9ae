using System.Globalization;
using Game.Core.Util;
using Game.Data.Config.Features.EnemyDetail;

namespace Game.Heroes.EnemyDetail;

/// <summary>What the enemy screen shows of an enemy's kills: the progress towards the next tier, the bonus line and the lit stars.</summary>
/// <param name="ShowsProgress">False for an enemy without tiers: the progress and the bonus line are hidden.</param>
public readonly record struct EnemyBountyProgress(bool ShowsProgress, long Kills, long Goal, string ProgressText, string BonusText, int StarsLit)
{
    public const string BonusColor = "#60FF00";

    /// <summary>The progress of <paramref name="entry"/> (null: never killed) on <paramref name="row"/>'s tiers.</summary>
    /// <remarks>
    /// Never killed reads "0/" and the first tier; with every tier paid the goal is the last tier's and the bonus line names no
    /// further increase, as there is no next tier.
    /// </remarks>
    public static EnemyBountyProgress Of(EnemyDetailInfor? entry, EnemyDetailModel row)
    {
        var tiers = row.detail ?? [];
        if (tiers.Length == 0) return new EnemyBountyProgress(false, 0, 0, "", "", 0);
        long kills = entry?.enemiesWereKill ?? 0;
        int paid = Math.Clamp(entry?.levelQuestPresent ?? 0, 0, tiers.Length);
        bool allPaid = paid == tiers.Length;
        long goal = tiers[allPaid ? paid - 1 : paid].enemyMustKill;
        string next = allPaid ? "" : Utils.ChangeColorArticle(BonusColor, "+" + Number(tiers[paid].percentLevelUp) + "%");
        string bonus = Number(row.percentInit) + "% " + next;
        return new EnemyBountyProgress(true, kills, goal, Number(kills) + "/" + Number(goal), bonus, paid);
    }

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}

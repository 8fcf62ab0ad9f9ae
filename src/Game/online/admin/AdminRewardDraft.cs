using System.Globalization;
using System.Text;
using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Online.Admin;

/// <summary>The rewards a staff member puts together for a mail: merged as the reward list merges them, and written as the four reward texts.</summary>
public sealed class AdminRewardDraft
{
    private List<Resource> rewards = new();

    public IReadOnlyList<Resource> Rewards => rewards;

    /// <summary>Adds one reward and merges it into the list (same type and id add up; equipment pieces never merge).</summary>
    public void Add(ResourceTypes type, int id, int amount, float[]? customValue)
    {
        var reward = RewardsService.GenerateReward(new Resource(type, id, Math.Max(1, amount)) { customValue = customValue });
        var next = new List<Resource>(rewards) { reward };
        rewards = RewardsService.CompileRewards(next);
    }

    public void Remove(Resource reward) => rewards.Remove(reward);

    /// <summary>An amount as typed: empty is 1, below 1 counts as 1; null for a text that is not a whole number.</summary>
    public static int? ReadAmount(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return 1;
        if (!int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int amount)) return null;
        return Math.Max(1, amount);
    }

    /// <summary>The four reward texts, each part followed by ";" ("1;2;"); all null without rewards.</summary>
    public (string? Types, string? Ids, string? Amounts, string? Custom) Texts()
    {
        if (rewards.Count == 0) return (null, null, null, null);
        var types = new StringBuilder();
        var ids = new StringBuilder();
        var amounts = new StringBuilder();
        var custom = new StringBuilder();
        foreach (var reward in rewards)
        {
            types.Append(((int)reward.resType).ToString(CultureInfo.InvariantCulture)).Append(';');
            ids.Append(reward.resId.ToString(CultureInfo.InvariantCulture)).Append(';');
            amounts.Append(reward.resNumber.ToString(CultureInfo.InvariantCulture)).Append(';');
            custom.Append(CustomOf(reward)).Append(';');
        }
        return (types.ToString(), ids.ToString(), amounts.ToString(), custom.ToString());
    }

    private static string CustomOf(Resource reward) => reward switch
    {
        ItemJewelResource jewel => jewel.Level.ToString(CultureInfo.InvariantCulture),
        ItemEquipmentResource piece => ((int)piece.Rarity).ToString(CultureInfo.InvariantCulture),
        _ => "",
    };
}

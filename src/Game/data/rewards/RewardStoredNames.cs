namespace Game.Data.Rewards;

/// <summary>The "$type" names under which the reward records are stored in saves and cloud copies.</summary>
/// <remarks>The records are declared without a namespace in the stored form, so each name is the bare class name and the code module.</remarks>
public static class RewardStoredNames
{
    private const string Module = ", Assembly-CSharp";

    public const string Resource = nameof(Rewards.Resource) + Module;
    public const string ItemResource = nameof(Rewards.ItemResource) + Module;
    public const string ItemEquipmentResource = nameof(Rewards.ItemEquipmentResource) + Module;
    public const string ItemJewelResource = nameof(Rewards.ItemJewelResource) + Module;
    public const string MoneyResouces = nameof(Rewards.MoneyResouces) + Module;
    public const string SkillResource = nameof(Rewards.SkillResource) + Module;
}

namespace Game.Data.Saves;

/// <summary>The "$type" names of the records, stats and enums that sit inside payloads, as stored texts write them.</summary>
/// <remarks>
/// These classes are declared without a namespace in the stored form, so each name is the bare class name and the
/// code module; the shared enums are nested in <c>EnumBase</c>, which the stored form writes with a "+".
/// </remarks>
public static class SaveRecordNames
{
    private const string Module = ", Assembly-CSharp";

    public const string PlayerBattlePlayingData = nameof(Saves.PlayerBattlePlayingData) + Module;
    public const string PlayerBattleSkill = nameof(Saves.PlayerBattleSkill) + Module;
    public const string PlayerBattleObstacle = nameof(Saves.PlayerBattleObstacle) + Module;
    public const string PlayerSettingNotificationData = nameof(Saves.PlayerSettingNotificationData) + Module;
    public const string PlayerPurchaseInfo = nameof(Saves.PlayerPurchaseInfo) + Module;

    public const string MoneyTypes = "EnumBase+MoneyTypes" + Module;
    public const string EquipmentTypes = "EnumBase+EquipmentTypes" + Module;

    public const string RPGStatType = "RPGStatType" + Module;
    public const string RPGStatCollection = "RPGStatCollection" + Module;
    public const string RPGStat = "RPGStat" + Module;
    public const string RPGStatModifiable = "RPGStatModifiable" + Module;
    public const string RPGAttribute = "RPGAttribute" + Module;
    public const string RPGVital = "RPGVital" + Module;
    public const string RPGStatModifier = "RPGStatModifier" + Module;
    public const string RPGStatModBasePercent = "RPGStatModBasePercent" + Module;
    public const string RPGStatModBaseAdd = "RPGStatModBaseAdd" + Module;
    public const string RPGStatModTotalPercent = "RPGStatModTotalPercent" + Module;
    public const string RPGStatModTotalAdd = "RPGStatModTotalAdd" + Module;
}

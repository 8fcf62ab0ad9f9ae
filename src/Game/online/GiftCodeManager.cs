using System.Globalization;
using System.Text.RegularExpressions;
using Game.Core.Services;
using Game.Data.Rewards;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Online;

/// <summary>
/// Gift codes. The claims go to <see cref="Claims"/> (the server's claim step unless another is set); staff create codes
/// through <see cref="CreateGiftCode"/>. Every rule of a claim is the server's: the client grants only what it answered.
/// </summary>
public static partial class GiftCodeManager
{
    public const string giftCodeCollection = "GiftCode";
    public const string ClaimProcedure = "claim_gift_code";
    public const string CreateProcedure = "create_gift_code";
    public const string UsedKey = "gift_code_used";
    public const string WrongKey = "gift_code_wrong";
    public const string UpdateRequiredKey = "gift_code_update_required";
    public const string ExpiredKey = "gift_code_expired";
    public const string CreatedText = "Create gift code successfully: ";
    public const string CreateFailedText = "Create gift code failed";

    [GeneratedRegex("^[A-Z0-9]{6,16}$")]
    private static partial Regex CodePattern();

    public static IGiftCodeClaims Claims
    {
        get => HostServices.Get<IGiftCodeClaims>(static () => new LocalGiftCodeClaims());
        set => HostServices.Set(value);
    }

    /// <summary>Starts a claim of <paramref name="giftCode"/>; the code is only a value and is not logged.</summary>
    public static void ClaimGiftCode(string giftCode) => Claims.Claim(giftCode);

    /// <summary>A code as the server keys it: six to sixteen capital letters and digits.</summary>
    public static bool IsCode(string? text) => text != null && CodePattern().IsMatch(text);

    /// <summary>This account has claimed <paramref name="giftCode"/> (exact, case-sensitive).</summary>
    public static bool IsClaimed(string giftCode) => PlayerDataManager.Account.dataBase.GiftCodeClaimed.Contains(giftCode);

    /// <summary>False, with the toast "gift_code_used", when this account has claimed the code before.</summary>
    public static bool ValidUseGiftCode(string giftCode)
    {
        if (!IsClaimed(giftCode)) return true;
        Core.UI.GameSystems.ShowSimpleMessage(UsedKey);
        return false;
    }

    /// <summary>
    /// The code's rewards as item-ready records, or null when its texts give none: ids missing, part counts that differ,
    /// fewer custom parts than types, or a part that is not a number. Positions with an empty type are skipped.
    /// </summary>
    public static List<Resource>? GetGiftCodeRewards(GiftCodeModel record)
    {
        if (string.IsNullOrEmpty(record.ResId)) return null;
        var types = (record.ResType ?? "").Split(';');
        var ids = record.ResId.Split(';');
        var amounts = (record.ResNumber ?? "").Split(';');
        var custom = string.IsNullOrEmpty(record.ResCustomValue) ? null : record.ResCustomValue.Split(';');
        if (types.Length != ids.Length || types.Length != amounts.Length) return null;
        var rewards = new List<Resource>();
        for (int i = 0; i < types.Length; i++)
        {
            if (types[i].Length == 0) continue;
            if (!Whole(types[i], out int type) || !Whole(ids[i], out int id) || !Whole(amounts[i], out int amount)) return null;
            if (custom != null && i >= custom.Length) return null;
            float[]? values = null;
            if (custom != null && custom[i].Length > 0)
            {
                var parts = custom[i].Split(',');
                values = new float[parts.Length];
                for (int j = 0; j < parts.Length; j++)
                    if (!float.TryParse(parts[j], NumberStyles.Float, CultureInfo.InvariantCulture, out values[j])) return null;
            }
            rewards.Add(new Resource((ResourceTypes)type, id, amount) { customValue = values });
        }
        return RewardRecords.GenerateReward(rewards);
    }

    private static bool Whole(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// Staff: writes a code through the server, which checks the staff token, e-mail and <paramref name="password"/>. The
    /// reward list is not read; the four texts carry the rewards. <paramref name="manualCode"/> null makes a random code.
    /// </summary>
    /// <remarks>A manual code that is not six to sixteen letters and digits fails at once, before the waiting screen.</remarks>
    public static Task CreateGiftCode(List<Resource>? rewards, long limit, string resType, string resId, string resNumber, string resCustom,
        bool haveExpired, long expiredTime, string? manualCode, string minVersion, string password, Action<string>? onCreated = null) =>
        GiftCodeCreation.Create(new GiftCodeCreation.Request(Math.Max(0, limit), resType, resId, resNumber, resCustom, haveExpired, expiredTime,
            manualCode?.Trim().ToUpperInvariant(), minVersion ?? "", password), onCreated);
}

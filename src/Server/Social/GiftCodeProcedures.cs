using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Engine.Device;
using Server.Auth;
using Server.Documents;
using Server.Http;
using Server.Procedures;

namespace Server.Social;

/// <summary>
/// Gift codes as documents of "GiftCode" named by the code, claimed and created only through these procedures: a claim
/// checks, counts and records itself in one transaction, so overlapping claims never pass the limit nor count twice.
/// </summary>
public static partial class GiftCodeProcedures
{
    public const string Collection = DocumentAccess.GiftCode;
    public const string Claimed = "claimed";
    public const string Used = "used";
    public const string Wrong = "wrong";
    public const string UpdateRequired = "update_required";
    public const string Expired = "expired";
    public const int RandomCodeLength = 6;
    private const string CodeLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    private const int GiftCodeLock = 7301;

    [GeneratedRegex("^[A-Z0-9]{6,16}$")]
    private static partial Regex CodePattern();

    /// <summary>A code as the store keys it: six to sixteen capital letters and digits.</summary>
    public static bool IsCode(string? text) => text != null && CodePattern().IsMatch(text);

    /// <summary>The per-account claim records of one code.</summary>
    public static string ClaimsOf(string code) => Collection + "/" + code + "/Claims";

    /// <summary>Answers <c>{"result": …}</c>; a claim that passes carries the code's four reward texts.</summary>
    public static async Task<string> Claim(ServerContext server, Caller caller, JsonObject arguments)
    {
        string code = RequestBody.Text(arguments, "code", 64).Trim().ToUpperInvariant();
        string? version = RequestBody.OptionalText(arguments, "version", 32);
        string account = caller.RequireAccount();
        // A code is a short secret: guessing is limited per account like any other look-up.
        server.LookupLimiter.Take("gift:" + account);
        if (!IsCode(code)) return Answer(Wrong);
        var answer = await server.AsDocumentWriterAsync(() => server.Database.InTransactionAsync(async session =>
        {
            await Tables.TableRoutes.RefuseBlocked(session, server, caller);
            await session.SerialLockAsync(server.Dialect, GiftCodeLock);
            var record = DocumentPath.Of(ClaimsOf(code), account);
            if (await Store(server).GetAsync(session, record) != null) return new JsonObject { ["result"] = Used };
            var stored = await Store(server).GetAsync(session, DocumentPath.Of(Collection, code));
            if (stored == null || JsonNode.Parse(stored.Data) is not JsonObject gift) return new JsonObject { ["result"] = Wrong };
            string refusal = Refusal(gift, version, server.Now);
            if (refusal.Length > 0) return new JsonObject { ["result"] = refusal };
            gift["ClaimedTimes"] = Number(gift, "ClaimedTimes") + 1;
            await Store(server).SetAsync(session, DocumentPath.Of(Collection, code), gift);
            await Store(server).SetAsync(session, record, new JsonObject { ["ClaimedTime"] = server.Now });
            return new JsonObject
            {
                ["result"] = Claimed,
                ["ResType"] = Text(gift, "ResType"),
                ["ResId"] = Text(gift, "ResId"),
                ["ResNumber"] = Text(gift, "ResNumber"),
                ["ResCustomValue"] = Text(gift, "ResCustomValue"),
            };
        }));
        if (answer["result"]!.GetValue<string>() == Claimed) server.Feed.Signal(Collection);
        return answer.ToJsonString();
    }

    /// <summary>Why the code cannot be claimed now, or "" when it can; the order of the tests decides which reason shows.</summary>
    public static string Refusal(JsonObject gift, string? callerVersion, long now)
    {
        string minimum = Text(gift, "MinVersion");
        if (minimum.Length > 0)
        {
            if (!AppVersion.TryParse(minimum, out var lowest)) return Wrong;
            if (!AppVersion.TryParse(callerVersion, out var version) || version < lowest) return UpdateRequired;
        }
        bool active = Flag(gift, "IsActive");
        bool withinLimit = !Flag(gift, "IsLimit") || Number(gift, "ClaimedTimes") < Number(gift, "LimitTimes");
        if (!active || !withinLimit) return Wrong;
        if (Text(gift, "ResId").Length == 0 || !RewardText.IsValid(Text(gift, "ResType"), Text(gift, "ResId"), Text(gift, "ResNumber"), Text(gift, "ResCustomValue")))
            return Wrong;
        // A code that expires at second T can still be claimed during T.
        if (Flag(gift, "HaveExpired") && Number(gift, "ExpiredTime") < now) return Expired;
        return "";
    }

    /// <summary>Staff only (token, e-mail and password digest): writes a code and answers <c>{"written": …, "code": …}</c>.</summary>
    public static async Task<string> Create(ServerContext server, Caller caller, JsonObject arguments)
    {
        string admin = RequestBody.Text(arguments, "admin", 254);
        string password = RequestBody.Text(arguments, "password", 64);
        string? manual = RequestBody.OptionalText(arguments, "code", 64)?.Trim().ToUpperInvariant();
        long limit = RequestBody.Long(arguments, "limit");
        string types = RequestBody.OptionalText(arguments, "res_type", 1000) ?? "";
        string ids = RequestBody.OptionalText(arguments, "res_id", 1000) ?? "";
        string amounts = RequestBody.OptionalText(arguments, "res_number", 1000) ?? "";
        string custom = RequestBody.OptionalText(arguments, "res_custom", 1000) ?? "";
        bool haveExpired = arguments["have_expired"] is JsonValue flag && flag.TryGetValue<bool>(out bool expires) && expires;
        long expiredTime = haveExpired ? RequestBody.Long(arguments, "expired_time") : 0;
        string minVersion = (RequestBody.OptionalText(arguments, "min_version", 32) ?? "").Trim();
        server.LookupLimiter.Take("staff:" + caller.AccountId);
        if (!caller.IsStaff || !string.Equals(caller.Email, admin.Trim(), StringComparison.OrdinalIgnoreCase)) return NotWritten();
        bool valid = (manual == null || IsCode(manual)) && limit >= 0 && ids.Trim(';').Length > 0 && RewardText.IsValid(types, ids, amounts, custom) &&
            (minVersion.Length == 0 || AppVersion.TryParse(minVersion, out _));
        if (!valid) return NotWritten();
        string? written = await server.AsDocumentWriterAsync(() => server.Database.InTransactionAsync(async session =>
        {
            if (!await StaffCredentials.CheckAsync(session, caller.Email!, password)) return null;
            await session.SerialLockAsync(server.Dialect, GiftCodeLock);
            string code = manual ?? await FreeRandomCode(server, session);
            var gift = new JsonObject
            {
                ["Id"] = code,
                ["ResType"] = types,
                ["ResId"] = ids,
                ["ResNumber"] = amounts,
                ["ResCustomValue"] = custom,
                ["LimitTimes"] = limit,
                ["ClaimedTimes"] = 0,
                ["IsActive"] = true,
                ["IsLimit"] = limit > 0,
                ["CreatedBy"] = caller.Email,
                ["HaveExpired"] = haveExpired,
                ["ExpiredTime"] = expiredTime,
                ["MinVersion"] = minVersion,
            };
            // A manual code replaces a code of the same name; its claim records stay, so no account claims it twice.
            await Store(server).SetAsync(session, DocumentPath.Of(Collection, code), gift);
            await server.AuditAsync(session, caller.ToString(), "create_gift_code", code);
            return code;
        }));
        if (written == null) return NotWritten();
        server.Feed.Signal(Collection);
        return new JsonObject { ["written"] = true, ["code"] = written }.ToJsonString();
    }

    private static async Task<string> FreeRandomCode(ServerContext server, Data.DbSession session)
    {
        while (true)
        {
            string code = System.Security.Cryptography.RandomNumberGenerator.GetString(CodeLetters, RandomCodeLength);
            if (await Store(server).GetAsync(session, DocumentPath.Of(Collection, code)) == null) return code;
        }
    }

    private static DocumentStore Store(ServerContext server) => new(server);

    private static string NotWritten() => new JsonObject { ["written"] = false }.ToJsonString();

    private static string Answer(string result) => new JsonObject { ["result"] = result }.ToJsonString();

    private static string Text(JsonObject gift, string name) =>
        gift[name] is JsonValue value && value.TryGetValue<string>(out var text) ? text : "";

    private static bool Flag(JsonObject gift, string name) =>
        gift[name] is JsonValue value && value.TryGetValue<bool>(out bool flag) && flag;

    private static long Number(JsonObject gift, string name)
    {
        if (gift[name] is not JsonValue value) return 0;
        if (value.TryGetValue<long>(out long number)) return number;
        if (value.TryGetValue<double>(out double real)) return (long)real;
        return value.TryGetValue<string>(out var text) && long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number) ? number : 0;
    }
}

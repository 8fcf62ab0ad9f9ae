using System.Globalization;
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.Util;
using Game.Data.Texts;

namespace Game.Online;

/// <summary>How a mail's texts read on screen: keys localized, the server's own text escaped, the age and the days left.</summary>
public static class MailText
{
    public const string DayAgoKey = "mail_day_ago";
    public const string ExpiredKey = "mail_expired";
    public const string TemplateTitleWithContent = "mail_title_temp_8";
    public const string TemplateContentWithText = "mail_content_temp_8";

    /// <summary>A text with "_" is a key of the mail texts; any other is shown as written. Markup is escaped either way: a key
    /// that names no text shows itself.</summary>
    public static string Show(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        return ColorSystem.EscapeRichText(text.Contains('_', StringComparison.Ordinal) ? GameSystems.Localize(text, LocalizeCategory.Email) : text);
    }

    /// <summary>The detail's content: the message template wraps the stored text, every other mail shows its own.</summary>
    public static string Content(MailBoxModel mail) =>
        mail.Title == TemplateTitleWithContent
            ? Format(GameSystems.Localize(TemplateContentWithText, LocalizeCategory.Email), ColorSystem.EscapeRichText(mail.Content))
            : Show(mail.Content);

    /// <summary>"3 days ago" from the calendar day after the mail was made; null on its own day.</summary>
    public static string? Age(MailBoxModel mail)
    {
        int days = TimeManager.GetRangeDay(mail.CreatedTime);
        return days > 0 ? Format(GameSystems.Localize(DayAgoKey, LocalizeCategory.Email), days) : null;
    }

    /// <summary>The days left to the mail's expiry day (1 for later today); null once that day has passed.</summary>
    public static string? Expiry(MailBoxModel mail)
    {
        int days = TimeManager.GetRangeDay(mail.ExpiredTime);
        if (days > 0) return null;
        return Format(GameSystems.Localize(ExpiredKey, LocalizeCategory.Email), days == 0 ? 1 : -days);
    }

    private static string Format(string text, object value) =>
        GameSystems.FormatString(text, [value is int n ? n.ToString(CultureInfo.InvariantCulture) : value]);
}

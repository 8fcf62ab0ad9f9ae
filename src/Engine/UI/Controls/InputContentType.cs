namespace Engine.UI.Controls;

/// <summary>Which characters an input field accepts.</summary>
public enum InputContentType
{
    Standard,
    /// <summary>Digits with an optional leading minus.</summary>
    IntegerNumber,
    /// <summary>Digits, one decimal point and an optional leading minus.</summary>
    DecimalNumber,
    /// <summary>Letters and digits only.</summary>
    Alphanumeric,
    /// <summary>Letters, spaces, apostrophes and hyphens (player names).</summary>
    Name,
    EmailAddress,
    /// <summary>Any text, shown as asterisks and never copied.</summary>
    Password,
}

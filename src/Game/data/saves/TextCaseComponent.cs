namespace Game.Data.Saves;

/// <summary>How a localized label writes its text.</summary>
/// <remarks>Stored in templates as numbers: never renumber.</remarks>
public enum TextCaseComponent
{
    None = 0,
    UpperCase = 1,
    LowerCase = 2,
    /// <summary>Shown as written; the texts are already in the case they should be read in.</summary>
    CamelCase = 3,
}

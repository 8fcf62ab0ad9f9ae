namespace Engine.Storage;

/// <summary>Which of the three value kinds a key holds.</summary>
/// <remarks>The numbers are stored in the settings file: never renumber.</remarks>
internal enum SettingKind
{
    Text = 0,
    Integer = 1,
    Real = 2,
}

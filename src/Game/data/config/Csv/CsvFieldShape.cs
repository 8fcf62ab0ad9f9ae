namespace Game.Data.Config.Csv;

/// <summary>How a row field is read from a sheet.</summary>
internal enum CsvFieldShape
{
    /// <summary>Text, enumeration or primitive: one cell.</summary>
    Scalar,

    /// <summary>An array or list of scalars: one list cell.</summary>
    ScalarList,

    /// <summary>An array or list of records: one element per row, continuation rows included.</summary>
    RecordList,

    /// <summary>One nested record, read from the same row.</summary>
    Record,
}

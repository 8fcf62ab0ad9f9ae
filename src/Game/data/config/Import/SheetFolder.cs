using System.Text.RegularExpressions;

namespace Game.Data.Config.Import;

/// <summary>A folder of sheets that are not listed tables: each sheet whose name matches becomes an asset of the same path.</summary>
/// <param name="Folder">The folder under "sheets/" and "assets/", ending in "/" ("Collection/Skills/").</param>
/// <param name="NamePattern">Sheet names (without extension) that belong here.</param>
/// <param name="Recursive">Whether sheets in subfolders belong too (one text sheet per language folder, say).</param>
/// <param name="Create">A new table for the sheet at an asset path.</param>
public sealed record SheetFolder(string Folder, Regex NamePattern, bool Recursive, Func<string, IImportableTable> Create);

namespace Game.Data.Saves;

/// <summary>Which entries of a damaged save are worth copying into the new one: every module text must read as its module's data.</summary>
internal static class SaveSalvageCheck
{
    /// <summary>True for an entry the game can use: a module's text that reads as that module's stored form, or any other entry.</summary>
    public static bool Accepts(string key, string text)
    {
        foreach (var entry in SaveModules.All)
        {
            DataPlayerBase module;
            try
            {
                module = entry.Create();
            }
            catch (Exception)
            {
                continue;
            }
            if (module.type == key) return module.CanRead(text);
        }
        return true;
    }
}

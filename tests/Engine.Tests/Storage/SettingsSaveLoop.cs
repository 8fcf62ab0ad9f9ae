using System.Runtime.CompilerServices;
using Engine.Storage;

namespace Engine.Tests.Storage;

/// <summary>The child side of the crash test: this test assembly, started on its own, saves in a loop until killed.</summary>
/// <remarks>
/// Running the assembly with <see cref="DatabaseVariable"/> set turns it into the child; without it the
/// check does nothing, so the test runner is unaffected.
/// </remarks>
internal static class SettingsSaveLoop
{
    public const string DatabaseVariable = "ENGINE_TESTS_SAVE_LOOP_DATABASE";
    public const int ModuleCount = 41;
    public const int PayloadLength = 10 * 1024;

    /// <summary>Starts each line that confirms a save; anything else on the output is engine log.</summary>
    public const string SavedPrefix = "saved ";

#pragma warning disable CA2255 // The entry of a child process has to run before the generated empty Main.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void RunWhenAsked()
    {
        var path = Environment.GetEnvironmentVariable(DatabaseVariable);
        if (string.IsNullOrEmpty(path)) return;
        Run(path);
    }

    /// <summary>The value every module holds after a save of <paramref name="generation"/>.</summary>
    public static string ModuleValue(int generation, int module) =>
        $"{generation}:{module}:" + new string((char)('a' + generation % 26), PayloadLength);

    private static void Run(string path)
    {
        using var store = new SettingsStore(path);
        int generation = store.GetInt("generation");
        while (true)
        {
            generation++;
            for (int i = 0; i < ModuleCount; i++) store.SetString($"Module{i}", ModuleValue(generation, i));
            store.SetInt("generation", generation);
            store.Save();
            store.Flush();
            Console.Out.WriteLine(SavedPrefix + generation);
            Console.Out.Flush();
        }
    }
}

using Engine.Hosting;
using Engine.Logging;
using Newtonsoft.Json;

namespace Game.Online;

/// <summary>
/// The sign-in kept in its own file of the data folder, never in a save module, so neither the cloud save nor a
/// wipe of the game data carries it. Written whole to a temporary file and moved into place.
/// </summary>
public static class RememberedSignIn
{
    public const string FileName = "sign-in.json";

    private sealed class Stored
    {
        public string? Token;
        public string? UserId;
        public string? Name;
        public string? Email;
    }

    private static string FilePath => Path.Combine(EngineContext.Current.Options.DataDirectory, FileName);

    public static (string Token, CloudUser User)? Load()
    {
        try
        {
            if (!File.Exists(FilePath)) return null;
            var stored = JsonConvert.DeserializeObject<Stored>(File.ReadAllText(FilePath));
            if (stored?.Token is not { Length: > 0 } token || stored.UserId is not { Length: > 0 } id) return null;
            return (token, new CloudUser(id, stored.Name ?? "", stored.Email ?? ""));
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"The remembered sign-in could not be read ({e.GetType().Name}); signed out.");
            return null;
        }
    }

    public static void Save(string token, CloudUser user)
    {
        string json = JsonConvert.SerializeObject(new Stored { Token = token, UserId = user.UserId, Name = user.DisplayName, Email = user.Email });
        string temporary = FilePath + ".tmp";
        File.WriteAllText(temporary, json);
        File.Move(temporary, FilePath, overwrite: true);
    }

    public static void Forget()
    {
        try
        {
            File.Delete(FilePath);
        }
        catch (IOException e)
        {
            Debug.LogWarning($"The remembered sign-in could not be removed: {e.Message}");
        }
    }
}

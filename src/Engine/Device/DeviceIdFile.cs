using Engine.Logging;

namespace Engine.Device;

/// <summary>Keeps the device id in its own small file of the data folder.</summary>
/// <remarks>
/// Not in the settings store on purpose: wiping every setting must not turn this machine into a
/// new device for the cloud save.
/// </remarks>
internal static class DeviceIdFile
{
    public const string FileName = "device-id";

    /// <summary>The stored id, or a new one written for the next runs; never throws.</summary>
    public static string LoadOrCreate(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, FileName);
        try
        {
            if (TryRead(path, out var stored)) return stored;
            Directory.CreateDirectory(dataDirectory);
            return Create(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Cannot keep the device id in {path} ({e.Message}); this run uses a temporary id.");
            return NewId();
        }
    }

    private static bool TryRead(string path, out string id)
    {
        id = "";
        if (!File.Exists(path)) return false;
        var text = File.ReadAllText(path).Trim();
        if (Guid.TryParse(text, out _))
        {
            id = text;
            return true;
        }
        var movedTo = MoveAside(path);
        Debug.LogError($"The device id file {path} holds no id; it was moved to {movedTo} and a new id is made.");
        return false;
    }

    private static string Create(string path)
    {
        var id = NewId();
        // Written whole to a side file first, so a crash never leaves half an id behind.
        var temp = path + ".new";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write))
        using (var writer = new StreamWriter(stream))
        {
            writer.Write(id);
            writer.Flush();
            stream.Flush(flushToDisk: true);
        }
        try
        {
            File.Move(temp, path, overwrite: false);
            return id;
        }
        catch (IOException) when (File.Exists(path))
        {
            // Another game process made the id first: that one is this device's id.
            File.Delete(temp);
            return TryRead(path, out var other) ? other : id;
        }
    }

    private static string MoveAside(string path)
    {
        for (int n = 1; ; n++)
        {
            var target = $"{path}.damaged-{n}";
            if (Path.Exists(target)) continue;
            File.Move(path, target);
            return target;
        }
    }

    private static string NewId() => Guid.NewGuid().ToString("N");
}

using Engine.Logging;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Game.Online;

/// <summary>
/// The document-store client shared by timed events, duration packs, chat and gift codes, with the status of the last
/// read or write. Documents fill records by field name; a record that is written declares its fields' order.
/// </summary>
public static class DocumentStoreManager
{
    /// <summary>True once <see cref="Init"/> made the client; features that need the store wait for it.</summary>
    public static bool IsStarted => OnlineState.Current.DocumentStoreStarted;

    /// <summary>The client; null until <see cref="Init"/>.</summary>
    public static DocumentStoreClient? db => OnlineState.Current.DocumentStore;

    /// <summary>Status of the last document-store request.</summary>
    public static DocumentStoreStatus WaitingStatus
    {
        get => OnlineState.Current.WaitingStatus;
        set => OnlineState.Current.WaitingStatus = value;
    }

    public static void Init()
    {
        var state = OnlineState.Current;
        state.DocumentStore = new DocumentStoreClient(GameNetworkManager.Instance.ClientOrCreate());
        state.DocumentStoreStarted = true;
        Debug.Log("DocumentStoreManager.Init: the document store is ready.");
    }

    /// <summary>Appends every document of the collection, converted to <typeparamref name="T"/>, to <paramref name="list"/> in id order.</summary>
    /// <remarks>Without a client the read fails at once (status <see cref="DocumentStoreStatus.Faulted"/>, <paramref name="onFailed"/>), so no caller waits for ever.</remarks>
    public static async Task GetAllDocuments<T>(List<T> list, string collection, Action? onSuccess, Action? onFailed)
    {
        if (db is not { } store)
        {
            Failed("no document store", onFailed);
            return;
        }
        try
        {
            var documents = await store.GetCollectionAsync(collection);
            WaitingStatus = DocumentStoreStatus.Success;
            foreach (var (_, data) in documents) list.Add(data.ToObject<T>(JsonSerializer.CreateDefault())!);
            onSuccess?.Invoke();
        }
        catch (Exception e) when (e is BackendException or JsonException)
        {
            Failed(e.Message, onFailed);
        }
    }

    /// <summary>Reads one document into <paramref name="target"/> (fields by name), then runs <paramref name="onSuccess"/>.</summary>
    public static async Task GetDocument<T>(T target, string collection, string documentId, Action? onSuccess, Action? onFailed) where T : class
    {
        if (db is not { } store)
        {
            Failed("no document store", onFailed);
            return;
        }
        try
        {
            var data = await store.GetDocumentAsync(collection, documentId);
            WaitingStatus = DocumentStoreStatus.Success;
            if (data != null) JsonConvert.PopulateObject(data.ToString(Formatting.None), target);
            onSuccess?.Invoke();
        }
        catch (Exception e) when (e is BackendException or JsonException)
        {
            Failed(e.Message, onFailed);
        }
    }

    /// <summary>Sets one document to <paramref name="record"/> (fields in the record's declared order).</summary>
    public static async Task SetDocument(string collection, string documentId, object record, Action? onSuccess, Action? onFailed)
    {
        if (db is not { } store)
        {
            Failed("no document store", onFailed);
            return;
        }
        try
        {
            await store.SetDocumentAsync(collection, documentId, record);
            WaitingStatus = DocumentStoreStatus.Success;
            onSuccess?.Invoke();
        }
        catch (BackendException e)
        {
            Failed(e.Message, onFailed);
        }
    }

    /// <summary>Listens to the collection; every added document arrives on the main thread, converted to <typeparamref name="T"/>.</summary>
    public static DocumentListener? Listen<T>(string collection, Action<string, T> onAdded, int? last = null) =>
        db?.Listen(collection, (id, data) => onAdded(id, data.ToObject<T>()!), last);

    private static void Failed(string reason, Action? onFailed)
    {
        WaitingStatus = DocumentStoreStatus.Faulted;
        Debug.LogWarning("DocumentStoreManager: " + reason);
        onFailed?.Invoke();
    }
}

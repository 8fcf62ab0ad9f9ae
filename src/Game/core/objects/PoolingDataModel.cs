using Engine.Objects;

namespace Game.Core.Objects;

/// <summary>One object of a typed pool: the object, its own component of type <typeparamref name="T"/>, and whether it was just made.</summary>
public sealed class PoolingDataModel<T> where T : class
{
    internal PoolingDataModel(GameObject gObject, T? controller)
    {
        GObject = gObject;
        Controller = controller;
    }

    public GameObject GObject;

    /// <summary>The component found on the object itself when it was made; null when it has none.</summary>
    public T? Controller;

    /// <summary>True when <c>ShowWithModel</c> has just made the object, false when it was reused.</summary>
    public bool IsNewCreate;
}

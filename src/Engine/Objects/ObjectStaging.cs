namespace Engine.Objects;

/// <summary>Turns a staged tree (built by a template, not yet placed) into a live one.</summary>
internal static class ObjectStaging
{
    public static void Unstage(GameObject go)
    {
        go.isStaged = false;
        go.isTemplateAsset = false;
        var children = go.transform.ChildList;
        for (int i = 0; i < children.Count; i++) Unstage(children[i].gameObject);
    }

    public static void MarkAsset(GameObject go)
    {
        go.isTemplateAsset = true;
        var children = go.transform.ChildList;
        for (int i = 0; i < children.Count; i++) MarkAsset(children[i].gameObject);
    }
}

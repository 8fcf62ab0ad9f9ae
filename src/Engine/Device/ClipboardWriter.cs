namespace Engine.Device;

/// <summary>Puts text on the system clipboard; the window host registers one as a service.</summary>
/// <remarks>A named delegate rather than <c>Action&lt;string&gt;</c>, so the service registry cannot mix it up with another text callback.</remarks>
public delegate void ClipboardWriter(string text);

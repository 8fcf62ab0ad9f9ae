using Engine.Assets;
using Engine.Logging;

namespace Engine.Rendering.Animation;

/// <summary>Builds animator controllers from their data assets.</summary>
/// <remarks>
/// A clip without a name, a negative or non-finite duration, or an event outside the clip is refused
/// with a log line naming the asset; the rest of the controller still loads.
/// </remarks>
public static class AnimatorControllerAsset
{
    /// <summary>The controller stored at <paramref name="path"/> (a JSON asset), or null, logged, when there is none.</summary>
    public static AnimatorController? Load(string path)
    {
        var data = Resources.Load<AnimatorControllerData>(path);
        return data == null ? null : Build(data, path);
    }

    public static AnimatorController Build(AnimatorControllerData data, string source)
    {
        var controller = new AnimatorController(string.IsNullOrEmpty(data.name) ? source : data.name, data.entryState);
        foreach (var clipData in data.clips ?? [])
        {
            if (clipData == null) continue;
            if (string.IsNullOrEmpty(clipData.name))
            {
                Debug.LogWarning($"Animator '{source}': a clip without a name was skipped.");
                continue;
            }
            if (!float.IsFinite(clipData.duration) || clipData.duration < 0f)
            {
                Debug.LogWarning($"Animator '{source}': clip '{clipData.name}' has the length {clipData.duration}; skipped.");
                continue;
            }
            var clip = new AnimatorClip(clipData.name, clipData.duration, clipData.loop, Events(clipData, source));
            if (clipData.state is int state) controller.AddState(state, clip);
            else controller.AddClip(clip);
        }
        return controller;
    }

    private static List<AnimatorEvent> Events(AnimatorClipData clip, string source)
    {
        var events = new List<AnimatorEvent>();
        foreach (var e in clip.events ?? [])
        {
            if (e == null) continue;
            if (string.IsNullOrEmpty(e.function) || !float.IsFinite(e.time) || e.time < 0f || e.time > clip.duration)
            {
                Debug.LogWarning($"Animator '{source}': an event of clip '{clip.name}' at {e.time} calling '{e.function}' was skipped.");
                continue;
            }
            events.Add(e.function switch
            {
                "OnAnimStart" => new AnimatorEvent(e.time, AnimatorEventKind.Start),
                "OnAnimEnd" => new AnimatorEvent(e.time, AnimatorEventKind.End),
                "OnAnimAction" => new AnimatorEvent(e.time, AnimatorEventKind.Action, e.intParameter),
                _ => AnimatorEvent.Call(e.time, e.function, e.intParameter),
            });
        }
        return events;
    }
}

/*
 * Describes a small skeleton in code, stands it in the panel's world area and has a
 * GallerySkeletonDirector play it. The data lists the animations with their lengths and timed
 * events, and the playlist refers to them by name. The director sits on the panel's root and
 * writes to two labels made here, the log in the body and the note in the title bar.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering.Skeletal;
using Engine.UI;

namespace Engine.Gallery;

/// <summary>The skeletal stand-in playing idle, run, attack, skill, hit and die, with its animation events logged beside it.</summary>
internal static class GallerySkeletonPanel
{
    public const string Name = "SkeletonPanel";
    public const string FigureName = "Skeleton Stand-in";
    public const string DataId = "gallery_knight";

    /// <summary>
    /// Each name must exist in the data built below. One round lasts about 5.4 seconds, with "run"
    /// listed twice because each entry plays once without looping.
    /// </summary>
    private static readonly string[] Playlist = ["idle", "run", "run", "attack", "skill", "hit", "die"];

    public static void Build(GalleryPanel panel)
    {
        var data = new SkeletonData(DataId, GalleryStyle.Blue, 0.92f, ["default", "gold"],
        [
            new SkeletonAnimationInfo("idle", 1f),
            new SkeletonAnimationInfo("run", 0.6f, [new SkeletonEventData(0.15f, "step", 0), new SkeletonEventData(0.45f, "step", 1)]),
            new SkeletonAnimationInfo("attack", 0.8f, [new SkeletonEventData(0.4f, "hit", 7)]),
            new SkeletonAnimationInfo("skill", 1f, [new SkeletonEventData(0.5f, "cast", 1)]),
            new SkeletonAnimationInfo("hit", 0.4f),
            new SkeletonAnimationInfo("die", 1f),
        ]);

        var area = panel.WorldArea;
        var figure = new GameObject(FigureName);
        // That is 62 canvas units in from the body's left edge, which puts the figure in the strip
        // that the log, starting at 128, leaves free.
        figure.transform.position = new Vector3(area.xMin + 0.62f, area.yMin + 0.08f, 0);
        var skeleton = figure.AddComponent<SkeletonAnimation>();
        skeleton.skeletonDataAsset = data;
        skeleton.initialSkinName = "gold";
        // Comes after the data and skin are set, so that it builds from them, and before the
        // director gets the skeleton and uses its AnimationState.
        skeleton.Initialize(overwrite: true);

        var log = GalleryUi.Label(panel.Body, "EventLog", "", GalleryStyle.SmallSize, GalleryStyle.Body, TextAnchor.UpperLeft);
        GalleryUi.Place(log.rectTransform, 128, 0, panel.BodyWidth - 128, panel.BodyHeight);
        // Long entries run on and do not wrap, so one entry stays one line.
        log.horizontalOverflow = HorizontalWrapMode.Overflow;
        var director = panel.Root.gameObject.AddComponent<GallerySkeletonDirector>();
        director.skeleton = skeleton;
        director.log = log;
        director.playing = panel.SetNote("");
        director.playlist = Playlist;
    }
}

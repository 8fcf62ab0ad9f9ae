/*
 * Sets up a one-shot particle system in the panel's world area and fires it from two places. The
 * local Burst function picks the next accent colour and plays the effect; both a ticker and the
 * button call it. They share one colour counter, so a press also moves the ticker's next colour
 * on.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering.Particles;
using Engine.UI;

namespace Engine.Gallery;

/// <summary>A particle burst in a new colour every moment or so, and a button for an extra burst.</summary>
internal static class GalleryParticlesPanel
{
    public const string Name = "ParticlesPanel";
    public const string EffectName = "Burst Effect";

    public static void Build(GalleryPanel panel)
    {
        var area = panel.WorldArea;
        var effect = new GameObject(EffectName);
        // Sits a tenth of the area's height above the centre.
        effect.transform.position = new Vector3(area.center.X, area.center.Y + area.height * 0.1f, 0);
        var particles = effect.AddComponent<ParticleSystem>();
        // With looping and play-on-awake off, the effect starts only when Burst calls Play.
        particles.main.loop = false;
        particles.main.playOnAwake = false;
        particles.main.duration = 0.2f;
        particles.main.startLifetime = new MinMaxCurve(0.45f, 0.9f);
        particles.main.startSpeed = new MinMaxCurve(0.7f, 1.6f);
        particles.main.startSize = new MinMaxCurve(0.07f, 0.2f);
        particles.main.gravityModifier = 0.15f;
        // Room for four full bursts of 110 at once (440), for presses that overlap the ticker's
        // bursts.
        particles.main.maxParticles = 500;
        // No steady stream: the particles come from the single burst at time 0.
        particles.emission.rateOverTime = 0f;
        particles.emission.bursts.Add(new ParticleBurst(0f, 110));
        particles.shape.radius = 0.05f;
        particles.sortingOrder = 2;

        int colour = 0;
        void Burst()
        {
            // The colour is set before Play so that the new particles take it; the first burst
            // uses accent 0.
            particles.main.startColor = GalleryStyle.Accent(colour++);
            particles.Play();
        }
        GalleryTicker.Every(panel.Root, 0.1f, 0.9f, Burst);

        var button = GalleryUi.Button(panel.Body, "BurstButton", "Burst!", GalleryStyle.Pink);
        GalleryUi.Place(button.GetComponent<Image>()!.rectTransform, panel.BodyWidth - 120, panel.BodyHeight - 48, 120, 48);
        button.onClick.AddListener(Burst);
        var hint = GalleryUi.Label(panel.Body, "Hint", "ParticleSystem", GalleryStyle.SmallSize, GalleryStyle.Muted);
        // Stops 130 short of the right edge, leaving 10 clear before the button, which is 120
        // wide.
        GalleryUi.Place(hint.rectTransform, 0, panel.BodyHeight - 40, panel.BodyWidth - 130, 36);
    }
}

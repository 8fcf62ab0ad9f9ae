/*
 * Advances a pool of particles in world space and draws it. Update scales the frame time, lets
 * EmitFor add what is due while playing, then runs Simulate whether playing or not, so particles
 * can outlive the emission cycle. Rate, bursts and direct calls all go through Emit and Spawn,
 * which fix the start settings of that moment in each particle. The first count slots of the array
 * are the live ones: emitting appends, and a death moves the last one into the gap. Simulate also
 * caches the bounds that culling reads.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Maths;
using Engine.Objects;
using Engine.Timing;

namespace Engine.Rendering.Particles;

/// <summary>
/// A simple particle effect: emits at a rate and in bursts from a circle, particles fly, fall and fade
/// over their lifetime. Particles live in a preallocated array, so a playing effect allocates nothing.
/// </summary>
/// <remarks>
/// Plays whenever it is enabled when <see cref="ParticleMainModule.playOnAwake"/> is on; hiding the object
/// stops and clears it. Randomness is cosmetic. The modules are copied per instance when an effect is
/// instantiated, so changing one copy's start colour leaves the template alone.
/// </remarks>
public sealed class ParticleSystem : Renderer
{
    public ParticleMainModule main = new();
    public ParticleEmissionModule emission = new();
    public ParticleShapeModule shape = new();
    public ParticleSheetModule textureSheetAnimation = new();

    [NonSerialized] private Particle[] particles = [];
    [NonSerialized] private int count;
    [NonSerialized] private float cycleTime;
    [NonSerialized] private float emitDebt;
    [NonSerialized] private int nextBurst;
    [NonSerialized] private bool playing;
    [NonSerialized] private Rect bounds;

    public bool isPlaying => playing;

    /// <summary>True while playing or while particles are still alive.</summary>
    public bool hasParticlesOrPlaying => playing || count > 0;

    public int particleCount => count;

    /// <summary>Starts (or restarts) the emission cycle; live particles stay.</summary>
    public void Play()
    {
        // After a Clear the cached bounds can still describe the old particles, so an empty system
        // restarts them at the object.
        if (count == 0)
        {
            var at = transform.position;
            bounds = new Rect(at.X, at.Y, 0, 0);
        }
        playing = true;
        cycleTime = 0f;
        emitDebt = 0f;
        nextBurst = 0;
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        playing = false;
        if (clear) Clear();
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear() => count = 0;

    /// <summary>Emits <paramref name="n"/> particles now, playing or not.</summary>
    public void Emit(int n)
    {
        EnsureCapacity();
        var random = Engine.Randomness.Random.Cosmetic;
        var origin = transform.position;
        // A full array ends the loop: with 200 slots and 190 live, Emit(30) adds 10 and the other
        // 20 are lost, not queued.
        for (int i = 0; i < n && count < particles.Length; i++) particles[count++] = Spawn(origin, random);
    }

    protected internal override void CopyTemplateStateFrom(Component source, ObjectMap map)
    {
        base.CopyTemplateStateFrom(source, map);
        var s = (ParticleSystem)source;
        main = s.main.Clone();
        // This clone and the sheet's also copy their lists, so adding a burst or sprite here
        // leaves the source's list alone.
        emission = s.emission.Clone();
        shape = s.shape.Clone();
        textureSheetAnimation = s.textureSheetAnimation.Clone();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (main.playOnAwake) Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop(true);
    }

    protected override void Update()
    {
        float dt = (main.useUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime) * main.simulationSpeed;
        // Stopped time or zero speed freezes emission, ageing and bounds alike.
        if (dt <= 0f) return;
        // Emission runs first, so new particles are moved by this step and counted in the bounds
        // it computes.
        if (playing) EmitFor(dt);
        Simulate(dt);
    }

    private void EmitFor(float dt)
    {
        // Called even when nothing is due, so a changed maxParticles takes effect while playing.
        EnsureCapacity();
        var bursts = emission.bursts;
        float previous = cycleTime;
        cycleTime += dt;
        if (emission.enabled)
        {
            // Carries fractions between frames: at rate 10 and steps of 0.04 the debt goes 0.4,
            // 0.8, 1.2, so the third step emits one and keeps 0.2.
            emitDebt += emission.rateOverTime * dt;
            int whole = (int)emitDebt;
            emitDebt -= whole;
            if (whole > 0) Emit(whole);
            // Needs bursts sorted by time, since a later one holds back those listed after it.
            while (nextBurst < bursts.Count && bursts[nextBurst].time <= cycleTime)
            {
                // A burst that came due while emission was disabled, before this step began, is
                // passed over instead of firing late.
                if (bursts[nextBurst].time >= previous || previous == 0f) Emit(bursts[nextBurst].count);
                nextBurst++;
            }
        }
        if (cycleTime >= main.duration)
        {
            if (main.loop)
            {
                // Keeps the overshoot so cycles do not drift: 1.02 with a duration of 1 continues
                // at 0.02.
                cycleTime -= main.duration;
                nextBurst = 0;
            }
            else playing = false;
        }
    }

    private void Simulate(float dt)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        // Already multiplied by the step, so it is a velocity change: modifier 1 and a step of
        // 0.02 give about -0.196.
        var gravity = new Vector3(0, -main.gravityModifier * 9.81f * dt, 0);
        // Runs backwards so that the particle swapped into a freed slot has already been stepped
        // and is not skipped.
        for (int i = count - 1; i >= 0; i--)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles[i] = particles[--count];
                continue;
            }
            p.Velocity += gravity;
            p.Position += p.Velocity * dt;
        }
        // A separate pass, after removals, so dead particles do not stretch the bounds.
        for (int i = 0; i < count; i++)
        {
            var p = particles[i].Position;
            float r = particles[i].Size * 0.5f;
            x0 = MathF.Min(x0, p.X - r);
            y0 = MathF.Min(y0, p.Y - r);
            x1 = MathF.Max(x1, p.X + r);
            y1 = MathF.Max(y1, p.Y + r);
        }
        var at = transform.position;
        bounds = count == 0 ? new Rect(at.X, at.Y, 0, 0) : Rect.MinMaxRect(x0, y0, x1, y1);
    }

    private Particle Spawn(Vector3 origin, Engine.Randomness.RandomSource random)
    {
        var offset = Vector3.Zero;
        // Independent of the start offset, so a particle may fly inwards across the circle.
        var direction = random.OnUnitCircle;
        if (shape.enabled)
        {
            var inside = random.InsideUnitCircle * shape.radius;
            offset = shape.position + new Vector3(inside.X * shape.scale.X, inside.Y * shape.scale.Y, 0);
        }
        // The lifetime floor of 0.01 keeps Draw from dividing by zero; sprite index -1 selects the
        // round dot.
        return new Particle
        {
            Position = origin + offset,
            Velocity = new Vector3(direction, 0) * main.startSpeed.Evaluate(random),
            Lifetime = MathF.Max(0.01f, main.startLifetime.Evaluate(random)),
            Size = main.startSize.Evaluate(random),
            Color = main.startColor,
            SpriteIndex = textureSheetAnimation.sprites.Count > 0 ? random.Range(0, textureSheetAnimation.sprites.Count) : -1,
        };
    }

    private void EnsureCapacity()
    {
        int capacity = Math.Max(1, main.maxParticles);
        if (particles.Length == capacity) return;
        var next = new Particle[capacity];
        // Shrinking drops the tail: going from 200 to 50 slots with 120 live loses indexes 50 to
        // 119.
        count = Math.Min(count, capacity);
        Array.Copy(particles, next, count);
        particles = next;
    }

    protected internal override int BatchKey =>
        textureSheetAnimation.sprites.Count > 0 ? TextureBatches.Of(textureSheetAnimation.sprites[0]) : TextureBatches.Shapes;

    public override bool TryGetWorldBounds(out Rect worldBounds)
    {
        worldBounds = bounds;
        return true;
    }

    protected internal override void Draw(in WorldView view, IDrawContext context)
    {
        if (count == 0) return;
        var sprites = textureSheetAnimation.sprites;
        var shapes = ShapeBuilder.Shared;
        shapes.Begin(view, Matrix4x4.Identity);
        for (int i = 0; i < count; i++)
        {
            ref readonly var p = ref particles[i];
            // Runs from 0 towards 1; halfway through, alpha is halved and the size is at 80
            // percent.
            float life = p.Age / p.Lifetime;
            var color = p.Color.WithAlpha(p.Color.a * (1f - life));
            float half = p.Size * 0.5f * (1f - 0.4f * life);
            // The upper check covers sprites removed after the particle picked its index; it then
            // falls back to a dot.
            if (p.SpriteIndex >= 0 && p.SpriteIndex < sprites.Count)
            {
                var c = p.Position;
                context.DrawQuad(sprites[p.SpriteIndex], view.ToWindow(new Vector2(c.X - half, c.Y - half)), view.ToWindow(new Vector2(c.X - half, c.Y + half)),
                    view.ToWindow(new Vector2(c.X + half, c.Y + half)), view.ToWindow(new Vector2(c.X + half, c.Y - half)), color);
            }
            else shapes.Ellipse(new Vector2(p.Position.X, p.Position.Y), half, half, color, 10);
        }
        shapes.Flush(context);
    }
}

namespace Quorvex.Engine;

/// <summary>A value drawn between two ends.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float Draw() => Rng.Cosmetic.Range(Min, Max);
}

/// <summary>Sprites emitted inside the node's rectangle, in the world or in the interface. Plays when enabled.</summary>
public sealed class Particles : Node
{
    private Particle[] particles = [];
    private int count;
    private float owed;
    private bool isEmitting;
    private bool isBurstDue;

    public Sprite Sprite { get; set; } = Art.Glow;
    public Blend Blend { get; init; } = Blend.Additive;

    /// <summary>How many leave at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>How many leave each second for as long as it plays.</summary>
    public float Rate { get; set; }
    public Between Life { get; init; } = 1;
    public Between Speed { get; init; }
    public Between Direction { get; init; } = (0, 360);
    public Between StartSize { get; init; } = 10;

    /// <summary>Degrees a second; a spinning particle starts at any angle.</summary>
    public Between Spin { get; init; }

    /// <summary>The size at the end of a life, as a share of the size at its start.</summary>
    public float EndScale { get; init; } = 1;
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Without one, the start colour fades out.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The share of a life over which a particle fades in.</summary>
    public float FadeIn { get; init; }
    public Vector2 Gravity { get; init; }
    public float Drag { get; init; }

    /// <summary>Above 0, particles point along their way and are this many times as long as wide.</summary>
    public float Streak { get; init; }

    /// <summary>Particles stay where they were emitted when the node moves on.</summary>
    public bool LeavesTrail { get; init; }

    /// <summary>Starts as though it had been playing for a while.</summary>
    public bool StartsFull { get; init; }
    public bool Unscaled { get; init; }
    public bool PlayOnEnable { get; init; } = true;
    public bool IsPlaying => count > 0 || isBurstDue || (isEmitting && Rate > 0);

    // The burst waits for the late update: a pooled effect is placed only after it has been enabled.
    public void Play() => isEmitting = isBurstDue = true;

    /// <summary>Emits no more; those under way live on.</summary>
    public void Stop() => isEmitting = false;

    protected internal override void OnEnable()
    {
        count = 0;
        if (PlayOnEnable)
            Play();
    }

    protected internal override void LateUpdate()
    {
        if (isBurstDue)
        {
            isBurstDue = false;
            owed = Burst;
            for (var time = 0f; StartsFull && time < Life.Max; time += 0.2f)
                Advance(0.2f);
        }
        Advance(Unscaled ? Frame.UnscaledDelta : Frame.Delta);
    }

    protected internal override void Draw(Painter painter)
    {
        var shape = Sprite.Size / Sprite.Size.X * StartSize.Max;
        var rect = Rect.Around(default, shape);
        if (painter.IsPrewarming)
            painter.Draw(Sprite, rect, Color.White);
        var fromWorld = Matrix3x2.Identity;
        if (LeavesTrail)
            Matrix3x2.Invert(WorldMatrix, out fromWorld);
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            var share = particle.Age / particle.Life;
            var color = Color.Lerp(StartColor, EndColor ?? StartColor.WithAlpha(0), share);
            if (share < FadeIn)
                color = color.WithAlpha(color.A * share / FadeIn);
            var scale = particle.Size * float.Lerp(1, EndScale, share) / StartSize.Max;
            var angle = Streak > 0 ? particle.Velocity.Angle() : particle.Angle;
            var place =
                Matrix3x2.CreateScale(scale * MathF.Max(Streak, 1), scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
            place.Translation = particle.Position;
            painter.Draw(Sprite, rect, place * fromWorld, color, Blend);
        }
    }

    private void Advance(float delta)
    {
        for (owed += isEmitting ? Rate * delta : 0; owed >= 1; owed--)
            Emit();
        var slowing = MathF.Max(0, 1 - Drag * delta);
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += delta;
            particle.Velocity = particle.Velocity * slowing + Gravity * delta;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (particle.Age >= particle.Life)
                particle = particles[--count];
        }
    }

    private void Emit()
    {
        if (count == particles.Length)
            Array.Resize(ref particles, Math.Max(count * 2, Burst + (int)(Rate * Life.Max) + 1));
        var (rng, rect) = (Rng.Cosmetic, Rect);
        var space = LeavesTrail ? WorldMatrix : Matrix3x2.Identity;
        particles[count++] = new Particle
        {
            Position = Vector2.Transform(rect.Min + rect.Size * new Vector2(rng.Value, rng.Value), space),
            Velocity = Vector2.TransformNormal(Maths.Direction(Direction.Draw()) * Speed.Draw(), space),
            Life = Life.Draw(),
            Size = StartSize.Draw(),
            Spin = Spin.Draw(),
            Angle = Spin == default ? 0 : rng.Range(0f, 360f),
        };
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
    }
}

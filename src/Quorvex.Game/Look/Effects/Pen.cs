namespace Quorvex.Game.Look;

/// <summary>Draws one moment of an effect out of glyphs. Sizes are world units, angles degrees, and x points forward.</summary>
public sealed class Pen
{
    /// <summary>The faint rim of a glow is left out: it would be half of its pixels.</summary>
    private const float HazeShare = 0.72f;

    private static readonly Rect unit = Rect.Around(default, Vector2.One);

    private Painter painter = null!;
    private Matrix3x2 basis;
    private Palette own = null!;
    private Palette palette = null!;
    private Vector2 origin;
    private int seed;

    /// <summary>The effect's age in seconds.</summary>
    public float T { get; private set; }

    /// <summary>The share of its life that has gone.</summary>
    public float U { get; private set; }

    /// <summary>The height of the arena's floor, for a level effect.</summary>
    public float Floor { get; private set; }

    /// <summary>Multiplies the opacity of all that follows.</summary>
    public float Opacity { get; set; }

    /// <summary>Parts that only show at times must be drawn now, to be baked.</summary>
    public bool IsPrewarming => painter.IsPrewarming;

    /// <summary>From 0 to 1 over the life, fast at first.</summary>
    public float Out => Ease.OutQuart.At(U);

    /// <summary>From 1 to 0 over the life, slowly at first.</summary>
    public float Fade => 1 - U * U;

    /// <summary>Moves the origin of all that follows.</summary>
    public Pen At(float x, float y)
    {
        origin = new Vector2(x, y);
        return this;
    }

    /// <summary>Changes the colour of all that follows; without one, back to the effect's own.</summary>
    public Pen In(Color? hue = null)
    {
        palette = hue is { } other ? Palette.Of(other) : own;
        return this;
    }

    /// <summary>From 0 to 1 between two ages.</summary>
    public float Span(float from, float to, Ease ease = Ease.OutCubic) =>
        ease.At(Maths.Clamp01((T - from) / (to - from)));

    /// <summary>Wavers round 1.</summary>
    public float Throb(float perSecond, float depth, float phase = 0) =>
        1 + depth * float.SinPi(2 * (T * perSecond + phase));

    /// <summary>From 0 to 1 again and again; each of <paramref name="count"/> is at another point of the round.</summary>
    public float Cycle(float seconds, int index = 0, int count = 1) => (T / seconds + (float)index / count) % 1;

    /// <summary>Between two ends; the same for an index and salt during one showing of the effect.</summary>
    public float Pick(int index, int salt, float min, float max) =>
        float.Lerp(min, max, Maths.Scatter(index, seed + salt));

    /// <summary>An angle that changes at a stroke, many times a second.</summary>
    public float Flicker(int salt = 0) => Pick((int)(T * 20), salt, 0, 360);

    public void Put(Glyph glyph, float size, float angle = 0, float alpha = 1) =>
        Put(glyph, 0, 0, size, size, angle, alpha);

    public void Put(Glyph glyph, float x, float y, float length, float width, float angle = 0, float alpha = 1) =>
        Draw(
            palette[glyph],
            Place(x, y, length * Glyph.Frame, width * Glyph.Frame, angle),
            Color.White,
            alpha,
            Blend.Normal
        );

    /// <summary>A glyph that spins about its centre and is then squashed, as though it lay flat or stood on edge.</summary>
    public void Disc(Glyph glyph, float x, float y, float width, float height, float spin, float alpha = 1)
    {
        var place =
            Matrix3x2.CreateRotation(float.DegreesToRadians(spin))
            * Place(x, y, width * Glyph.Frame, height * Glyph.Frame, 0);
        Draw(palette[glyph], place, Color.White, alpha, Blend.Normal);
    }

    public void Glow(float size, float alpha = 0.8f) => Glow(0, 0, size, size, alpha);

    public void Glow(float x, float y, float width, float height, float alpha) =>
        Draw(
            palette[Glyphs.Haze],
            Place(x, y, width * HazeShare, height * HazeShare, 0),
            Color.White,
            alpha,
            Blend.Additive
        );

    public void Flash(float size, float alpha = 1) =>
        Draw(Art.Glow, Place(0, 0, size, size, 0), Color.White, alpha, Blend.Additive);

    public void Rays(float size, float alpha) =>
        Draw(palette[Glyphs.Rays], Place(0, 0, size, size, T * 25 + seed), Color.White, alpha, Blend.Additive);

    /// <summary>A ring that spreads and fades as <paramref name="share"/> runs from 0 to 1.</summary>
    public void Wave(float width, float height, float share)
    {
        var spread = 0.2f + 0.8f * Ease.OutCubic.At(share);
        Put(Glyphs.Ring, 0, 0, width * spread, height * spread, 0, share > 0 ? 1 - share : 0);
    }

    public void Bolt(float fromX, float fromY, float toX, float toY, float width, int salt = 0)
    {
        var from = Vector2.Transform(origin + new Vector2(fromX, fromY), basis);
        var to = Vector2.Transform(origin + new Vector2(toX, toY), basis);
        LightningBolt.Paint(
            painter,
            from,
            to,
            width,
            palette.Main.WithAlpha(Opacity),
            seed + salt * 977 + (int)(T * 18)
        );
    }

    /// <summary>Small bolts that leap outward.</summary>
    public void Crackle(int count, float radius, float width = 0.9f)
    {
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (Maths.Direction(Flicker(i)) * radius * 0.35f, Maths.Direction(Flicker(i) + 25) * radius);
            Bolt(from.X, from.Y, to.X, to.Y, width, i);
        }
    }

    /// <summary>Pieces thrown out once, over the effect's life, within a fan round a heading.</summary>
    public void Scatter(
        Glyph glyph,
        int count,
        float reach,
        float length,
        float width,
        float heading = 0,
        float fan = 360,
        float fall = 0
    )
    {
        for (var i = 0; i < count; i++)
        {
            var way =
                Maths.Direction(heading + fan * ((i + Pick(i, 1, 0, 1)) / count - 0.5f))
                * reach
                * Pick(i, count, 0.5f, 1);
            var at = way * (0.15f + 0.85f * Ease.OutCubic.At(U)) - new Vector2(0, fall * U * U);
            var size = Pick(i, 3, 0.6f, 1.1f) * Fade;
            var angle = (way * (1.05f - U) - new Vector2(0, fall * U)).Angle();
            Put(glyph, at.X, at.Y, length * size, width * size, glyph == Glyphs.Puff ? 0 : angle);
        }
    }

    /// <summary>Pieces that keep flowing out of an area round the origin, each swelling and then dwindling.</summary>
    public void Stream(
        Glyph glyph,
        int count,
        float seconds,
        Vector2 area,
        Vector2 travel,
        float length,
        float width,
        float spin = 0
    )
    {
        for (var i = 0; i < count; i++)
        {
            var age = T / seconds + (float)i / count;
            var (share, piece) = (age % 1, i + (int)age * count);
            var start = area * new Vector2(Pick(piece, 4, -0.5f, 0.5f), Pick(piece, 5, -0.5f, 0.5f));
            var at = start + travel * share * Pick(piece, 6, 0.6f, 1);
            var size = Pick(piece, 7, 0.6f, 1) * MathF.Min(share * 6, 1) * (1 - share * share);
            Put(glyph, at.X, at.Y, length * size, width * size, spin == 0 ? travel.Angle() : spin * T + piece * 50);
        }
    }

    /// <summary>Pieces that keep flying outward from the origin, or, with the radii swapped, in to it.</summary>
    public void Radiate(Glyph glyph, int count, float seconds, float from, float to, float length, float width)
    {
        for (var i = 0; i < count; i++)
        {
            var age = T / seconds + (float)i / count;
            var (share, angle) = (age % 1, Pick(i + (int)age * count, 8, 0, 360));
            var at = Maths.Direction(angle) * float.Lerp(from, to, share);
            var size = float.SinPi(share);
            Put(glyph, at.X, at.Y, length * size, width * size, to > from ? angle : angle + 180);
        }
    }

    /// <summary>Pieces that circle on an ellipse, larger on its near side, each pointing along its way.</summary>
    public void Orbit(Glyph glyph, int count, float seconds, float width, float height, float length, float thickness)
    {
        for (var i = 0; i < count; i++)
        {
            var way = Maths.Direction(360 * Cycle(seconds, i, count));
            var size = 0.85f - 0.25f * way.Y;
            var heading = new Vector2(-way.Y * width, way.X * height).Angle();
            Put(glyph, way.X * width / 2, way.Y * height / 2, length * size, thickness * size, heading);
        }
    }

    internal void Begin(
        Painter painter,
        Palette palette,
        in Matrix3x2 basis,
        float age,
        float life,
        int seed,
        float floor
    )
    {
        (this.painter, this.palette, own, this.basis, this.seed) = (painter, palette, palette, basis, seed);
        (T, U, Floor, Opacity, origin) = (age, Maths.Clamp01(age / life), floor, 1, default);
    }

    private Matrix3x2 Place(float x, float y, float length, float width, float angle)
    {
        var axis = Maths.Direction(angle);
        return new Matrix3x2(
            axis.X * length,
            axis.Y * length,
            -axis.Y * width,
            axis.X * width,
            origin.X + x,
            origin.Y + y
        );
    }

    private void Draw(Sprite sprite, in Matrix3x2 place, Color color, float alpha, Blend blend) =>
        painter.Draw(sprite, unit, place * basis, color.WithAlpha(Maths.Clamp01(alpha) * Opacity), blend);
}

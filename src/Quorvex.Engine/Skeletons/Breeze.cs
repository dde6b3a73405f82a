namespace Quorvex.Engine;

/// <summary>The air that cloth feels: the root answers at once and the tip lags, which makes a scarf whip.</summary>
public struct Breeze
{
    /// <summary>The speed at which the wind pulls cloth as hard as its own weight does.</summary>
    private const float Brisk = 90;

    private static readonly Vector2 strongest = new(400);

    private Vector2 atRoot;
    private Vector2 atTip;
    private float phase;

    public void Advance(float seconds, Vector2 wind)
    {
        atRoot = Vector2.Lerp(atRoot, Vector2.Clamp(wind, -strongest, strongest), Math.Min(seconds * 18, 1));
        atTip = Vector2.Lerp(atTip, atRoot, Math.Min(seconds * 8, 1));
        phase = (phase + seconds * (4.2f + atRoot.Length() * 0.06f)) % MathF.Tau;
    }

    /// <summary>Lays a part's rectangle along a chain of links, as pairs of left and right points. It never sinks below the feet.</summary>
    public readonly void Bend(Attachment part, Drape drape, in Matrix3x2 place, Span<Vector2> strip)
    {
        var size = new Vector2(place.M21, place.M22).Length();
        var (spine, y) = (place.Translation, 0f);
        for (var i = 0; i < strip.Length; i += 2)
        {
            var along = i / (strip.Length - 2f);
            var wind = Vector2.Lerp(atRoot, atTip, along) * (drape.Drag / Brisk);
            var ripple = MathF.Sin(phase + drape.Phase - along * 6) * drape.Flutter * (7 + 28 * along);
            var direction = Maths.Direction(drape.Rest + Lean(drape.Rest, wind) + ripple) * size;
            var nextY = float.Lerp(part.Rect.Max.Y, part.Rect.Min.Y, along);
            spine += direction * (y - nextY);
            spine.Y = Math.Max(spine.Y, 1);
            y = nextY;
            var across = new Vector2(-direction.Y, direction.X);
            strip[i] = spine + across * part.Rect.Min.X;
            strip[i + 1] = spine + across * part.Rect.Max.X;
        }
    }

    /// <summary>How far the wind turns cloth from its rest. A head wind only makes it sag, so it never flips over.</summary>
    private static float Lean(float rest, Vector2 wind)
    {
        var still = Maths.Direction(rest);
        var sideways = still.X * wind.Y - still.Y * wind.X;
        var lengthways = Vector2.Dot(still, wind);
        return new Vector2(1 + Math.Max(lengthways, 0), sideways).Angle() + Math.Clamp(-lengthways * 28, 0, 70);
    }
}

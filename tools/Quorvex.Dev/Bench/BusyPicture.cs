/*
 * Composes one fixed list of pieces when constructed and draws it in two ways. The constructor
 * bakes each distinct sprite into a texture on the window's context, and DrawStraight paints those
 * textures with no engine involved. Stage makes one engine node for each piece, in list order, and
 * Turn then sets the nodes to a frame by index. Both ways take position, spin and blend from the
 * same list and the angle from the same frame number, which keeps their times comparable.
 */
using Quorvex.Desktop;
using SkiaSharp;

namespace Quorvex.Dev;

/// <summary>
/// One busy picture of plain sprites: four wide ovals, 150 turning limbs and 300 added sparks. Drawn straight through
/// Skia it is the floor that the engine's frames are held against; <see cref="Stage"/> puts the same on the stage.
/// </summary>
internal sealed class BusyPicture : IDisposable
{
    /// <summary>
    /// Counts limbs and sparks together but not the four ovals: 450 - 300 leaves 150 limbs, and the
    /// list holds 454 pieces.
    /// </summary>
    private const int Sprites = 450;
    private const int AdditiveSprites = 300;

    private readonly List<Piece> pieces = [];
    /// <summary>
    /// Holds six textures, as the limbs share one sprite and the sparks another.
    /// </summary>
    private readonly Dictionary<Sprite, SKImage> textures;
    private readonly SKPaint additive = new() { BlendMode = SKBlendMode.Plus };

    public BusyPicture(GameWindow window)
    {
        // Must run before the textures are made, since they are found through the pieces.
        Compose();
        textures = pieces
            .Select(piece => piece.Sprite)
            .Distinct()
            .ToDictionary(sprite => sprite, sprite => Bake(sprite, window));
    }

    /// <summary>The picture as the engine's nodes; <see cref="Turn"/> moves them to a frame.</summary>
    public List<Image> Stage() =>
        pieces.ConvertAll(piece =>
            Quorvex.Engine.Stage.Add(new Image(piece.Sprite) { Blend = piece.Blend, Position = piece.At })
        );

    /// <summary>
    /// The angle is computed from the frame number and not added up, so frames may be skipped,
    /// repeated or negative. The nodes must be those of Stage in their order, because index i picks
    /// the spin of piece i.
    /// </summary>
    public void Turn(List<Image> nodes, int frame)
    {
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].Rotation = pieces[i].Spin * frame;
    }

    public void DrawStraight(GameWindow window, int frame)
    {
        var canvas = window.BeginFrame();
        var scale = window.Pixels.Height / 720f;
        canvas.Clear(SKColors.Black);
        foreach (var (sprite, at, spin, blend) in pieces)
        {
            // Positions have their origin in the middle of a 1280×720 picture with Y upwards,
            // while Skia's Y points down, hence the negated angle and Y: a piece at (100, 50)
            // lands at (740, 310). Scaling comes last and so moves that point too, to (1480, 620)
            // in a window 1440 pixels high.
            var place = SKMatrix.CreateRotationDegrees(-spin * frame) with { TransX = 640 + at.X, TransY = 360 - at.Y };
            canvas.SetMatrix(place.PostConcat(SKMatrix.CreateScale(scale, scale)));
            var sampling = new SKSamplingOptions(spin == 0 ? SKFilterMode.Nearest : SKFilterMode.Linear);
            canvas.DrawImage(
                textures[sprite],
                -sprite.Size.X / 2,
                -sprite.Size.Y / 2,
                sampling,
                blend == Blend.Additive ? additive : null
            );
        }
        // SetMatrix replaced the whole matrix for each piece, so the last one's would otherwise
        // stay on the canvas.
        canvas.ResetMatrix();
        window.Present();
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            texture.Dispose();
        additive.Dispose();
    }

    private static DrawnSprite Oval(float width, float height, Color color) =>
        new(
            width,
            height,
            (canvas, w, h) =>
            {
                using var paint = new SKPaint { Color = color, IsAntialias = true };
                canvas.DrawOval(SKRect.Create(w, h), paint);
            }
        );

    /// <summary>
    /// Paints the sprite once in memory, then uploads it. The caller owns the returned texture; the
    /// snapshot it came from is released here.
    /// </summary>
    private static SKImage Bake(Sprite sprite, GameWindow window)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo((int)sprite.Size.X, (int)sprite.Size.Y, SKColorType.Rgba8888)
        );
        sprite.Paint(surface.Canvas, sprite.Size.X, sprite.Size.Y);
        using var image = surface.Snapshot();
        return image.ToTextureImage(window.Context);
    }

    private void Compose()
    {
        // List order is drawing order, so the ovals lie behind everything. Each rests on the
        // bottom edge: height 440 gives a centre at -140, reaching from -360 up to 80.
        foreach (var height in (int[])[720, 440, 320, 180])
            pieces.Add(
                new Piece(
                    Oval(1280, height, Theme.Violet.Darker(height / 900f)),
                    new Vector2(0, height / 2 - 360),
                    0,
                    Blend.Normal
                )
            );
        var (limb, spark) = (Oval(40, 72, Theme.Amber), Oval(40, 40, Theme.Energy.WithAlpha(0.4f)));
        // The constant seed gives every run the same picture, as long as the order of the Range
        // calls below stays as it is.
        var rng = new Rng(1);
        for (var i = 0; i < Sprites; i++)
        {
            var at = new Vector2(rng.Range(-600f, 600f), rng.Range(-320f, 320f));
            var isAdditive = i >= Sprites - AdditiveSprites;
            pieces.Add(
                new Piece(
                    isAdditive ? spark : limb,
                    at,
                    rng.Range(0.5f, 4f),
                    isAdditive ? Blend.Additive : Blend.Normal
                )
            );
        }
    }

    /// <summary>A sprite of the picture; it turns by so many degrees each frame.</summary>
    private sealed record Piece(Sprite Sprite, Vector2 At, float Spin, Blend Blend);
}

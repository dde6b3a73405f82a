/*
 * Draws a soft black blot beneath a fighter and, late in each frame, sets its place, opacity and
 * size from how far its parent node is above the mover's rest height. It has to hang under that
 * node, since LateUpdate reads the parent's position.
 */
using SkiaSharp;

namespace Quorvex.Game.Fight;

/// <summary>The shadow under a fighter. It stays on the ground, and shrinks and fades as they rise.</summary>
public sealed class GroundShadow : Image
{
    private const float FadeHeight = 160;
    private const float Smallest = 0.4f;

    private static readonly Sprite blot = new DrawnSprite(96, 96, Paint) { Soft = true };

    private readonly FighterMoveController2D mover;

    public GroundShadow(FighterMoveController2D mover)
        : base(blot)
    {
        this.mover = mover;
        Size = new Vector2(50, 9);
        SortingOrder = FighterBuild.ShadowOrder;
    }

    protected override void LateUpdate()
    {
        var height = Parent!.Y - mover.RestHeight;
        // Moves down by as much as the parent rose, which cancels the inherited rise.
        Y = -height - FighterBuild.CenterHeight;
        // Halfway, at 80 units, this gives 0.7; from 160 units on it stays at 0.4.
        Alpha = float.Lerp(1, Smallest, Maths.Clamp01(height / FadeHeight));
        Scale = new Vector2(Alpha);
    }

    private static void Paint(SKCanvas canvas, float width, float height)
    {
        var center = new SKPoint(width / 2, height / 2);
        SKColor[] shades = [Color.Black.WithAlpha(0.6f), Color.Black.WithAlpha(0.45f), Color.Clear];
        using var shader = SKShader.CreateRadialGradient(
            center,
            width / 2,
            shades,
            [0, 0.6f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }
}

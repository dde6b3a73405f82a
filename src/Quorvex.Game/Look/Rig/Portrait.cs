using SkiaSharp;

namespace Quorvex.Game.Look;

/// <summary>A fighter's picture on a clear background, painted from the rig: a bust, or a half figure for cards.</summary>
public sealed class Portrait(SkeletonData data, SkeletonSkin skin, bool isLarge, bool isLocked) : Sprite
{
    private static readonly SKColorFilter dusk = SKColorFilter.CreateColorMatrix([
        .06f,
        .12f,
        .02f,
        0,
        .07f,
        .06f,
        .12f,
        .02f,
        0,
        .06f,
        .09f,
        .18f,
        .03f,
        0,
        .17f,
        0,
        0,
        0,
        1,
        0,
    ]);

    public override Vector2 Size => isLarge ? new(256, 320) : new(128, 128);

    public override void Paint(SKCanvas canvas, float width, float height)
    {
        Span<float> pose = stackalloc float[IRig.MaxChannels];
        Span<Matrix3x2> bones = stackalloc Matrix3x2[IRig.MaxBones];
        data.Clips[isLarge ? "card" : "bust"].Sample(0, pose);
        skin.Rig.Solve(pose, bones);

        var head = bones[(int)Bone.Head];
        var (span, focus) = isLarge
            ? (52f, new Vector2(-0.5f, -6.5f))
            : (25.5f * ((FighterRig)skin.Rig).Build.Head, new Vector2(1.4f, 1.8f));
        var scale = height / span / new Vector2(head.M21, head.M22).Length();
        using var layer = new SKPaint { ColorFilter = isLocked ? dusk : null };
        canvas.SaveLayer(SKRect.Create(width, height), layer);
        canvas.Save();
        canvas.Translate(width / 2, height / 2);
        canvas.Scale(scale, -scale);
        canvas.Translate(-head.M31 - focus.X, -head.M32 - focus.Y);
        foreach (var part in skin.Attachments)
        {
            var place = Matrix3x2.CreateTranslation(part.Offset) * bones[part.Bone];
            if (part.Drape is not { } drape)
            {
                if (part.ShowsIn(pose))
                    PaintRigid(canvas, part, place);
            }
            else if (isLarge || (Bone)part.Bone is Bone.Head or Bone.Chest)
                PaintDraped(canvas, part, drape, place);
        }
        canvas.Restore();
        FadeEdge(canvas, new(0, 0), new(width * 0.07f, 0));
        FadeEdge(canvas, new(width, 0), new(width * 0.96f, 0));
        FadeEdge(canvas, new(0, 0), new(0, height * 0.03f));
        canvas.Restore();
    }

    /// <summary>Serves "hero/{id}/{rank-ups}", "hero-locked/{id}" and "enemy/{id}", each also as "-large".</summary>
    [Resource("art/portraits/")]
    private static object? Load(string name)
    {
        var words = name.Split('/');
        if (words.Length < 2 || !int.TryParse(words[1], out var id))
            return null;
        var (data, skin) = (words[0].Replace("-large", ""), words[2..]) switch
        {
            ("hero", [var rankUps]) when int.TryParse(rankUps, out var rank) => (Cast.Hero(id), Cast.HeroSkin(rank)),
            ("hero-locked", []) => (Cast.Hero(id), Cast.HeroSkin(0)),
            ("enemy", []) => (Cast.Enemy(id), Cast.EnemySkin(id)),
            _ => (null, ""),
        };
        return data?.FindSkin(skin) is { } worn
            ? new Portrait(data, worn, words[0].Contains("-large"), words[0].EndsWith("-locked"))
            : null;
    }

    private static void PaintRigid(SKCanvas canvas, Attachment part, Matrix3x2 place)
    {
        var m = new Matrix3x2(1, 0, 0, -1, part.Rect.Min.X, part.Rect.Max.Y) * place;
        canvas.Save();
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        if (!canvas.QuickReject(SKRect.Create(part.Rect.Size.X, part.Rect.Size.Y)))
            part.Sprite.Paint(canvas, part.Rect.Size.X, part.Rect.Size.Y);
        canvas.Restore();
    }

    private static void PaintDraped(SKCanvas canvas, Attachment part, Drape drape, Matrix3x2 place)
    {
        var scale = canvas.TotalMatrix.ScaleX * 1.5f;
        var pixels = part.Rect.Size * scale;
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X + 1, (int)pixels.Y + 1));
        surface.Canvas.Scale(scale);
        part.Sprite.Paint(surface.Canvas, part.Rect.Size.X, part.Rect.Size.Y);
        using var image = surface.Snapshot();
        using var shader = image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear)
        );
        using var paint = new SKPaint { Shader = shader };

        var strip = new Vector2[SkeletonSkin.StripPoints];
        new Breeze().Bend(part, drape, place, strip);
        SKPoint[] texture =
        [
            .. strip.Select((_, i) => new SKPoint(i % 2 * pixels.X, i / 2 * 2 * pixels.Y / (strip.Length - 2))),
        ];
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.TriangleStrip,
            [.. strip.Select(point => new SKPoint(point.X, point.Y))],
            texture,
            null
        );
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    /// <summary>Scarves, wings and horns that leave the picture fade out, so that it needs no frame.</summary>
    private static void FadeEdge(SKCanvas canvas, SKPoint edge, SKPoint inside)
    {
        using var shader = SKShader.CreateLinearGradient(
            edge,
            inside,
            [SKColors.Transparent, SKColors.White],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.DstIn };
        canvas.DrawPaint(paint);
    }
}

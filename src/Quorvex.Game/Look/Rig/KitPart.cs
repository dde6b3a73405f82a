using SkiaSharp;

namespace Quorvex.Game.Look;

/// <summary>How a layer of a part is painted; content/art/fighters/body.kit describes each.</summary>
public enum KitBrush
{
    Shape,
    Mark,
    Inlay,
    Line,
    Lamp,
    Fire,
}

/// <summary>A place in a fighter's palette. The last three are the same for everyone.</summary>
public enum Dye
{
    Suit,
    Cloth,
    Armor,
    Trim,
    Mask,
    Scarf,
    Glow,
    Fur,
    Glove,
    Bone,
    White,
    Ink,
}

public sealed record KitLayer(KitBrush Brush, Dye Dye, SKPath Path)
{
    public KitLayer Transformed(SKMatrix matrix)
    {
        var path = new SKPath();
        Path.Transform(matrix, path);
        return this with { Path = path };
    }
}

/// <summary>One piece of the kit that fighters are dressed from, not yet coloured or fitted.</summary>
public sealed record KitPart(string Name, IReadOnlyList<KitLayer> Layers, Drape? Drape)
{
    public string Slot => Name[..Name.IndexOf('.')];

    public static Dictionary<string, KitPart> ReadAll(IEnumerable<string> files)
    {
        var kit = new Dictionary<string, KitPart>();
        foreach (var block in RigLine.Blocks(files, "part"))
        {
            var (name, layers, flow) = (block[0].Word(1), new List<KitLayer>(), (Drape?)null);
            foreach (var line in block.Skip(1))
            {
                if (line.Keyword == "flow")
                    flow = new Drape(line.Value(1), line.Value(2), line.Value(3));
                else if (line.Keyword == "use")
                    layers.AddRange(line.Find(kit, 1).Layers.Select(layer => layer.Transformed(Placement(line))));
                else
                    layers.Add(new KitLayer(line.Choice<KitBrush>(0), line.Choice<Dye>(1), ReadPath(line)));
            }
            if (!kit.TryAdd(name, new KitPart(name, layers, flow)))
                throw block[0].Fault($"\"{name}\" is defined twice");
        }
        return kit;
    }

    private static SKMatrix Placement(RigLine use) =>
        SKMatrix
            .CreateScale(use.Value(4, 1), use.Value(4, 1))
            .PostConcat(SKMatrix.CreateRotationDegrees(use.Value(5, 0)))
            .PostConcat(SKMatrix.CreateTranslation(use.Value(2, 0), use.Value(3, 0)));

    private static SKPath ReadPath(RigLine line)
    {
        if (line.Word(2) != "O")
            return SKPath.ParseSvgPathData(string.Join(' ', line.Words[2..]))
                ?? throw line.Fault("the path cannot be read");
        var (x, y, rx) = (line.Value(3), line.Value(4), line.Value(5));
        var ry = line.Value(6, rx);
        using var oval = new SKPathBuilder();
        oval.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry));
        return oval.Detach();
    }
}

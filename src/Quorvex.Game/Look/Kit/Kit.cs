using static Quorvex.Game.Look.LocalizeMono;

namespace Quorvex.Game.Look;

/// <summary>The parts that every screen is built from. A "key" is a localisation key; an "icon" is the name of a sprite.</summary>
public static class Kit
{
    /// <summary>A label that code fills.</summary>
    public static Label Label(TextStyle style, float width, float height, string text = "") =>
        new Label(text, style).Sized(width, height);

    /// <summary>A label that follows the language; italic lettering is set in capitals.</summary>
    public static Label Text(string key, TextStyle style, float width, float height) =>
        Label(style, width, height).Keyed(key);

    /// <summary>Running text that wraps; without a key, code fills it.</summary>
    public static Label Paragraph(string? key, float width, float height, TextStyle? style = null)
    {
        var label = new Label("", style ?? Theme.Body) { Wrap = true }.Sized(width, height);
        return key is null ? label : label.Keyed(key);
    }

    /// <summary>Binds the label to a key, or to another key than before.</summary>
    /// <param name="letterCase">For a new binding; by default italic lettering is set in capitals.</param>
    public static Label Keyed(this Label label, string key, TypeText? letterCase = null)
    {
        letterCase ??= label.Style.Italic ? TypeText.ABC : TypeText.AsWritten;
        var binding =
            label.Get<LocalizeMono>() ?? label.Add(new LocalizeMono(label, key, letterCase.Value) { isNewLine = true });
        binding.key = key;
        binding.OnShow();
        return label;
    }

    public static Label Colored(this Label label, Color color)
    {
        label.Color = color;
        return label;
    }

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Align = anchor;
        return label;
    }

    public static Image Colored(this Image image, Color color)
    {
        image.Color = color;
        return image;
    }

    public static Image Icon(string icon, float size) => Icon(Art.Get(icon), size);

    public static Image Icon(Sprite? sprite, float size) => new Image(sprite) { PreserveAspect = true }.Sized(size);

    /// <summary>One of the <see cref="Shapes"/> at a size.</summary>
    public static Image Shape(Sprite shape, float width, float height) => new Image(shape).Sized(width, height);

    public static Image Inset(float width, float height) => Shape(Shapes.Inset, width, height);

    public static Image Glow(Color color, float size) =>
        new Image(Art.Glow) { Color = color, Blend = Blend.Additive }.Sized(size);

    /// <summary>Darkens all that lies behind, and keeps the pointer from it.</summary>
    public static Image Dim() =>
        new Image(Art.Solid)
        {
            Name = "Dim",
            Color = Theme.Dim,
            BlocksPointer = true,
        }.Stretched();

    /// <summary>An unseen button over the whole parent.</summary>
    public static Button TapArea(string name, Action? onClick) =>
        new Button(onClick) { Name = name, IsStill = true }.Stretched();

    public static Image Ribbon(string? key, float width, Tone? tone = null)
    {
        var title = Label(Theme.Title, width - 130, 44).At(0, 3).Named("Title");
        return Shape(Shapes.Ribbon(tone ?? Tone.Red), width, 64).With(key is null ? title : title.Keyed(key));
    }

    /// <summary>
    /// A dialog's framed panel, named "Content" so that it springs open. The title plate takes its top 40 units and
    /// stands 30 above it; the close button sits on the top right corner.
    /// </summary>
    public static Image Window(string? titleKey, float width, float height, Action? onClose = null)
    {
        var panel = Shape(Shapes.Panel, width, height).Named("Content");
        panel.BlocksPointer = true;
        if (titleKey is not null)
            panel.Add(Ribbon(titleKey, MathF.Min(width - 130, 540)).At(Anchor.Top, 0, -2));
        if (onClose is not null)
            panel.Add(CloseButton(onClose).At(Anchor.TopRight, -14, -14));
        return panel;
    }

    /// <summary>A slanted button with a caption, an icon, or both.</summary>
    public static KitButton Button(
        string? key,
        Tone tone,
        float width,
        float height,
        Action? onClick,
        string? icon = null
    ) => new(key, tone, new Vector2(width, height), onClick, icon);

    public static Button IconButton(string name, string icon, Tone tone, float size, Action? onClick) =>
        new Button(onClick) { Name = name }
            .Sized(size)
            .With(new Image(Shapes.Round(tone)).Stretched(), Icon(icon, size * 0.58f).At(0, size * 0.03f));

    public static Button CloseButton(Action onClick) => IconButton("Close", "icons/close", Tone.Red, 58, onClick);

    /// <summary>A menu entry: a picture on a tile, with its caption on the lower edge.</summary>
    public static Button Tile(string key, string icon, Action? onClick, float size = 80) =>
        new Button(onClick)
            .Named(key)
            .Sized(size)
            .With(
                new Image(Shapes.Tile(Tone.Dark)).Stretched(),
                Icon(icon, size * 0.84f).At(0, size * 0.08f),
                Text(key, Theme.Tag, size + 22, 20).At(Anchor.Bottom, 0, 2).Named("Caption")
            );

    /// <summary>The red mark that says there is something to do, on its parent's top right corner.</summary>
    public static Image Badge() =>
        Shape(Shapes.Pill(Theme.Danger), 26, 26)
            .Named("Badge")
            .At(Anchor.TopRight, -5, -5)
            .With(Label(Theme.Tag, 20, 22, "!"), Motion.Pulse(0.14f, 0.9f));

    /// <summary>A small tilted tag, such as "x2", on its parent's top left corner.</summary>
    public static Image Sticker(string text, float width = 48) =>
        Shape(Shapes.Face(Tone.Red), width, 28)
            .At(Anchor.TopLeft, width / 2 - 10, -4)
            .Rotated(10)
            .With(Label(Theme.Tag, width - 12, 20, text).At(0, 1));

    /// <summary>The cap of a keyboard key; the space bar's is named in the player's language, as in a fight.</summary>
    public static Image KeyCap(string key)
    {
        if (key == nameof(Key.Space))
            key = Look.KeyCap.NameOf(Key.Space);
        var width = 18 + 10 * key.Length;
        return Shape(Shapes.Bubble, width, 28)
            .With(Label(Theme.Small with { Heavy = true }, width - 6, 18, key).Colored(Theme.Ink).At(0, 2));
    }

    /// <summary>One tab; give a row of them to <see cref="Group"/>. The chosen one is lit, but not gold: gold is for the screen's main action.</summary>
    public static Toggle Tab(string key, float width, float height, Action? onChosen, string? icon = null)
    {
        Node Look(Tone tone) => new KitButton(key, tone, new Vector2(width, height), null, icon).AsPicture();
        return new Toggle(Look(Tone.Violet), Look(Tone.Dark)) { OnClick = onChosen }
            .Named(key)
            .Sized(width, height);
    }

    /// <summary>Makes toggles exclude one another.</summary>
    public static Toggle[] Group(params Toggle[] toggles)
    {
        foreach (var toggle in toggles)
            toggle.Group = toggles;
        return toggles;
    }

    /// <summary>Turning beams and glints, to stand behind a reward.</summary>
    public static Node Shine(Color color, float size) =>
        new Node("Shine").With(
            new Image(Shapes.Rays) { Color = color.WithAlpha(0.6f), Blend = Blend.Additive }
                .Sized(size)
                .With(Motion.Spin(-18)),
            Glow(color.WithAlpha(0.7f), size * 0.75f),
            new Particles
            {
                Sprite = Shapes.Sparkle,
                Rate = 7,
                Life = (0.6f, 1.2f),
                StartSize = (14, 34),
                EndScale = 0.3f,
                FadeIn = 0.3f,
                StartColor = color.Lighter(0.6f),
                StartsFull = true,
                Unscaled = true,
            }.Sized(size * 0.6f)
        );

    /// <summary>A burst of glints, each time it is played.</summary>
    public static Particles Glints(Color color, float reach, int count = 18) =>
        new()
        {
            Sprite = Shapes.Sparkle,
            Burst = count,
            Life = (0.35f, 0.7f),
            Speed = (reach * 1.5f, reach * 4),
            Drag = 3.5f,
            StartSize = (reach * 0.15f + 10, reach * 0.25f + 16),
            EndScale = 0.2f,
            StartColor = color.Lighter(0.4f),
            Unscaled = true,
            PlayOnEnable = false,
        };

    /// <summary>The pointing hand of a guide; its fingertip is at the node's position.</summary>
    public static Node Hand() =>
        new Node("Hand").With(Icon("icons/hand", 84).Pivoted(Anchor.Top).Rotated(20).With(Motion.Bob(9, 0.8f)));
}

using System.Collections.Immutable;
using SkiaSharp;

namespace Quorvex.Game.Look;

/// <summary>All that sets one fighter's look apart: physique, stance, colours, and a part for each slot.</summary>
public sealed record Outfit(
    Physique Build,
    string Stance,
    ImmutableArray<SKColor> Palette,
    ImmutableDictionary<string, KitPart> Parts
)
{
    private const float KitUnit = 0.1f;

    /// <summary>The way of fighting, which replaces some clips; empty for the common one.</summary>
    public string Style { get; init; } = "";

    public static Outfit Bare { get; } =
        new(
            new Physique(1, 1, 1, 1, 1, 1, 1),
            "guard",
            [.. Enumerable.Repeat(SKColors.Gray, (int)Dye.Bone), new(0xfff3e6c8), SKColors.White, new(0xff0d0b1e)],
            ImmutableDictionary<string, KitPart>.Empty
        );

    /// <summary>Where each slot hangs, from back to front.</summary>
    private static readonly Hook[] hooks =
    [
        new("halo", Bone.Head, -2, 1.5f) { IsOrnament = true },
        new("wing", Bone.Chest, -2.5f, 1)
        {
            IsOrnament = true,
            IsFar = true,
            Degrees = 24,
        },
        new("cloak", Bone.Chest, -2.5f, 14.5f) { IsOrnament = true },
        new("wing", Bone.Chest) { IsOrnament = true },
        new("back", Bone.Chest) { IsOrnament = true },
        new("scarf", Bone.Chest, -2, 15)
        {
            IsOrnament = true,
            IsFar = true,
            Degrees = 20,
        },
        new("scarf", Bone.Chest, -2, 15.5f) { IsOrnament = true },
        new("hair", Bone.Head, -2.5f, 3.8f) { IsOrnament = true },
        new("tail", Bone.Hips, -3, 0.5f) { IsOrnament = true },
        new("sash", Bone.Hips, -3, 3) { IsOrnament = true },
        .. Arm(Bone.FarArm, PoseChannel.FarGrip, far: true),
        .. Leg(Bone.FarThigh, far: true),
        new("seat", Bone.Hips),
        .. Leg(Bone.NearThigh, far: false),
        new("torso", Bone.Chest),
        new("skirt", Bone.Hips) { IsOrnament = true },
        new("flap", Bone.Hips, 2.2f, 2.2f) { IsOrnament = true },
        new("belt", Bone.Hips) { IsOrnament = true },
        new("collar", Bone.Chest, 0.8f, 15.6f) { IsOrnament = true },
        new("head", Bone.Head),
        new("hat", Bone.Head),
        new("crest", Bone.Head) { IsOrnament = true },
        .. Arm(Bone.NearArm, PoseChannel.NearGrip, far: false),
    ];

    public static bool HasSlot(string slot) => hooks.Any(hook => hook.Slot == slot);

    public SkeletonSkin Tailor(string name)
    {
        var attachments = hooks.Where(hook => Parts.ContainsKey(hook.Slot)).Select(hook => Fit(Parts[hook.Slot], hook));
        return new SkeletonSkin(
            name,
            new FighterRig(Build),
            [.. attachments],
            Color.Hex((int)(uint)Palette[(int)Dye.Glow])
        );
    }

    private static Hook[] Arm(Bone arm, PoseChannel grip, bool far) =>
        [
            new("blaze", arm + 1, 0, -7) { IsOrnament = true },
            new("arm", arm) { IsFar = far },
            new("hand", arm + 2) { IsFar = far, Variant = ((int)grip, 0) },
            new("open", arm + 2) { IsFar = far, Variant = ((int)grip, 1) },
            new("palm", arm + 2) { IsFar = far, Variant = ((int)grip, 2) },
            new("fore", arm + 1) { IsFar = far },
            new("pad", arm) { IsFar = far, IsOrnament = true },
        ];

    private static Hook[] Leg(Bone thigh, bool far) =>
        [
            new("ember", thigh + 1, -1, -13) { IsOrnament = true },
            new("foot", thigh + 2) { IsFar = far },
            new("shin", thigh + 1) { IsFar = far },
            new("thigh", thigh) { IsFar = far },
            new("knee", thigh + 1) { IsFar = far, IsOrnament = true },
        ];

    /// <summary>The paths are stretched to the physique before they are inked, so every contour is as thick as the next.</summary>
    private Attachment Fit(KitPart part, Hook hook)
    {
        var stretch = hook.Bone switch
        {
            Bone.Head => new Vector2(Build.Head),
            Bone.Hips or Bone.Chest => part.Drape is null
                ? new Vector2(hook.Slot is "back" or "wing" ? 1 : Build.Chest, 1)
                : new Vector2(Build.Chest, Build.Legs),
            Bone.NearHand or Bone.FarHand => new Vector2(MathF.Sqrt(Build.ArmGirth)),
            Bone.NearFoot or Bone.FarFoot => new Vector2(Build.LegGirth, 1),
            _ when hook.Slot == "pad" => new Vector2(1.12f * MathF.Sqrt(Build.ArmGirth)),
            < Bone.NearThigh => new Vector2(Build.ArmGirth, Build.Arms),
            _ => new Vector2(Build.LegGirth, Build.Legs),
        };
        var fitted = SKMatrix.CreateScale(stretch.X, stretch.Y);
        if (part.Drape is null)
            fitted = fitted.PostConcat(SKMatrix.CreateRotationDegrees(hook.Degrees));
        var upright =
            hook.Bone is Bone.Head or Bone.Chest or Bone.Hips or Bone.NearFoot or Bone.FarFoot && part.Drape is null;
        var inker = new Inker(
            [.. part.Layers.Select(layer => layer.Transformed(fitted))],
            Palette,
            hook.IsFar,
            upright ? 48 : 18
        );
        var bounds = SKMatrix.CreateScale(KitUnit, KitUnit).MapRect(inker.Bounds);
        var rect = new Rect(new Vector2(bounds.Left, -bounds.Bottom), new Vector2(bounds.Width, bounds.Height));
        var sprite = new DrawnSprite(bounds.Width, bounds.Height, Paint);
        return new Attachment((int)hook.Bone, new Vector2(hook.X * stretch.X, hook.Y), rect, sprite)
        {
            Drape = part.Drape is { } flow
                ? flow with
                {
                    Rest = flow.Rest + hook.Degrees,
                    Phase = hook.Y + hook.Degrees,
                }
                : null,
            Variant = hook.Variant,
            IsOrnament = hook.IsOrnament,
        };

        void Paint(SKCanvas canvas, float width, float height)
        {
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.Scale(KitUnit);
            inker.Paint(canvas);
        }
    }

    private sealed record Hook(string Slot, Bone Bone, float X = 0, float Y = 0)
    {
        public bool IsFar { get; init; }
        public bool IsOrnament { get; init; }
        public float Degrees { get; init; }
        public (int Channel, int Value)? Variant { get; init; }
    }
}

using SkiaSharp;

namespace Quorvex.Desktop;

/// <summary>An OpenGL texture that Skia draws from and that pixels are written into in place, without Skia.</summary>
internal sealed unsafe class GlTexture : IWritableTexture
{
    private const uint Texture2D = 0x0DE1;
    private const uint Rgba = 0x1908;
    private const int Rgba8 = 0x8058;
    private const uint UnsignedByte = 0x1401;
    private const uint MinFilter = 0x2801;
    private const uint MagFilter = 0x2800;
    private const int Linear = 0x2601;
    private const uint WrapS = 0x2802;
    private const uint WrapT = 0x2803;
    private const int ClampToEdge = 0x812F;
    private const uint UnpackRowLength = 0x0CF2;
    private const uint UnpackSkipRows = 0x0CF3;
    private const uint UnpackSkipPixels = 0x0CF4;
    private const uint UnpackAlignment = 0x0CF5;
    private const uint PixelUnpackBuffer = 0x88EC;
    private const uint VersionName = 0x1F02;

    private readonly GRContext context;
    private readonly Functions gl;
    private readonly uint id;

    private GlTexture(GRContext context, Functions gl, SKSizeI size)
    {
        (this.context, this.gl) = (context, gl);
        uint made;
        gl.GenTextures(1, &made);
        id = made;
        gl.BindTexture(Texture2D, id);
        gl.TexParameteri(Texture2D, MinFilter, Linear);
        gl.TexParameteri(Texture2D, MagFilter, Linear);
        gl.TexParameteri(Texture2D, WrapS, ClampToEdge);
        gl.TexParameteri(Texture2D, WrapT, ClampToEdge);
        gl.BindBuffer(PixelUnpackBuffer, 0);
        gl.TexImage2D(Texture2D, 0, Rgba8, size.Width, size.Height, 0, Rgba, UnsignedByte, null);
        context.ResetContext();

        var backend = new GRBackendTexture(
            size.Width,
            size.Height,
            false,
            new GRGlTextureInfo(Texture2D, id, (uint)Rgba8)
        );
        Image =
            SKImage.FromTexture(
                context,
                backend,
                GRSurfaceOrigin.TopLeft,
                SKColorType.Rgba8888,
                SKAlphaType.Premul,
                null,
                _ => Delete()
            ) ?? throw new InvalidOperationException("Skia would not draw from an OpenGL texture.");
    }

    public SKImage Image { get; }

    /// <summary>A maker of textures for a window's context, or none where its OpenGL lacks a function.</summary>
    public static Func<SKSizeI, IWritableTexture?>? MakerFor(GRContext context, Func<string, nint> address) =>
        Functions.Load(address) is { } gl ? size => new GlTexture(context, gl, size) : null;

    public bool CanCopy => gl.CopyImageSubData is not null;

    public void Copy(IWritableTexture from, SKRectI part, SKPointI at)
    {
        var source = (GlTexture)from;
        gl.CopyImageSubData(
            source.id,
            Texture2D,
            0,
            part.Left,
            part.Top,
            0,
            id,
            Texture2D,
            0,
            at.X,
            at.Y,
            0,
            part.Width,
            part.Height,
            1
        );
        context.ResetContext();
    }

    public void Write(SKPixmap pixels, SKPointI at)
    {
        gl.BindTexture(Texture2D, id);
        gl.BindBuffer(PixelUnpackBuffer, 0);
        gl.PixelStorei(UnpackRowLength, pixels.RowBytes / pixels.BytesPerPixel);
        gl.PixelStorei(UnpackSkipRows, 0);
        gl.PixelStorei(UnpackSkipPixels, 0);
        gl.PixelStorei(UnpackAlignment, 4);
        gl.TexSubImage2D(
            Texture2D,
            0,
            at.X,
            at.Y,
            pixels.Width,
            pixels.Height,
            Rgba,
            UnsignedByte,
            (void*)pixels.GetPixels()
        );
        gl.PixelStorei(UnpackRowLength, 0);

        // Skia keeps its own idea of what is bound.
        context.ResetContext();
    }

    // Skia lets the texture go only once no draw it was asked for still reads it.
    public void Dispose() => Image.Dispose();

    private void Delete()
    {
        var texture = id;
        gl.DeleteTextures(1, &texture);
    }

    private sealed class Functions
    {
        public delegate* unmanaged<int, uint*, void> GenTextures;
        public delegate* unmanaged<int, uint*, void> DeleteTextures;
        public delegate* unmanaged<uint, uint, void> BindTexture;
        public delegate* unmanaged<uint, uint, void> BindBuffer;
        public delegate* unmanaged<uint, uint, int, void> TexParameteri;
        public delegate* unmanaged<uint, int, void> PixelStorei;
        public delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexImage2D;
        public delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D;

        /// <summary>From OpenGL 4.3 on; else none.</summary>
        public delegate* unmanaged<
            uint,
            uint,
            int,
            int,
            int,
            int,
            uint,
            uint,
            int,
            int,
            int,
            int,
            int,
            int,
            int,
            void> CopyImageSubData;

        public static Functions? Load(Func<string, nint> address)
        {
            var names = (string[])
                [
                    "glGenTextures",
                    "glDeleteTextures",
                    "glBindTexture",
                    "glBindBuffer",
                    "glTexParameteri",
                    "glPixelStorei",
                    "glTexImage2D",
                    "glTexSubImage2D",
                ];
            var found = names.Select(address).ToArray();
            if (found.Any(pointer => pointer == 0))
                return null;

            // A GLX driver hands out a pointer for any name, so the version decides.
            var version =
                PtrToStringUTF8(((delegate* unmanaged<uint, byte*>)address("glGetString"))(VersionName)) ?? "";
            var copies =
                System.Version.TryParse(version.Split(' ')[0], out var number) && number >= new System.Version(4, 3);
            return new Functions
            {
                CopyImageSubData = copies
                    ? (delegate* unmanaged<
                        uint,
                        uint,
                        int,
                        int,
                        int,
                        int,
                        uint,
                        uint,
                        int,
                        int,
                        int,
                        int,
                        int,
                        int,
                        int,
                        void>)address("glCopyImageSubData")
                    : null,
                GenTextures = (delegate* unmanaged<int, uint*, void>)found[0],
                DeleteTextures = (delegate* unmanaged<int, uint*, void>)found[1],
                BindTexture = (delegate* unmanaged<uint, uint, void>)found[2],
                BindBuffer = (delegate* unmanaged<uint, uint, void>)found[3],
                TexParameteri = (delegate* unmanaged<uint, uint, int, void>)found[4],
                PixelStorei = (delegate* unmanaged<uint, int, void>)found[5],
                TexImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)found[6],
                TexSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)found[7],
            };
        }
    }
}

/*
 * Lets Skia draw a texture as Image while Write and Copy change its pixels by direct OpenGL calls.
 * MakerFor loads the function pointers once through Functions, and the textures it makes share
 * them. The constructor, Write and Copy change OpenGL state behind Skia's back, so they finish
 * with ResetContext. The calls need the window's OpenGL context to be current on the calling
 * thread. Dispose releases only the image, and Skia's release callback then leads to Delete.
 */
using SkiaSharp;

namespace Quorvex.Desktop;

/// <summary>An OpenGL texture that Skia draws from and that pixels are written into in place, without Skia.</summary>
internal sealed unsafe class GlTexture : IWritableTexture
{
    /// <summary>
    /// These are OpenGL's own enum values and go to the driver as they are.
    /// </summary>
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
        // The driver writes the new id through a pointer. A local can be pointed at directly,
        // while a field of a heap object would have to be pinned.
        uint made;
        gl.GenTextures(1, &made);
        id = made;
        gl.BindTexture(Texture2D, id);
        // OpenGL's default minifying filter expects mipmaps. This texture has only level 0 and
        // would count as incomplete with it.
        gl.TexParameteri(Texture2D, MinFilter, Linear);
        gl.TexParameteri(Texture2D, MagFilter, Linear);
        gl.TexParameteri(Texture2D, WrapS, ClampToEdge);
        gl.TexParameteri(Texture2D, WrapT, ClampToEdge);
        // With an unpack buffer bound, the null pixel pointer in TexImage2D would mean an offset
        // into that buffer, not "no pixels".
        gl.BindBuffer(PixelUnpackBuffer, 0);
        // Only reserves the storage; the pixels are undefined until Write or Copy fills them.
        gl.TexImage2D(Texture2D, size.Width, size.Height, Rgba, UnsignedByte);
        context.ResetContext();

        var backend = new GRBackendTexture(
            size.Width,
            size.Height,
            false,
            new GRGlTextureInfo(Texture2D, id, (uint)Rgba8)
        );
        // The top-left origin makes row 0 the top one, as in the pixmaps given to Write. Premul
        // means that colours must already be multiplied by their alpha.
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

    /// <summary>
    /// Ask this before Copy, which otherwise would call through a zero pointer.
    /// </summary>
    public bool CanCopy => gl.CopiesImages;

    /// <summary>
    /// Copies within the driver, with no trip through main memory. A part of 64x32 placed at (128,
    /// 0) fills columns 128 to 191 and rows 0 to 31. The source must be a GlTexture, or the cast
    /// throws.
    /// </summary>
    public void Copy(IWritableTexture from, SKRectI part, SKPointI at)
    {
        gl.CopyImageSubData(((GlTexture)from).id, part, id, at);
        context.ResetContext();
    }

    /// <summary>
    /// The pixmap must hold four-byte RGBA, since the format is fixed below and not checked. It
    /// must also fit inside the texture at the given point.
    /// </summary>
    public void Write(SKPixmap pixels, SKPointI at)
    {
        gl.BindTexture(Texture2D, id);
        gl.BindBuffer(PixelUnpackBuffer, 0);
        // OpenGL counts a row in pixels, so 1024 bytes at 4 bytes a pixel give 256. This lets a
        // pixmap be a narrow part of a wider bitmap.
        gl.PixelStorei(UnpackRowLength, pixels.RowBytes / pixels.BytesPerPixel);
        // GetPixels already points at the first pixel, so skips left over from other uploads would
        // shift the picture.
        gl.PixelStorei(UnpackSkipRows, 0);
        gl.PixelStorei(UnpackSkipPixels, 0);
        gl.PixelStorei(UnpackAlignment, 4);
        gl.TexSubImage2D(Texture2D, at, pixels.Width, pixels.Height, Rgba, UnsignedByte, (void*)pixels.GetPixels());
        // Zero is OpenGL's default, by which the row length follows the width of the upload.
        gl.PixelStorei(UnpackRowLength, 0);

        // Skia keeps its own idea of what is bound.
        context.ResetContext();
    }

    // Skia lets the texture go only once no draw it was asked for still reads it.
    public void Dispose() => Image.Dispose();

    /// <summary>
    /// Runs from Skia's release callback, not from Dispose directly, so the id stays valid for
    /// draws still waiting.
    /// </summary>
    private void Delete()
    {
        var texture = id;
        gl.DeleteTextures(1, &texture);
    }

    /// <summary>The few OpenGL functions that a texture needs, each typed once.</summary>
    private sealed class Functions(Func<string, nint> address)
    {
        /// <summary>
        /// Addresses are kept as plain numbers, and the wrappers below cast them to C signatures.
        /// Each cast must match OpenGL's prototype exactly, because nothing checks it and a wrong
        /// one corrupts the call.
        /// </summary>
        private readonly nint genTextures = address("glGenTextures");
        private readonly nint deleteTextures = address("glDeleteTextures");
        private readonly nint bindTexture = address("glBindTexture");
        private readonly nint bindBuffer = address("glBindBuffer");
        private readonly nint texParameteri = address("glTexParameteri");
        private readonly nint pixelStorei = address("glPixelStorei");
        private readonly nint texImage2D = address("glTexImage2D");
        private readonly nint texSubImage2D = address("glTexSubImage2D");
        /// <summary>
        /// Image copying became part of OpenGL in 4.3. Below that this stays 0, and only Copy is
        /// lost.
        /// </summary>
        private readonly nint copyImageSubData = IsAtLeast(address, new Version(4, 3))
            ? address("glCopyImageSubData")
            : 0;

        /// <summary>
        /// True when no required address is zero. The copy function is left out because textures
        /// work without it.
        /// </summary>
        public bool IsComplete =>
            (ReadOnlySpan<nint>)
                [
                    genTextures,
                    deleteTextures,
                    bindTexture,
                    bindBuffer,
                    texParameteri,
                    pixelStorei,
                    texImage2D,
                    texSubImage2D,
                ]
                is var all
            && !all.Contains(0);

        public bool CopiesImages => copyImageSubData != 0;

        /// <summary>
        /// Gives null rather than a half-loaded set, so the wrappers need no checks of their own.
        /// </summary>
        public static Functions? Load(Func<string, nint> address) =>
            new Functions(address) is { IsComplete: true } gl ? gl : null;

        public void GenTextures(int count, uint* ids) =>
            ((delegate* unmanaged<int, uint*, void>)genTextures)(count, ids);

        public void DeleteTextures(int count, uint* ids) =>
            ((delegate* unmanaged<int, uint*, void>)deleteTextures)(count, ids);

        public void BindTexture(uint target, uint texture) =>
            ((delegate* unmanaged<uint, uint, void>)bindTexture)(target, texture);

        public void BindBuffer(uint target, uint buffer) =>
            ((delegate* unmanaged<uint, uint, void>)bindBuffer)(target, buffer);

        public void TexParameteri(uint target, uint name, int value) =>
            ((delegate* unmanaged<uint, uint, int, void>)texParameteri)(target, name, value);

        public void PixelStorei(uint name, int value) =>
            ((delegate* unmanaged<uint, int, void>)pixelStorei)(name, value);

        /// <summary>
        /// The fixed arguments are mipmap level 0, the sized format Rgba8, no border, and null for
        /// no initial pixels.
        /// </summary>
        public void TexImage2D(uint target, int width, int height, uint format, uint type) =>
            ((delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)texImage2D)(
                target,
                0,
                Rgba8,
                width,
                height,
                0,
                format,
                type,
                null
            );

        public void TexSubImage2D(
            uint target,
            SKPointI at,
            int width,
            int height,
            uint format,
            uint type,
            void* pixels
        ) =>
            ((delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)texSubImage2D)(
                target,
                0,
                at.X,
                at.Y,
                width,
                height,
                format,
                type,
                pixels
            );

        /// <summary>
        /// Each side is given as id, target, level, x, y and z; the size comes last. A flat texture
        /// has z 0 and depth 1.
        /// </summary>
        public void CopyImageSubData(uint from, SKRectI part, uint to, SKPointI at) =>
            (
                (delegate* unmanaged<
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
                    void>)copyImageSubData
            )(from, Texture2D, 0, part.Left, part.Top, 0, to, Texture2D, 0, at.X, at.Y, 0, part.Width, part.Height, 1);

        // A GLX driver hands out a pointer for any name, so the version decides.
        private static bool IsAtLeast(Func<string, nint> address, Version least)
        {
            // The version is the first word: "4.6.0 Vendor" gives 4.6.0 and passes for 4.3.
            // "OpenGL ES 3.2" gives "OpenGL", which does not parse, so the answer is false, as it
            // is for a null string.
            var text = PtrToStringUTF8(((delegate* unmanaged<uint, byte*>)address("glGetString"))(VersionName)) ?? "";
            return Version.TryParse(text.Split(' ')[0], out var version) && version >= least;
        }
    }
}

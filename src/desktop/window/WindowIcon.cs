using SkiaSharp;
using Svg.Skia;

namespace Ribbonfall.Desktop;

static unsafe class WindowIcon
{
    const int Side = 128;

    public static string File => Path.Combine(ContentFolder.App, "Image", "AppIcon.svg");

    public static void Set(SDL_Window* window)
    {
        using var drawing = new SKSvg();
        var picture = drawing.Load(File)!;
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / picture.CullRect.Width);
        canvas.DrawPicture(picture);

        var icon = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}

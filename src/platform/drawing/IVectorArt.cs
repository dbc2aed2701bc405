using SkiaSharp;

namespace Ribbonfall.Platform;

interface IVectorArt
{
    SKImage Rasterise(float scale);
}

namespace Ribbonfall.Platform;

interface IVectorArt
{
    Raster Rasterise(float scale);
}

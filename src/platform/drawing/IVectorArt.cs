namespace Ribbonfall.Platform;

interface IVectorArt
{
    /// <summary>Whether <see cref="Rasterise"/> may run on another thread while the game goes on.</summary>
    bool RasterisesAside { get; }

    Raster Rasterise(float scale);
}

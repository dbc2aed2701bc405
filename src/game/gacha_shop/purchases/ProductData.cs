namespace Ribbonfall.Game;

/// <summary>A purchase that the server has not accepted yet, as the file "IAPReceipt" holds it.</summary>
public sealed class ProductData
{
    public const string FileName = "IAPReceipt";

    public string productId = "", receipt = "";

    public static bool IsStored => Device.Files.Exists(FileName);

    /// <summary>
    /// The stored purchase; an empty one for a damaged file. Null when there is no file, or it cannot be read just now.
    /// </summary>
    public static ProductData? Load()
    {
        try
        {
            return IsStored ? DeviceFiles.Read<ProductData>(FileName) : null;
        }
        catch (Exception failure) when (failure is IOException or FormatException)
        {
            Log.Warning(failure.Message);
            return failure is FormatException ? new ProductData() : null;
        }
    }
}

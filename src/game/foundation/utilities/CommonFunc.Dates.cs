using System.Globalization;

namespace Ribbonfall.Game;

// The server's dates: "2037-12-31 23:59:59". An empty text is a default start or end, by endFlag.
public sealed partial class CommonFunc
{
    /// <summary>What the server sends for a date that is not set. It is no valid date.</summary>
    public const string UnsetDate = "0000-00-00 00:00:00";

    public string changeDateTime(DateTime dateTime) => dateTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>Year, month, day, hour, minute and second. The date may also be written with "/".</summary>
    /// <exception cref="FormatException">The text has another shape.</exception>
    public int[] splitDateTime(string? dateTime, bool endFlag)
    {
        if (string.IsNullOrEmpty(dateTime))
            return endFlag ? [2037, 12, 31, 23, 59, 59] : [1970, 1, 1, 1, 1, 0];

        var fields = dateTime.Split('-', '/', ' ', ':');
        return fields.Length == 6 && fields.All(field => int.TryParse(field, out _))
            ? Array.ConvertAll(fields, int.Parse)
            : throw new FormatException($"\"{dateTime}\" is not a date.");
    }

    /// <exception cref="FormatException">The text is no date; <see cref="UnsetDate"/> is none.</exception>
    public DateTime setDateTime(string? str, bool endFlag) =>
        TryDateTime(str, endFlag) ?? throw new FormatException($"\"{str}\" is not a date.");

    /// <summary>Null for a text that is no date, such as <see cref="UnsetDate"/>.</summary>
    public DateTime? TryDateTime(string? str, bool endFlag)
    {
        try
        {
            var parts = splitDateTime(str, endFlag);
            return new DateTime(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5]);
        }
        catch (Exception failure) when (failure is FormatException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}

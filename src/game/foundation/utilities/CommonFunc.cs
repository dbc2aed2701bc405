using System.Security.Cryptography;
using System.Text;

namespace Ribbonfall.Game;

/// <summary>The game's utility object. Each of its concerns has a file of its own.</summary>
public sealed partial class CommonFunc
{
    CommonFunc() { }

    public static CommonFunc Instance { get; private set; } = new();

    /// <summary>The lower-case hexadecimal SHA-1 of a text's UTF-8 bytes.</summary>
    public static string GetHash(string key) => Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(key)));

    /// <summary>The preference that holds the tutorial step to resume at.</summary>
    public static string GetReturnStepKey() => "return_step";

    /// <summary>The preference that is 1 once the tutorial's starter items have been given.</summary>
    public static string GetAddAvatarKey() => "add_avater";

    /// <summary>Silent in this build.</summary>
    public void debugLog(object message) { }

    internal static void Reset() => (Instance, texureLoading) = (new CommonFunc(), false);
}

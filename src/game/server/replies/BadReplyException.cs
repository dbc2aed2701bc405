namespace Ribbonfall.Game;

/// <summary>A reply holds something other than what belongs under a key.</summary>
public sealed class BadReplyException(string message) : FormatException(message);

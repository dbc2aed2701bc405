namespace Ribbonfall.Playtest;

/// <summary>What the monkey found wrong, other than an exception inside the game or its server.</summary>
sealed class MonkeyFailure(string message) : Exception(message);

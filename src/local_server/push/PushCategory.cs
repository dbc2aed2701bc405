namespace Ribbonfall.LocalServer;

/// <summary>The kinds of push message that a player can switch off, by their numbers on the wire.</summary>
public enum PushCategory { Follow = 1, DirectMessage, Good, Spread, Reply, Present, Notice, Login, Recovery = 100 }

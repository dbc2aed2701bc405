namespace Ribbonfall.LocalServer;

/// <summary>Makes a public static method from <see cref="Call"/> to <see cref="Reply"/> the command of that name.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class CommandAttribute(string name, Access access = Access.Registered) : Attribute
{
    public string Name => name;
    public Access Access => access;
}

/// <summary>Who may send a command.</summary>
enum Access
{
    Anyone,
    LoggedIn,
    Registered,
}

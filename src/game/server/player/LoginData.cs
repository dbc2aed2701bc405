namespace Ribbonfall.Game;

/// <summary>The login state, as the login reply and the file "loginData" hold it.</summary>
public sealed class LoginData
{
    /// <summary>The device has an identity.</summary>
    public bool flag;

    public bool registered;
}

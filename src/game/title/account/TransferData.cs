namespace Ribbonfall.Game;

/// <summary>The id and password with which another device takes the account over.</summary>
public sealed class TransferData
{
    /// <summary>0 when none has been issued.</summary>
    public int id;

    public string code = "";
}

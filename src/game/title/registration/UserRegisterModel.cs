/*
 * Sorts a name by its length: 0 gives notentered, 1 to 8 OK, 9 or more exceeded.
 */
namespace Ribbonfall.Game;

/// <summary>What a player registers with.</summary>
public sealed class UserRegisterModel
{
    public const int LongestName = 8;

    public string userName = "";

    public UserRegisterView.check IsDataCheck() => userName.Length switch
    {
        0 => UserRegisterView.check.notentered,
        > LongestName => UserRegisterView.check.exceeded,
        _ => UserRegisterView.check.OK,
    };
}

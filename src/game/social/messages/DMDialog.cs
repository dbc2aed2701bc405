namespace Ribbonfall.Game;

public sealed class DMDialog : SNSDialogViewBase
{
    public void SetUserID(int user_id) { }
}

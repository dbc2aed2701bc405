/*
 * Builds a server address from the typed number and the network and port in AppDefine.Settings.
 * Apply passes it to AppDefine.SetIpAddress only if IsWellFormed accepts its shape; otherwise the
 * dialog simply stays as it is.
 */
namespace Ribbonfall.Game;

/// <summary>For developers: takes the last number of a server's address on the private network.</summary>
public sealed class DebugDialogView : PanelDialog
{
    const int AddressLength = 19;

    public InputField inputField = null!;
    public Button button = null!;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        inputField = Find<InputField>("PanelBase/InputField");
        button = Wire("PanelBase/Button", Apply);
    }

    static string Address(string typed) => $"{AppDefine.Settings.DeveloperNetwork}{typed}:{AppDefine.Settings.DeveloperPort}";

    /// <summary>
    /// Splitting at the dots leaves the port in the fourth piece, so the port is measured by the
    /// split at the colon. Pieces of 3, 3, 2 and 3 characters, a port of 4 and four separators make
    /// 19; a typed number of two digits gives 18 and is refused.
    /// </summary>
    static bool IsWellFormed(string address) =>
        address.Length == AddressLength &&
        address.Split('.') is [{ Length: >= 3 }, { Length: >= 3 }, { Length: >= 2 }, _, ..] &&
        address.Split(':') is [_, { Length: >= 4 }, ..];

    void Apply()
    {
        var address = Address(inputField.Text);
        if (IsWellFormed(address))
            Answer(() => AppDefine.SetIpAddress(address));
    }

    [Template("Prefabs/Dialog/DebugDialog")]
    static SceneObject Build() => Theme.Dialog<DebugDialogView>("開発用サーバー", 600, 600,
        Theme.MessageWell().Fill(left: 44, top: 92, right: 44, bottom: 290),
        Theme.Body("Text", $"接続先の番号を入力してください。\n{Address("○○○")}")
            .Fill(left: 58, top: 124, right: 58, bottom: 306),
        Theme.Field("InputField", "3けたの数字", 460).AtBottom(220),
        Theme.MainButton("Button", "決定", width: 280).Sounding(SoundManager.SE_File.Decision).AtBottom(96));
}

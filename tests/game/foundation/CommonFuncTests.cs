/*
 * Checks result texts, file deletion and item pictures of CommonFunc against tables and files that
 * each test sets up itself.
 */
namespace Ribbonfall.Game.Tests;

public class CommonFuncTests : OnBlankScenes
{
    static CommonFunc Common => CommonFunc.Instance;

    [Fact]
    public void A_result_code_has_a_text_on_a_fresh_install_and_the_table_overrides_it()
    {
        var shipped = Common.CheckServerErrorCode(-24);
        Assert.Equal("このアカウントは利用が停止されています。", shipped);
        // A code without any text still yields one that shows the number.
        Assert.Contains("98765", Common.CheckServerErrorCode(98765));
        Assert.Empty(game.Dialogs);

        // An empty text in the table does not hide the shipped one, while a filled one wins.
        DataManager.m_app_ResultCodeModel = [new() { code = -24, text = "" }, new() { code = 1, text = "表の文" }];
        Assert.Equal((shipped, "表の文"), (Common.CheckServerErrorCode(-24), Common.CheckServerErrorCode(1)));
    }

    [Fact]
    public void Deleting_downloaded_data_leaves_the_account_and_the_settings()
    {
        string[] kept = ["loginData", "uuid1", "volumeData"];
        string[] downloaded = ["AppData", "AppDataVer", "ConstData", "ConstVer", "MasterVer", "MstDataVer", "abundle/1/a"];
        // "avatarItem" is in neither list, so only the listing after deleteAllFile covers it.
        foreach (var file in kept.Concat(downloaded).Append("avatarItem"))
            Device.Files.WriteText(file, "");

        Common.deleteConstFile(false);
        Common.deleteMasterFile(false);
        Assert.Equal(["ConstData"], downloaded.Where(file => !Common.fileExists(file)));

        Common.deleteAllFile();
        // The second call finds nothing left to delete and must not fail.
        Common.deleteAllFile();
        Assert.Equal(kept, Device.Files.List(deep: true).Select(Path.GetFileName));

        Common.deleteUUID();
        Common.deleteUserFile();
        Assert.Single(Device.Files.List());
    }

    [Fact]
    public void A_support_item_takes_its_picture_from_its_row_then_from_its_id_and_else_is_blank()
    {
        DataManager.m_app_supportItem = [new() { id = 100, image_path = "item_07" }, new() { id = 101, image_path = "" }];

        // Row 100 names its picture. Row 101 has an empty path and 102 has no row, so both fall
        // back to the id: 101 gives item_05 and 102 gives item_06.
        Assert.Equal(["item_07", "item_05", "item_06"], new[] { 100, 101, 102 }.Select(id => Common.GetItemImage(id).Name));
        Assert.Equal(new Vector2(50), Common.GetItemImage(999).Size);
    }
}

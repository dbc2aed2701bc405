/*
 * Exercises the login step that brings the device's master tables, constants and app data level
 * with the server. Each test starts a game on its own World, spoils a device file, a served file
 * or the next reply, then runs Synchronise and checks its result, the data commands sent and the
 * data held in static classes such as DataManager. DataCommands covers only the latest
 * Synchronise, so each run has to be checked before the next one starts.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ribbonfall.Game.Tests;

public sealed class SynchronisationTests : IDisposable
{
    /// <summary>
    /// One bit per table, sent to the server as a decimal number in "id". Bits 2 to 20 are set
    /// except bit 12, which makes 18 tables.
    /// </summary>
    const int AllTables = 0b1_1111_1110_1111_1111_1100;

    /// <summary>
    /// System.Text.Json skips public fields by default, so without this option the snapshots would
    /// leave out field data and compare equal too easily.
    /// </summary>
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    readonly World world = new(editableContent: true);

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_fresh_device_fetches_everything_and_afterwards_only_what_changed()
    {
        var game = world.StartBare();
        JsonObject served = [];
        // The edit changes nothing; it only keeps hold of the reply, so that the rows read back
        // after the restart can be compared with what was really sent.
        game.Wire.Next("data.get_data", Faults.Edited(reply => served = reply));
        Assert.True(game.Synchronise());
        Assert.Equal(DataLogin.AllDataCommands, game.DataCommands());
        // This also fixes the number of requests at five, with only the first one over https.
        Assert.Equal(["https", "http", "http", "http", "http"], game.Wire.Requests.Select(request => request.Address.Scheme));
        Assert.Equal($"{AllTables}", game.Wire.Last("data.get_data")["id"]);

        game = world.RestartBare();
        Assert.True(game.Synchronise());
        Assert.Empty(game.DataCommands());
        // OfType drops reply entries that are not arrays, such as the result code. The comparison
        // is ordered, so the reply must list its tables in the same order as GetMasterDataList.
        Assert.Equal(served.Select(pair => pair.Value).OfType<JsonArray>().Select(Describe), HeldTables());
        Assert.Equal(Directory.GetDirectories(world.ServedFile("bundles")).Length, DataManager.m_app_data.Count);
        Assert.NotEqual("", AppDefine.NAVI_AVATAR);

        // In the raw literal \r\n is a JSON escape, which becomes a real line break once parsed.
        // Both rows share id 1 and one is a lone space, so merging by id or trimming the text
        // would show up below.
        File.WriteAllText(
            world.ServedFile("master/navi_comment.json"), """[{"id":1,"text":" <やあ> &\r\n"},{"id":1,"text":" "}]""");
        Assert.True(game.Synchronise());
        Assert.Equal(["data.get_version", "data.get_data"], game.DataCommands());
        // 65536 is 1 << 16: only the bit of the changed table is asked for.
        Assert.Equal("65536", game.Wire.Last("data.get_data")["id"]);
        Assert.Equal([" <やあ> &\r\n", " "], DataManager.m_app_navi_CommentModel.Select(row => row.text));

        Assert.True(game.Synchronise());
        Assert.Empty(game.DataCommands());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Any_one_damaged_file_is_mended_by_the_second_login(bool deleted)
    {
        var game = world.StartSynchronised();
        // Everything a login fills in, flattened to one string, so that a repaired device can be
        // compared with a healthy one in a single step.
        string State() => JsonSerializer.Serialize(
            new object[] { game.User.userID, HeldTables(), DataManager.constData, DataManager.m_app_data, AppDefine.NAVI_AVATAR },
            WithFields);
        var good = State();
        var tables = MasterDataManager.GetMasterDataList().ConvertAll(table => table.FileName);

        // Rounds build on each other, as each leaves the device mended for the next. MstDataVer
        // has to come last: it is still missing after its round, and a later round would see an
        // extra data.get_version.
        foreach (var file in tables.Concat(["MasterVer", "ConstData", "ConstVer", "AppData", "AppDataVer", "MstDataVer"]))
        {
            if (deleted)
                File.Delete(world.DeviceFile(file));
            else
                world.CutShort(file);
            game = world.RestartBare();

            // A table file that is cut short costs one failed login before it is fetched anew. A
            // deleted table, or damage to one of the other files, is mended within the first
            // login.
            if (!deleted && tables.Contains(file))
            {
                Assert.False(game.Synchronise(), file);
                Assert.Equal(DataLogin.MasterFailure, game.OkToTitle());
            }
            Assert.True(game.Synchronise(), file);
            Assert.Equal(good, State());

            // The overall version is only written together with tables.
            Assert.True(game.Synchronise(), file);
            Assert.Equal(file == "MstDataVer" ? ["data.get_version"] : [], game.DataCommands());
        }
    }

    /// <summary>
    /// Each case is valid JSON that does not fit a list of rows: no array, a wrong container, a
    /// number in place of a row, and a fraction for an integer id.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[3]")]
    [InlineData("""[{"id":1.5}]""")]
    public void A_table_that_cannot_be_read_keeps_its_rows_and_is_fetched_again(string rows)
    {
        var game = world.StartSynchronised();
        var old = DataManager.m_app_avatarTab;
        // The served table has to change first, or the login would have no reason to request it
        // and the edited reply would go unused.
        File.WriteAllText(world.ServedFile("master/avatar_tab.json"), """[{"id":77}]""");
        game.Wire.Next("data.get_data", Faults.Edited(reply => reply["avatar_tab"] = JsonNode.Parse(rows)));

        Assert.False(game.Synchronise());
        Assert.Equal(DataLogin.MasterFailure, game.OkToTitle());
        // Same compares the reference, so the old list must stay in place and not be rebuilt with
        // equal rows.
        Assert.Same(old, DataManager.m_app_avatarTab);

        Assert.True(game.Synchronise());
        Assert.Equal(77, Assert.Single(DataManager.m_app_avatarTab).id);
    }

    [Theory]
    [InlineData("data.get_version", "データバージョン取得エラーが発生しました")]
    [InlineData("data.get_data", DataLogin.MasterFailure)]
    [InlineData("data.get_const", "定数取得エラーが発生しました")]
    [InlineData("data.get_app_data", "アプリ更新データエラーが発生しました")]
    public void A_refused_data_command_leads_to_the_title_and_is_sent_again(string command, string message)
    {
        var game = world.StartBare();
        game.Wire.Next(command, Faults.Edited(reply => reply["res_code"] = 1));

        Assert.False(game.Synchronise());
        // The busy flag has to drop on failure too, before the player answers the message.
        Assert.False(game.Root.apiRequestManager.server_request);
        Assert.Equal(message, game.OkToTitle());

        Assert.True(game.Synchronise());
        Assert.Contains(command, game.DataCommands());
    }

    [Theory]
    [InlineData("ConstData", "ConstVer", "data.get_const")]
    [InlineData("AppData", "AppDataVer", "data.get_app_data")]
    public void Data_that_could_not_be_written_gets_no_version(string file, string versionFile, string command)
    {
        var game = world.StartBare();
        // A directory under the file's name makes the write fail. The login still succeeds, but
        // the version reads as -1, so the next login asks for just this data again.
        Directory.CreateDirectory(world.DeviceFile(file));

        Assert.True(game.Synchronise());
        Assert.Equal(-1, DeviceFiles.Read<int>(versionFile));

        Directory.Delete(world.DeviceFile(file));
        Assert.True(game.Synchronise());
        Assert.Equal([command], game.DataCommands());
    }

    [Fact]
    public void Only_the_constants_follow_a_version_that_falls_and_those_not_sent_stay()
    {
        var game = world.StartSynchronised();
        var before = DataManager.constData;
        // All three versions fall to 0, yet only the constants are fetched: a lower number counts
        // as a change for them but not for the tables or the app data.
        game.Wire.Next("login", Faults.Edited(reply =>
            (reply["const_ver"], reply["last_data_ver"], reply["last_app_data_ver"]) = (0, 0, 0)));
        game.Wire.Next("data.get_const", Faults.Edited(reply => reply["const"] = new JsonObject { ["AP_INTERVAL"] = "90" }));

        Assert.True(game.Synchronise());

        Assert.Equal(["data.get_const"], game.DataCommands());
        // The reply holds a single constant, as a string. It must be parsed to 90 and laid over
        // the earlier values, both on the device and in AppDefine.
        Assert.Equal(before with { AP_INTERVAL = 90 }, DeviceFiles.Read<ConstData>("ConstData"));
        Assert.Equal(90, AppDefine.AP_INTERVAL);
    }

    [Fact]
    public void The_recheck_runs_every_step_that_is_due_and_can_run_again()
    {
        var game = world.StartSynchronised();
        for (var round = 0; round < 2; round++)
        {
            // Deleting the files while the game runs makes every step due again. The second round
            // shows that the first left nothing behind that blocks a repeat.
            CommonFunc.Instance.deleteAllFile();
            game.Wire.Forget();

            Assert.True(game.Root.apiRequestManager.ServerDataVersionCheck());
            game.Wait(1);

            Assert.Equal(DataLogin.AllDataCommands, game.DataCommands());
        }
    }

    // Fields by name, so that a row class and the server's table must agree on every one.
    static string Describe(JsonArray rows) => Describe(rows.Rows().Select(row => row.Select(pair => $"{pair.Key}={pair.Value}")));

    /// <summary>
    /// Sorts the fields within a row but keeps the order of rows: {"text":"a","id":1} becomes "id=1
    /// text=a".
    /// </summary>
    static string Describe(IEnumerable<IEnumerable<string>> rows) =>
        string.Join('\n', rows.Select(fields => string.Join(' ', fields.Order())));

    static List<string> HeldTables() => MasterDataManager.GetMasterDataList().ConvertAll(table => Describe(
        table.GetListData().Select(row => row.GetType().GetFields().Where(field => !field.IsStatic)
            .Select(field => $"{field.Name}={field.GetValue(row)}"))));
}

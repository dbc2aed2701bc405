/*
 * Starts the game with blank screens and replays, step by step, the data part of a login, so that
 * tests can reach a synchronised device without the title's screens. The World extensions build on
 * one another: a bare start, then a login, then a wire cleared of that login's requests.
 * Synchronise runs the steps in order and stops at the first dialog; ToTitle answers that dialog
 * and waits for the title.
 */
namespace Ribbonfall.Game.Tests;

/// <summary>A run without the game's screens, and the part of a login that brings a device's data up to date.</summary>
static class DataLogin
{
    public const string MasterFailure = "マスターデータ取得エラーが発生しました";

    /// <summary>
    /// In the order in which Synchronise sends them when the device holds no data; tests compare
    /// whole sequences with it.
    /// </summary>
    public static readonly string[] AllDataCommands =
        ["data.get_version", "data.get_data", "data.get_const", "data.get_app_data"];

    extension(World world)
    {
        public GameDriver StartBare() => Bare(world.StartReadyMade());

        public GameDriver RestartBare() => Bare(world.Start());

        public GameDriver StartSynchronised()
        {
            var game = world.StartBare();
            Assert.True(game.Synchronise());
            game.Wire.Forget();
            return game;
        }

        // Removes the last tenth of a file, but at least 4 bytes: 100 bytes become 90, and 20
        // become 16. A file shorter than 4 bytes throws.
        public void CutShort(string deviceFile)
        {
            var path = world.DeviceFile(deviceFile);
            var bytes = File.ReadAllBytes(path);
            File.WriteAllBytes(path, bytes[..^Math.Max(4, bytes.Length / 10)]);
        }
    }

    extension(GameDriver game)
    {
        public List<string> DataCommands() => game.Wire.Commands.FindAll(command => command.StartsWith("data."));

        /// <summary>False when a dialog has stopped the login. The wire then holds this login's requests alone.</summary>
        public bool Synchronise()
        {
            var (client, tables) = (game.Root.apiRequestManager, game.Root.masterDataManager);
            var (constants, catalog) = (game.Root.constDataManager, game.Root.dataDownloadManager);
            // Runs one step and tells whether it ended without a dialog. The flag is cleared first
            // because a success left from the previous step would end the wait at once. The 61
            // seconds outlast the client's 60-second timeout, so a silent server ends in its
            // dialog.
            bool Pass(Action step, Func<bool>? isOver = null)
            {
                client.setServerRequest(false);
                step();
                game.Until(() => game.Message is not null || (isOver?.Invoke() ?? client.server_request), seconds: 61);
                return game.Message is null;
            }

            game.Wire.Forget();
            var identity = DeviceFiles.Read<string>(DeviceFiles.Identity);
            if (!Pass(() => client.Request("login", new() { ["uuid"] = identity }, game.Root.GetLogin, sslflag: true)))
                return false;
            // Tables that are up to date need no request. Otherwise the second step waits for the
            // end of the loading, since the reply alone does not finish it.
            if (!tables.CheckMstDataVersion() &&
                !(Pass(tables.getMasterVersion) && Pass(tables.getMastarData, () => tables.loadMDataEnd)))
                return false;
            if (!tables.setMasterData(false))
                return false;
            // Constants already on the device are applied from there; only outdated ones are
            // requested.
            if (constants.CheckConstDataVersion())
                DataManager.SetGameConstData();
            else if (!Pass(constants.GetConstData))
                return false;
            catalog.LoadAppDataVersion();
            return catalog.CheckAppDataVersion() || Pass(() => catalog.SetAppDataRequest(""));
        }

        /// <summary>Gives an answer that must load the title anew, and returns the text that was answered.</summary>
        public string ToTitle(Func<string> answer)
        {
            // The title may already be the active scene, so the wait asks for a different scene
            // object as well as the title.
            var before = Scenes.Active;
            var text = answer();
            game.Until(() => Scenes.Active != before && game.IsShowing(MySceneManager.Scene.Title));
            return text;
        }

        public string OkToTitle() => game.ToTitle(game.Ok);
    }

    // Only the download screen stays the real one.
    static GameDriver Bare(GameDriver game)
    {
        // The real template is loaded before the screens are blanked and registered again
        // afterwards; in the other order the blank one would be kept.
        const string path = Scenes.TemplateFolder + nameof(MySceneManager.Scene.Download);
        var download = Template.Load(path);
        game.WithBlankScenes();
        Template.Register(path, download.Build);
        return game;
    }
}

/*
 * Opens the stages one after another in a single game and draws their small screenshots into one
 * picture, which goes to the album as PNG data.
 */
using SkiaSharp;

namespace Ribbonfall.Playtest;

static class StagesTour
{
    const int Columns = 10, Width = 288, Height = 512;

    /// <summary>A contact sheet of every stage's opening board.</summary>
    [Tour("Stages")]
    static void ShowStages(World world, Album album)
    {
        var game = world.StartReadyMade().LogIn();
        var stages = StageTrial.AllStages();
        // Rounds the rows up: 25 stages need (25 + 9) / 10 = 3, and 30 also need 3.
        using var sheet = SKSurface.Create(new SKImageInfo(Columns * Width, (stages.Count + Columns - 1) / Columns * Height));
        foreach (var (i, stage) in stages.Index())
        {
            StageTrial.Open(game, stage).Rest();
            using var shot = SKImage.FromEncodedData(game.Screenshot(Width, Height));
            // Stage index 23 goes to column 3 of row 2, at 864 across and 1024 down.
            sheet.Canvas.DrawImage(shot, i % Columns * Width, i / Columns * Height, SKSamplingOptions.Default);
        }

        using var picture = sheet.Snapshot();
        using var png = picture.Encode();
        album.Keep("Stages-all", png.ToArray());
    }
}

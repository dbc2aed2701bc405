/*
 * Renders each score file under content/app/Sounds and measures its peak, loudness, mean and the
 * seam between its end and start. Files supplies the paths relative to that folder, and a path
 * that begins with "BGM" is held to the limits for music.
 */
namespace Ribbonfall.Platform.Tests;

public class ShippedScoreTests
{
    static readonly string Folder = FindFolder();

    public static TheoryData<string> Files =>
        [.. Directory.GetFiles(Folder, "*.score", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Folder, path))];

    [Theory]
    [MemberData(nameof(Files))]
    public void It_is_audible_and_neither_clips_nor_clicks(string file)
    {
        var samples = Score.Parse(File.ReadAllText(Path.Combine(Folder, file))).Render();
        var isMusic = file.StartsWith("BGM");

        // On this scale -20 is a level of 0.1 and -3 about 0.71, where 1 is full scale.
        Assert.InRange(Decibels(samples.Max(Math.Abs)), -20, -3);
        Assert.InRange(Decibels(Math.Sqrt(samples.Average(sample => sample * sample))), isMusic ? -23 : -35, isMusic ? -19 : -12);
        Assert.InRange(samples.Average(), -0.002, 0.002);

        // Music steps from its end to its start as it does between the frames around; an effect starts and ends in silence.
        float[] seam = [.. samples[^200..], .. samples[..200]];
        // Samples two apart belong to the same channel. The 400 values give 398 steps, of which
        // 198 and 199 cross the seam, one for each channel.
        var steps = seam.Zip(seam.Skip(2), (before, after) => Math.Abs(after - before)).ToArray();
        var allowed = isMusic ? 1.2 * Math.Max(steps[..198].Max(), steps[200..].Max()) : 1e-4;
        Assert.InRange(steps[198..200].Max(), 0, allowed);
    }

    static double Decibels(double level) => 20 * Math.Log10(level);

    static string FindFolder()
    {
        // Climbs from the test's build folder until a parent holds the sounds.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var sounds = Path.Combine(folder.FullName, "content", "app", "Sounds");
            if (Directory.Exists(sounds))
                return sounds;
        }
        throw new DirectoryNotFoundException("No content/app/Sounds above the test's folder.");
    }
}

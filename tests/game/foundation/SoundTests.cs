/*
 * Checks the sound manager by looking at its audio sources: which are playing, with which clip and
 * at what volume. Music and effects use separate sources, and one set of volume settings governs
 * both. The settings are kept in a device file that is read at start-up, so the tests of storage
 * restart the game to see what was loaded.
 */
using System.Xml.Linq;
using static Ribbonfall.Game.SoundManager.BGM_File;
using static Ribbonfall.Game.SoundManager.SE_File;

namespace Ribbonfall.Game.Tests;

public class SoundTests : OnBlankScenes
{
    /// <summary>
    /// Looked up at each use, so that after a restart it does not point to the manager of the
    /// earlier run.
    /// </summary>
    static SoundManager Sound => SoundManager.Instance;
    static List<AudioSource> Music => [.. Sound.BGMsource.Where(source => source.IsPlaying)];
    static List<string> Effects => [.. Sound.SEsources.Where(source => source.IsPlaying).Select(source => source.Clip!.Name)];

    [Fact]
    public void Every_sound_but_the_spare_values_has_a_score()
    {
        var silent = Enum.GetNames<SoundManager.BGM_File>().Where(name => !Assets.App.Has($"Sounds/BGM/{name}"))
            .Concat(Enum.GetNames<SoundManager.SE_File>().Where(name => !Assets.App.Has($"Sounds/SE/{name}")))
            .Where(name => !name.StartsWith("__"));

        // These names have no sound file, and any other name without one fails the test.
        Assert.Empty(silent.Except(["BGM_7", "BGM_8", "SE_3", "SE_4", "SE_5", "SE_7", "SE_25", "SE_26", "SE_27", "SE_29"]));
    }

    [Fact]
    public void Music_cross_fades_plays_on_when_asked_for_again_and_follows_the_settings()
    {
        Sound.PlayBGM(BGM_1);
        game.Wait(1);
        Sound.PlayBGM(BGM_2);
        game.Wait(0.15);
        // Soon after the change both pieces are heard, each below the full volume of 0.5.
        Assert.Equal(2, Music.Count(source => source.Volume is > 0 and < 0.5f));

        game.Wait(0.5);
        // Asking for the piece that is already playing must not restart it, which its position of
        // more than 0.6 s proves.
        Sound.PlayBGM(BGM_2);
        (Sound.volume.BGM, Sound.volume.Mute) = (0.8f, true);
        game.Step();
        var playing = Assert.Single(Music);
        Assert.Equal(("BGM_2", 0.8f, true), (playing.Clip!.Name, playing.Volume, playing.Mute));
        Assert.True(playing.Position > 0.6);

        Sound.PlayBGM(SoundManager.BGM_File.__None);
        game.Wait(0.6);
        Assert.Empty(Music);
        Assert.Equal(SoundManager.BGM_File.__None, Sound.GetNowBGM());
    }

    [Fact]
    public void Music_whose_fade_out_is_cut_short_stops()
    {
        Sound.PlayBGM(BGM_1);
        game.Wait(1);
        Sound.PlayBGM(BGM_2);
        game.Wait(0.1);

        // After 0.1 s the first piece is still fading out. Stopping now must end that one as well
        // as the second.
        Sound.StopBGM();
        game.Wait(0.6);

        Assert.Empty(Music);
    }

    [Fact]
    public void An_effect_plays_twice_at_most_and_a_full_house_gives_up_its_least_priority()
    {
        for (var copy = 0; copy < 3; copy++)
            Sound.PlaySE(SE_9, volume: 0.5f);
        Assert.Equal(["SE_9", "SE_9"], Effects);
        // The volume asked for is multiplied by the setting, which starts at 0.5, so 0.5 * 0.5 =
        // 0.25.
        Assert.Equal(0.25f, Sound.SEsources[0].Volume);

        Sound.StopSE();
        for (var index = 0; index < 10; index++)
            Sound.PlaySE(SE_10 + index, priority: index == 4 ? 1 : 128);
        Sound.PlaySE(Decision);
        Sound.PlaySE(Cancel);
        Assert.Equal(("Cancel", "Decision"), (Effects[0], Effects[4]));
    }

    [Fact]
    public void The_settings_outlast_the_run()
    {
        (Sound.volume.BGM, Sound.volume.SE, Sound.volume.Mute) = (0.25f, 0.75f, true);
        Sound.SaveVolumeData();
        var stored = XDocument.Load(world.DeviceFile("volumeData")).Root!;
        Assert.Equal(["SoundVolume", "Mute", "BGM", "SE"], stored.DescendantsAndSelf().Select(element => element.Name.LocalName));

        Restart();

        Assert.Equal((0.25f, 0.75f, true), (Sound.volume.BGM, Sound.volume.SE, Sound.volume.Mute));
    }

    [Theory]
    [InlineData("<SoundVolume><BGM>1.7</BGM></SoundVolume>", 1, 0)]
    [InlineData("<SoundVolume><BGM>0.1</BGM><SE>loud</SE></SoundVolume>", 0.5, 0.5)]
    [InlineData("", 0.5, 0.5)]
    public void Stored_volumes_are_clamped_and_an_unreadable_file_counts_as_missing(string file, float music, float effects)
    {
        // A volume of 1.7 is cut to 1, and an element that is absent from a readable file counts
        // as 0. A value that is no number spoils the whole file, so even the valid 0.1 gives way
        // to the default of 0.5.
        Device.Files.WriteText("volumeData", file);

        Restart();

        Assert.Equal((music, effects), (Sound.volume.BGM, Sound.volume.SE));
    }
}

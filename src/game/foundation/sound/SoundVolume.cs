namespace Ribbonfall.Game;

/// <summary>The player's sound settings, as the file "volumeData" holds them. Volumes run from 0 to 1.</summary>
public sealed class SoundVolume
{
    public bool Mute;

    float bgm, se;

    public float BGM { get => bgm; set => bgm = Clamp(value); }
    public float SE { get => se; set => se = Clamp(value); }

    public void Init() => (BGM, SE, Mute) = (0.5f, 0.5f, false);

    static float Clamp(float value) => value > 0 ? Math.Min(value, 1) : 0;
}

namespace Ribbonfall.Game;

/// <summary>Music on two sources that cross-fade, effects on ten, and the volumes that the player has set.</summary>
public sealed partial class SoundManager : Component
{
    const string VolumeFile = "volumeData", MusicFolder = "Sounds/BGM/", EffectFolder = "Sounds/SE/";
    const int MostCopiesOfAnEffect = 2;

    public SoundVolume volume = new();
    public AudioSource[] BGMsource = [], SEsources = [];

    AudioSource? nowBGMsource;
    BGM_File NowBGM = BGM_File.__EnumEND;
    Motion? BGMStopTweener, BGMPlayTweener;

    public static SoundManager Instance { get; private set; } = null!;

    public BGM_File GetNowBGM() => NowBGM;

    public void PlayBGM(BGM_File bgm)
    {
        Log.Info(bgm.ToString());
        if (bgm == NowBGM)
            return;
        StopBGM();
        if (bgm == BGM_File.__None || nowBGMsource is null)
            return;

        BGMPlayTweener?.Stop();
        nowBGMsource.Volume = 0;
        BGMPlayTweener = nowBGMsource.TweenVolume(volume.BGM, 0.3f);
        nowBGMsource.Clip = Assets.App.Sound(MusicFolder + bgm);
        nowBGMsource.Play();
        NowBGM = bgm;
    }

    public void StopBGM()
    {
        if (nowBGMsource is not { } leaving)
            return;

        // The other source may still be fading out. It is needed now, so it must not play on.
        BGMStopTweener?.Stop();
        nowBGMsource = BGMsource.First(source => source != leaving);
        nowBGMsource.Clip = null;

        BGMStopTweener = leaving.TweenVolume(0, 0.6f).Then(() => leaving.Clip = null);
        NowBGM = BGM_File.__None;
    }

    public void PauseBGM() => nowBGMsource?.Pause();

    /// <summary>Plays the present music from its beginning.</summary>
    public void StartBGM() => nowBGMsource?.Play();

    /// <param name="time">Where in the sound to begin, in seconds.</param>
    public void PlaySE(SE_File SE_Name, float volume = 1, int priority = 128, float pitch = 1, float time = 0)
    {
        if (SE_Name == SE_File.__None || Assets.App.Sound(EffectFolder + SE_Name) is not { } clip)
            return;
        if (SourceFor(clip) is not { } source)
            return;
        (source.Clip, source.Pitch, source.Volume, source.Priority) = (clip, pitch, this.volume.SE * volume, priority);
        source.Play(time);
    }

    public void StopSE()
    {
        foreach (var source in SEsources)
            source.Clip = null;
    }

    public void SaveVolumeData() => DeviceFiles.TryWrite(VolumeFile, volume);

    public void LoadSettings()
    {
        volume.Init();
        LoadVolumeData();
    }

    public void LoadVolumeData()
    {
        if (DeviceFiles.TryRead(VolumeFile, out SoundVolume? stored))
            volume = stored;
    }

    protected override void OnCreate()
    {
        Instance = this;
        BGMsource = [Owner.Add(new AudioSource { Loop = true }), Owner.Add(new AudioSource { Loop = true })];
        nowBGMsource = BGMsource[0];
        SEsources = [.. Enumerable.Range(0, 10).Select(_ => Owner.Add<AudioSource>())];
        LoadSettings();
    }

    // Effects are synthesised ahead, or the first of each would come late.
    protected override void OnStart()
    {
        foreach (var path in Enum.GetNames<SE_File>().Select(name => EffectFolder + name).Where(Assets.App.Has))
            Assets.App.Sound(path)?.Prepare();
    }

    protected override void OnUpdate()
    {
        foreach (var source in BGMsource)
            source.Mute = volume.Mute;
        foreach (var source in SEsources)
            source.Mute = volume.Mute;
        if (BGMPlayTweener is not { IsRunning: true })
            nowBGMsource?.Volume = volume.BGM;
    }

    protected override void OnDestroy() => (SEsources, nowBGMsource) = ([], null);

    /// <summary>The first idle source, else the one of least priority. Only copies before the first idle source count.</summary>
    AudioSource? SourceFor(SoundClip clip)
    {
        var busy = SEsources.TakeWhile(source => source.IsPlaying).ToList();
        if (busy.Count(source => source.Clip == clip) >= MostCopiesOfAnEffect)
            return null;
        return SEsources.ElementAtOrDefault(busy.Count) ?? SEsources.MinBy(source => source.Priority);
    }
}

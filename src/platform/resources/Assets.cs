using System.Text;

namespace Ribbonfall.Platform;

/// <summary>
/// Pictures, texts, sounds and animation objects, named by their path without an extension. A missing one is null, and its
/// path is logged.
/// </summary>
public abstract class Assets
{
    public const string MissingPrefix = "Missing resource: ";

    static readonly string[] PictureKinds = [".svg", ".png", ".jpg"];
    static readonly string[] TextKinds = [".txt", ".json", ".csv"];
    static readonly string[] SoundKinds = [".score"];

    readonly Dictionary<string, Texture?> textures = [];
    readonly Dictionary<string, SoundClip?> sounds = [];
    readonly Dictionary<string, Template?> animations = [];

    private protected Assets() { }

    /// <summary>The resources that ship with the game.</summary>
    public static Assets App => Runtime.Current.Assets;

    /// <summary>Asks without logging, for a caller that has a fallback.</summary>
    public bool Has(string path) => PictureKinds.Concat(TextKinds).Concat(SoundKinds).Any(kind => Exists(path + kind));

    public Texture? Texture(string path)
    {
        if (!textures.TryGetValue(path, out var texture))
            textures[path] = texture = Locate(path, PictureKinds) is { } file ? ReadTexture(file, NameOf(path)) : null;
        return texture;
    }

    public string? Text(string path) => Locate(path, TextKinds) is { } file ? ReadText(file) : null;

    public SoundClip? Sound(string path)
    {
        if (!sounds.TryGetValue(path, out var sound))
            sounds[path] = sound = Locate(path, SoundKinds) is { } file ? new SoundClip(NameOf(path), ReadText(file)) : null;
        return sound;
    }

    /// <summary>An animation object, whose root carries a <see cref="KeyframePlayer"/>. A malformed one is null too.</summary>
    public Template? Animation(string path)
    {
        if (!animations.TryGetValue(path, out var template))
        {
            var rig = Text(path) is { } json ? RigReader.Read(this, path, json) : null;
            animations[path] = template = rig is null ? null : new Template(() => KeyframePlayer.Build(rig), NameOf(path));
        }
        return template;
    }

    internal byte[]? Svg(string path) => Locate(path, [".svg"]) is { } file ? Read(file) : null;

    private protected abstract bool Exists(string file);

    private protected abstract byte[] Read(string file);

    static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    string? Locate(string path, string[] kinds)
    {
        var file = kinds.Select(kind => path + kind).FirstOrDefault(Exists);
        if (file is null)
            Log.Error(MissingPrefix + path);
        return file;
    }

    string ReadText(string file) => Encoding.UTF8.GetString(Read(file)).TrimStart('\uFEFF');

    Texture? ReadTexture(string file, string name)
    {
        var texture = file.EndsWith(".svg") ? VectorTexture.Open(name, Read(file)) : Platform.Texture.Decode(Read(file), name);
        if (texture is null)
            Log.Error($"Not a picture: {file}");
        return texture;
    }
}

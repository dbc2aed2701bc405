using System.Diagnostics.CodeAnalysis;

namespace Ribbonfall.Platform;

/// <summary>Answers true to keep the animation object, false to have it destroyed. It may start another clip.</summary>
public delegate bool PlayEndHandler(KeyframePlayer player);

/// <summary>
/// The root of an animation object from <see cref="Assets.Animation"/>. Its parts are scene objects below it; UI that is hung
/// on one moves with it and is drawn in its place in the order. <see cref="Visual.Color"/> multiplies all of it.
/// Every lookup answers -1 for a name that is not there.
/// </summary>
public sealed class KeyframePlayer : WorldVisual
{
    public const int Endless = 0;
    public const int Stopped = -1;

    readonly Rig rig;
    readonly Puppet puppet;
    double time;

    KeyframePlayer(Rig rig, SceneObject root) => (this.rig, puppet) = (rig, new Puppet(rig, root));

    /// <summary>A clip has had its last play. An endless or a stopped one never ends.</summary>
    public event PlayEndHandler? PlayEnded;

    /// <summary>The plays to go, counting the present one; or <see cref="Endless"/>, or <see cref="Stopped"/>.</summary>
    public int PlaysLeft { get; private set; } = Stopped;

    public bool IsPlaying => PlaysLeft != Stopped;

    /// <summary>The clip that was started last.</summary>
    public int ClipIndex { get; private set; }

    /// <summary>The cell maps in use; null puts the object's own back. Parts keep the cells that they were given.</summary>
    [AllowNull]
    public IReadOnlyList<CellMap> CellMaps
    {
        get => field ?? rig.CellMaps;
        set;
    }

    internal override Rect? Bounds => Rect.Around(Vector2.Zero, rig.Size);

    public int IndexOfClip(string name) => Array.FindIndex(rig.Clips, clip => clip.Name == name);

    public int IndexOfPart(string name) => Array.FindIndex(rig.Parts, part => part.Name == name);

    public int IndexOfCellMap(string name) => CellMaps.Select(map => map.Name).ToList().IndexOf(name);

    public void AppendCellMaps(KeyframePlayer source) => CellMaps = [.. CellMaps, .. source.CellMaps];

    /// <summary>Plays a clip from its start. Index -1 is the present clip again; one past the last is ignored.</summary>
    public void Play(int clip, int times = Endless)
    {
        clip = clip < 0 ? ClipIndex : clip;
        if (clip >= rig.Clips.Length)
            return;
        (ClipIndex, PlaysLeft, time) = (clip, Math.Max(times, Endless), 0);
        puppet.Strike(rig.Clips[clip], 0);
    }

    /// <summary>Freezes the present pose.</summary>
    public void Stop() => PlaysLeft = Stopped;

    /// <summary>From now on the part shows this cell, whatever the clips say. An index of nothing changes nothing.</summary>
    public void ChangeCell(int part, int cellMap, int cell)
    {
        if (part >= 0 && part < rig.Parts.Length &&
            CellMaps.ElementAtOrDefault(cellMap)?.Cells.ElementAtOrDefault(cell) is { } found)
            puppet.Override(part, found);
    }

    internal static SceneObject Build(Rig rig)
    {
        var root = new SceneObject("");
        return root.With(new KeyframePlayer(rig, root));
    }

    internal override bool Sign(FilmSignature signature)
    {
        signature.Add(this, DrawnMatrix, Color.ToVector());
        return puppet.Sign(signature);
    }

    // Coloured, it is still opaque where its parts are.
    internal override bool Hides(Painter painter, Matrix3x2 matrix) => Color.A >= 1 && puppet.Hides(painter, matrix);

    internal override void Paint(Painter painter)
    {
        if (Color == Color.White)
        {
            puppet.Paint(painter);
            return;
        }

        // Coloured as one picture, or limbs would show through fading clothes.
        var (style, saved) = (painter.Style, painter.Canvas.SaveLayer(painter.ImagePaint(Color)));
        painter.Style = new PaintStyle(Opacity: 1);
        puppet.Paint(painter);
        painter.Style = style;
        painter.Canvas.RestoreToCount(saved);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        var clip = rig.Clips[ClipIndex];
        for (time += Clock.Delta; time >= clip.Seconds - Clock.Slack; time -= clip.Seconds)
        {
            if (PlaysLeft != Endless && --PlaysLeft == 0)
            {
                Finish(clip);
                return;
            }
        }
        puppet.Strike(clip, (float)Math.Max(time, 0));
    }

    void Finish(Clip clip)
    {
        Stop();
        puppet.Strike(clip, clip.Seconds);
        var keep = true;
        foreach (var handler in Delegate.EnumerateInvocationList(PlayEnded))
            keep &= handler(this);
        if (!keep)
            Owner.Destroy();
    }
}

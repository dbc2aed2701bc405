namespace Ribbonfall.Game;

/// <summary>A cover that closes in the shape of a mask. It draws only while it covers something.</summary>
public sealed class FadeImage : Wipe
{
    public Texture? maskTexture;

    float cutoutRange;

    public FadeImage() => TakesTouches = false;

    /// <summary>0 is fully open, 1 fully covered.</summary>
    public float Range
    {
        get => cutoutRange;
        set
        {
            cutoutRange = value;
            UpdateMask();
        }
    }

    public Tween FadeOut(float duration) => Sweep(0, 1, duration);

    public Tween FadeIn(float duration) => Sweep(1, 0, duration);

    public void UpdateMask()
    {
        UpdateMaskCutout(cutoutRange);
        UpdateMaskTexture(maskTexture);
    }

    public void UpdateMaskCutout(float range)
    {
        Material.Range = 1 - range;
        Enabled = range > 0;
    }

    public void UpdateMaskTexture(Texture? texture) => (Material.MaskTex, Material.Color) = (texture, Color);

    protected override void OnStart() => UpdateMask();

    Tween Sweep(float from, float to, float duration) =>
        Tween.Value(this, from, to, duration, range => Range = range, property: nameof(Range)).Eased(Ease.Linear);
}

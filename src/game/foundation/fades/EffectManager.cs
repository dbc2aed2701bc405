namespace Ribbonfall.Game;

/// <summary>A stage far from every scene, on which reward effects play. Screens show it through its camera's picture.</summary>
public sealed class EffectManager : Component
{
    public enum EffectPosition { CenterPos }

    readonly Dictionary<EffectPosition, SceneObject> EffectPosParents = [];
    SceneObject? obj;

    /// <summary>The effect's own script plays it and removes it.</summary>
    public void PlayEffectData(EffectPosition targetPos, string effectName) =>
        obj = Template.Load("Animation/Effects/" + effectName).Instantiate(EffectPosParents[targetPos]);

    public SceneObject? GetObject() => obj;

    public RenderTexture GetRenderTexture() => Find<Camera>("EffectCamera").Target!;

    protected override void OnCreate() => EffectPosParents[EffectPosition.CenterPos] = Find("CenterPos");

    // The camera sees exactly one screen, in canvas units.
    internal static SceneObject Build() => new SceneObject("EffectManager", new EffectManager()).At(y: -8192).Holding(
        new SceneObject("CenterPos"),
        new SceneObject("EffectCamera", new Camera
        {
            Size = Canvas.Height / 2, Target = new RenderTexture(Canvas.Width, Canvas.Height),
        }));
}

namespace Ribbonfall.Game;

/// <summary>A one-off effect. Its creator names the object and sizes the camera before it starts.</summary>
public sealed class AnimationControl : VanimImage
{
    /// <summary>Half the height of the area that is filmed.</summary>
    public float m_textureCameraSize;

    public Vector2 m_textureCameraPos;

    /// <summary>A square image. Until it is given another camera size, a unit of the object is a unit of the canvas.</summary>
    public static SceneObject Build(string name, float size, string vanimObjName = "")
    {
        var effect = new AnimationControl
        {
            m_imageObj = NewLayer("Image"), m_vanimObjName = vanimObjName, m_textureCameraSize = size / 2,
        };
        return new SceneObject(name, effect).Sized(size, size).Holding(effect.m_imageObj.Owner);
    }

    public override RenderTexture? CreateRenderTexture() =>
        m_vanimControl?.CreateRenderTexture(m_imageObj.Transform.Rect.Size, m_textureCameraSize, m_textureCameraPos);

    [Template("Animation/AnimationImage")]
    static SceneObject Small() => Build("", 128);

    [Template("Animation/BigAnimationImage")]
    static SceneObject Big() => Build("", 1024);
}

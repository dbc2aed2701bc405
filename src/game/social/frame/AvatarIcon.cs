namespace Ribbonfall.Game;

/// <summary>A player's face in a round frame. It takes touches, so it can be made a button.</summary>
public sealed class AvatarIcon : AvatarControl
{
    List<int>? worn;

    public static SceneObject Round(string name, float size)
    {
        var icon = Assemble(name, size, new AvatarIcon { m_textureType = TEXTURE_TYPE.ICON, m_defalutAnim = ANIMATION_TYPE.STOP })
            .With(new Image { Texture = SocialTheme.Texture("face_ground") })
            .With(new Mask { CornerRadius = size / 2 });
        return icon.Holding(SocialTheme.Picture("Ring", "face_ring").Fill());
    }

    /// <summary>Dresses her unless she already wears this, so that a row which is drawn again does not blink.</summary>
    public void Wear(IEnumerable<int> items)
    {
        if (worn?.SequenceEqual(items) != true)
            SetAvatarItemIDs(worn = [.. items]);
    }
}

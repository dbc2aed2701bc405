namespace Ribbonfall.Game;

/// <summary>A cell of the wardrobe. It is marked while the doll wears its item, and a tap puts that on or takes it off.</summary>
public sealed class AvatarItemListItem : AvatarItemIcon
{
    public DressupSceneManager m_scene = null!;

    protected override List<int> Outfit => m_scene.m_avatarItemIDList;

    public static SceneObject Build(float size, DressupSceneManager scene) =>
        Assemble(size, new AvatarItemListItem { m_scene = scene });

    public override void OnClick()
    {
        if (!m_scene.ButtonActive())
            return;
        if (Outfit.Contains(m_itemID))
            m_scene.RemoveEquipID(m_itemID);
        else
            m_scene.SetEquipID(m_itemID);
    }
}

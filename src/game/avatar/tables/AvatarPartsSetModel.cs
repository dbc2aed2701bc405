namespace Ribbonfall.Game;

/// <summary>A slot of the body.</summary>
public sealed class AvatarPartsSetModel() : MasterRow<AvatarPartsSetModel>(Table)
{
    static readonly MasterTable<AvatarPartsSetModel> Table =
        new(8, "avatarPartsSet", "avatar_parts_set",
            () => ref DataManager.m_app_avatarPartsSet, versions => ref versions.avatarPartsSet);

    public int id = -1;

    /// <summary>1 for a slot that shows an animation object hung on its first part.</summary>
    public int anim = -1;

    /// <summary>1 for a slot that shows an effect in an image of its own.</summary>
    public int flip = -1;

    /// <summary>What the slot shows while nothing is worn on it.</summary>
    public string default_cellmap = "";
}

namespace Ribbonfall.Game;

// From a list of item ids to a dressed doll.
public partial class AvatarControl
{
    const string BaseCellMapObject = "Avatar/prj00001/prj00001_Control";

    // She is hidden while she changes. That routine begins after the loads it waits for, and so loses no frame to them.
    Routine? fetching, changing;

    bool IsDressing => fetching is { IsRunning: true } || changing is { IsRunning: true };

    /// <summary>
    /// Dresses her, at any time, downloading what is missing. The newest call wins. An item that cannot be had is left off.
    /// </summary>
    public void SetAvatarItemIDs(IEnumerable<int> idList)
    {
        fetching?.Stop();
        changing?.Stop();
        fetching = Run(Fetch([.. idList.SelectMany(ResourceRows)]));
    }

    public int GetLoadingResourcesCount() => m_loadingResourcesCount + (m_vanimControl?.m_loadingResourcesCount ?? 0);

    /// <summary>False from a call of <see cref="SetAvatarItemIDs"/> until the whole outfit is on.</summary>
    public override bool IsLoadedResources() => !IsDressing && GetLoadingResourcesCount() <= 0;

    /// <summary>Takes everything off, also an outfit that is still on its way.</summary>
    public void ChangeCellMapDefaultAll()
    {
        if (IsDressing)
            SetAvatarItemIDs([]);
        else
            Undress();
    }

    public void InitilizeCellMap()
    {
        m_vanimControl?.InitilizeCellMap();
        m_vanimControl?.AddResourcesCellMap(BaseCellMapObject, 0);
    }

    /// <summary>An item's rows, with one for each slot of its category in place of a row that names no slot.</summary>
    static IEnumerable<AvatarItemResouceModel> ResourceRows(int itemID)
    {
        var item = DataManager.m_app_avatarItem.Find(row => row.id == itemID);
        var slots = DataManager.m_app_avatarCategorySet.FindAll(link => link.category_id == item?.category_id);
        return DataManager.m_app_avatarItemResouce.Where(row => row.avatar_item_id == itemID)
            .SelectMany(row => row.parts_set_id != 0 ? [row] : slots.Select(link => row.OnSlot(link.parts_set_id)));
    }

    IEnumerator<Wait> Fetch(List<AvatarItemResouceModel> rows)
    {
        yield return Wait.Until(() => m_initialized || m_errorFlag);
        if (m_vanimControl is not { } body)
            yield break;
        SetImageVisible(false);

        var downloads = GameManager.Instance.dataDownloadManager;
        var bundles = rows.Select(row => row.asset_bundle_id).Where(id => id > 0).Distinct();
        yield return Wait.For(downloads.FetchBundles([.. bundles]));
        // The loader would ask for a bundle that did not arrive all over again.
        rows.RemoveAll(row => row.asset_bundle_id > 0 && !downloads.IsDataFileExists(row.asset_bundle_id));

        InitilizeCellMap();
        var plain = rows.Where(row => row.obj_name != "" && PartsSet(row.parts_set_id) is { flip: 0, anim: 0 });
        foreach (var row in plain.DistinctBy(row => (row.asset_bundle_id, row.obj_name)))
            body.AddResourcesCellMap(row.obj_name, row.asset_bundle_id);
        changing = Run(Change(body, rows));
    }

    IEnumerator<Wait> Change(VanimControl body, List<AvatarItemResouceModel> rows)
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => body.m_loadingResourcesCount <= 0);

        Undress();
        rows.ForEach(PutOn);
        SetImageVisible(true);
    }

    void Undress() => DataManager.m_app_avatarPartsSet.ForEach(slot => ChangeCellMapDefault(slot.id));

    void PutOn(AvatarItemResouceModel row)
    {
        switch (PartsSet(row.parts_set_id))
        {
            case { flip: > 0 } when row.obj_name != "":
                SetEffectImage(row.parts_set_id, row.obj_name, row.asset_bundle_id);
                break;
            case { flip: <= 0, anim: <= 0 } when row.cellmap_name != "":
                ChangeCellMap(row.parts_set_id, row.cellmap_name);
                break;
            case { flip: <= 0, anim: > 0 } when row.obj_name != "":
                AddPartsObject(row.parts_set_id, row.obj_name, row.asset_bundle_id);
                break;
        }
    }
}

namespace Ribbonfall.Game;

// The slots of the body, by parts set id. A slot shows cells, an animated sub-part, or an effect layer.
public partial class AvatarControl
{
    /// <summary>Says which of the body's parts make up each slot.</summary>
    public string? m_partsList = Assets.App.Text("Animation/Avatar/Setting/PartsList");

    /// <summary>What an effect image shows without a layer.</summary>
    public Texture? m_defaultTexture;

    readonly Dictionary<int, VanimLease> m_fripVanimIDs = [];
    readonly HashSet<VanimLease> loadingEffects = [];
    ILookup<int, string> m_partsNameList = ReadPartsList(null);

    /// <summary>The effect layers that are still loading.</summary>
    int m_loadingResourcesCount => loadingEffects.Count;

    /// <summary>A part that the cell map has no cell for shows the slot's default one.</summary>
    public void ChangeCellMap(int type, string cellMapName)
    {
        if (PartsSet(type) is not { anim: <= 0 } slot)
            return;
        foreach (var part in m_partsNameList[type])
            m_vanimControl?.ChangeCellMap(part, cellMapName, slot.default_cellmap);
    }

    public void ChangeCellMapDefault(int type)
    {
        switch (PartsSet(type))
        {
            case { flip: 1 }:
                RemoveEffectImage(type);
                break;
            case { anim: 1 }:
                RemovePartsObject(type);
                break;
            case { } slot:
                foreach (var part in m_partsNameList[type])
                    m_vanimControl?.ChangeCellMap(part, slot.default_cellmap, "");
                break;
        }
    }

    public void AddPartsObject(int type, string name, int assetBundleID)
    {
        if (PartsSet(type) is { anim: not 0 } && FirstPart(type) is { } part)
            m_vanimControl?.AddPartsObject(part, name, assetBundleID);
    }

    public void RemovePartsObject(int type)
    {
        if (PartsSet(type) is { anim: not 0 } && FirstPart(type) is { } part)
            m_vanimControl?.RemovePartsObject(part);
    }

    /// <summary>Icons show no effects.</summary>
    public void SetEffectImage(int type, string vanimObjName, int assetBundleID)
    {
        if (PartsSet(type) is not { flip: not 0 } || FirstPart(type) is null || m_textureType == TEXTURE_TYPE.ICON)
            return;
        var effect = VanimLease.Shared(vanimObjName, assetBundleID);
        RemoveEffectImage(type);
        Run(ShowEffect(type, m_fripVanimIDs[type] = effect));
    }

    /// <summary>Removes a slot's layer, also one that is still loading.</summary>
    public void RemoveEffectImage(int type)
    {
        if (!m_fripVanimIDs.Remove(type, out var effect))
            return;
        EffectImage(type)?.Texture = m_defaultTexture;
        effect.Dispose();
    }

    protected override void OnDestroy() => m_fripVanimIDs.Keys.ToList().ForEach(RemoveEffectImage);

    static AvatarPartsSetModel? PartsSet(int type) => DataManager.m_app_avatarPartsSet.Find(row => row.id == type);

    static ILookup<int, string> ReadPartsList(string? text) => CsvLoader.LoadDictionary(CsvLoader.Load(text) ?? [])
        .Where(row => row.GetValueOrDefault("change") is not (null or "" or "0"))
        .Where(row => row.ContainsKey("parts_set_id") && row.ContainsKey("name"))
        .ToLookup(row => int.Parse(row["parts_set_id"]), row => row["name"]);

    /// <summary>The part on which the slot's sub-part hangs, and the name of its effect image.</summary>
    string? FirstPart(int type) => m_partsNameList[type].FirstOrDefault();

    Image? EffectImage(int type) => FirstPart(type) is { } name ? Owner.TryFind(name)?.TryGet<Image>() : null;

    IEnumerator<Wait> ShowEffect(int type, VanimLease effect)
    {
        loadingEffects.Add(effect);
        yield return Wait.Until(() => effect.IsSettled);
        loadingEffects.Remove(effect);
        if (effect.Control is { } control && EffectImage(type) is { } image)
        {
            image.Transform.Size = Transform.Rect.Size;
            image.Texture = Film(control, m_textureType, Transform.Rect.Size);
        }
    }
}

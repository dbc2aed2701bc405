/*
 * Puts an object on a numbered layer, alone or with its whole tree; the enum overload always takes
 * the tree.
 */
namespace Ribbonfall.Game;

public static class LayerSetting
{
    public enum LAYER_NUM
    {
        DEFAULT = 0, UI = 5, SNS_PHOTO = 8, VANIM_LOADER = 10, VANIM_LOADER_PARTS = 11, VANIM_LOADER_MAX = 12,
    }

    public static void SetObjectLayer(SceneObject obj, LAYER_NUM layerNum) =>
        SetObjectLayer(obj, (int)layerNum, toChildlen: true);

    public static void SetObjectLayer(SceneObject obj, int layerNum, bool toChildlen)
    {
        // Without toChildlen the loop runs over obj alone.
        foreach (var node in toChildlen ? obj.Tree() : [obj])
            node.Layer = layerNum;
    }
}

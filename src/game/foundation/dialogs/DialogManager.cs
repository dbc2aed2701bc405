namespace Ribbonfall.Game;

/// <summary>Opens every modal window, on one canvas that outlives the scenes.</summary>
public sealed partial class DialogManager : Component
{
    public enum SortingLayer { DefaultLayer, TopLayer }

    readonly Dictionary<SortingLayer, int> SortingLayerParents = new()
    {
        [SortingLayer.DefaultLayer] = CanvasOrder.Dialogs,
        [SortingLayer.TopLayer] = CanvasOrder.TopDialogs,
    };

    Canvas canvas = null!;

    /// <summary>A message with one button.</summary>
    public void DrawDialog(string message, Action? OnAction = null, SortingLayer sortingLayer = SortingLayer.DefaultLayer)
    {
        ChangeSortingOrder(sortingLayer);
        Log.Info("ポップアップ：" + message);
        DialogInit<DialogView>("Prefabs/Dialog/Dialog").DrawDialog(message, OnAction);
    }

    /// <summary>A question with yes and no.</summary>
    public void DrawDialog(string message, Action? OnYes, Action? OnNo, SortingLayer sortingLayer = SortingLayer.DefaultLayer)
    {
        ChangeSortingOrder(sortingLayer);
        DialogInit<SelectDialogView>("Prefabs/Dialog/SelectDialog").DrawDialog(message, OnYes, OnNo);
    }

    public SceneObject DrawDialog(Template template, SortingLayer sortingLayer = SortingLayer.DefaultLayer)
    {
        ChangeSortingOrder(sortingLayer);
        var dialog = DialogInit(template);
        dialog.Get<DialogViewBase>().DrawDialog();
        return dialog;
    }

    /// <summary>A message whose OK returns to the title: the end of every failure that the game cannot go on from.</summary>
    public void DrawDialogToTitle(string message) => DrawDialog(message, () => OnLoadScene(MySceneManager.Scene.Title));

    /// <summary>Makes and initialises a dialog, and leaves it to the caller to draw it.</summary>
    public SceneObject DialogInit(Template template)
    {
        var dialog = template.Instantiate(Owner);
        dialog.Get<DialogViewBase>().Init(this);
        GameManager.Instance.fadeManager.tips.FadeOut(0.15f);
        return dialog;
    }

    /// <summary>The canvas has one order, so the dialogs that are already open move with it.</summary>
    public void ChangeSortingOrder(SortingLayer sortingLayer) => canvas.Order = SortingLayerParents[sortingLayer];

    public int GetDisplayNumber() => Owner.Children.Length;

    public void ClearAllDialog() => Owner.DestroyChildren();

    public void OnLoadScene(MySceneManager.Scene scene) => GameManager.Instance.sceneManager.LoadSceneSingle(scene);

    protected override void OnCreate() => canvas = Owner.Get<Canvas>();

    protected override void OnStart() => GameManager.Instance.sceneManager.SceneLoadHandler = sceneName =>
    {
        if (sceneName == nameof(MySceneManager.Scene.Title))
            ClearAllDialog();
    };

    T DialogInit<T>(string path) where T : DialogViewBase => DialogInit(Template.Load(path)).Get<T>();
}

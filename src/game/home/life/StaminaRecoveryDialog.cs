namespace Ribbonfall.Game;

/// <summary>Lists the items that give life.</summary>
public sealed class StaminaRecoveryDialog : PanelDialog
{
    const int LifeItemType = 0;
    const float RowSeconds = 0.2f;

    public Button exitbutton = null!;

    SceneObject instance = null!;

    protected override float ClosingSeconds => 0.2f;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        instance = Find("PanelBase/Scroll View/Viewport/Content");
        exitbutton = Wire("PanelBase/Button", Exit);
    }

    public override void DrawDialog()
    {
        Open();
        Run(AddRows());
    }

    /// <summary>Uses nothing: the server has no command for it, and turns a life item into life as it grants it.</summary>
    public void OnStaminaRecovery(SupportItemModel itemModel) { }

    public void OnPushTitleButton() => Answer(() => manager.OnLoadScene(MySceneManager.Scene.Title));

    IEnumerator<Wait> AddRows()
    {
        yield return Wait.Seconds(RowSeconds);
        foreach (var item in DataManager.userData.supportItemList.ToList())
        {
            if (StaminaRecoveryItem.MasterRowOf(item) is not { type: LifeItemType })
                continue;
            var row = Template.Load("Prefabs/Item/ItemObj").Instantiate(instance).Get<StaminaRecoveryItem>();
            row.Init(this);
            row.SetItemData(item);
            yield return Wait.Seconds(RowSeconds);
        }
    }

    [Template("Prefabs/Dialog/StaminaRecoveryDialog")]
    static SceneObject Build() => Theme.Dialog<StaminaRecoveryDialog>("ライフ回復", 600, 600,
        Theme.Icon("Heart", "Image/GUI/Parts/icn_life", 116).AtTopLeft(116, 152),
        Theme.Body("Text", "ライフは時間がたつと\n1つずつ回復するよ", 28, Alignment.Left).Fill(left: 200, top: 100, right: 44, bottom: 400),
        Theme.Caption("Caption", "回復アイテム").AcrossTop(36, top: 222),
        Theme.List("Scroll View").Fill(left: 44, top: 264, right: 44, bottom: 52),
        Theme.CloseButton("Button").Sounding(SoundManager.SE_File.Cancel));
}

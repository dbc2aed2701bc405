namespace Ribbonfall.Game;

/// <summary>Lists the items that give life.</summary>
public sealed class StaminaRecoveryDialog : PanelDialog
{
    const int LifeItemType = 0;
    const float RowSeconds = 0.2f;
    const float TallestPanel = 600, AroundList = 316, RowHeight = 124, RowGap = 8, ListPadding = 44;

    public Button exitbutton = null!;

    SceneObject instance = null!;

    protected override float ClosingSeconds => 0.2f;

    public override void Init(DialogManager manager)
    {
        // Before the panel takes its size as the one it opens to.
        FitPanel(Math.Max(1, LifeItems().Count()));
        base.Init(manager);
        instance = Find("PanelBase/Scroll View/Viewport/Content");
        exitbutton = Wire("PanelBase/Button", Exit);
    }

    public override void DrawDialog()
    {
        Open();
        Run(AddRows());
    }

    // The list is as tall as its rows, up to the panel's full height, where it scrolls.
    void FitPanel(int rows)
    {
        var panel = Find("PanelBase").Transform;
        var height = Math.Min(TallestPanel, AroundList + ListPadding + rows * RowHeight + (rows - 1) * RowGap);
        panel.ContentSize = panel.Size = panel.Size with { Y = height };
    }

    static IEnumerable<SupportItemModel> LifeItems() => DataManager.userData.supportItemList
        .Where(item => StaminaRecoveryItem.MasterRowOf(item) is { type: LifeItemType });

    /// <summary>Uses nothing: the server has no command for it, and turns a life item into life as it grants it.</summary>
    public void OnStaminaRecovery(SupportItemModel itemModel) { }

    public void OnPushTitleButton() => Answer(() => manager.OnLoadScene(MySceneManager.Scene.Title));

    IEnumerator<Wait> AddRows()
    {
        yield return Wait.Seconds(RowSeconds);
        foreach (var item in LifeItems().ToList())
        {
            var row = Template.Load("Prefabs/Item/ItemObj").Instantiate(instance).Get<StaminaRecoveryItem>();
            row.Init(this);
            row.SetItemData(item);
            yield return Wait.Seconds(RowSeconds);
        }
    }

    [Template("Prefabs/Dialog/StaminaRecoveryDialog")]
    static SceneObject Build() => Theme.Dialog<StaminaRecoveryDialog>("ライフ回復", 600, TallestPanel,
        Theme.Icon("Heart", "Image/GUI/Parts/icn_life", 116).AtTopLeft(116, 152),
        Theme.Body("Text", "ライフは時間がたつと\n1つずつ回復するよ", 28, Alignment.Left)
            .Stretched(Vector2.UnitY, Vector2.One, new Vector2(200, -200), new Vector2(-44, -100)),
        Theme.Caption("Caption", "回復アイテム").AcrossTop(36, top: 222),
        Theme.List("Scroll View").Fill(left: 44, top: 264, right: 44, bottom: 52),
        Theme.CloseButton("Button").Sounding(SoundManager.SE_File.Cancel));
}

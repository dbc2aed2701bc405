namespace Ribbonfall.Game;

/// <summary>For debugging: reports a touch to every world object tagged "Item" that lies under it.</summary>
public sealed class TouchTest : Component
{
    public void TouchAct(Vector2 pos)
    {
        if (Camera.Main is not { } camera)
            return;
        foreach (var hit in PickArea.At(camera.ScreenToWorld(pos)).Where(hit => hit.Tag == "Item"))
            hit.Get<ItemTest>().onClickAct();
    }

    protected override void OnUpdate()
    {
        if (Pointer.IsDown)
            TouchAct(Pointer.Position);
    }
}

public sealed class ItemTest : Component
{
    public void onClickAct() => Log.Info("たっぷされたアイテム");
}

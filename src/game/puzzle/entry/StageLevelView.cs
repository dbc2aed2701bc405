namespace Ribbonfall.Game;

/// <summary>Keeps its object's text at the player's level.</summary>
public sealed class StageLevelView : Component
{
    public Label leveText = null!;

    protected override void OnStart()
    {
        leveText = Owner.Get<Label>();
        DataManager.userData.level.Subscribe(level =>
        {
            Log.Info("レベル更新：" + level);
            leveText.Text = $"{level}";
        }).AddTo(this);
    }
}

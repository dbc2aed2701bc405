/*
 * Sets the anchors to the safe area as fractions of the screen, again whenever the orientation
 * changes.
 */
namespace Ribbonfall.Game;

/// <summary>Keeps its object inside the part of the screen that nothing hides.</summary>
public sealed class SafeAreaPadding : Component
{
    Orientation postOrientation;

    public static SceneObject Named(string name = "SafeArea") => new SceneObject(name, new SafeAreaPadding()).Fill();

    protected override void OnUpdate()
    {
        // While the orientation is Unknown a change cannot be told, so the anchors are set anew
        // every frame.
        if (Screen.Orientation != Orientation.Unknown && Screen.Orientation == postOrientation)
            return;
        postOrientation = Screen.Orientation;
        Transform.SizeDelta = Vector2.Zero;
        (Transform.AnchorMin, Transform.AnchorMax) = (Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
    }
}

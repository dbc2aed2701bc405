namespace Ribbonfall.Game;

public sealed partial class TutorialManager
{
    /// <summary>The present step's arrows and arrow holders. Those that a screen hangs are the screen's to remove.</summary>
    readonly List<SceneObject> pointers = [];

    /// <summary>Hangs a pointing arrow on <paramref name="obj"/>; it goes when that does. None after the tutorial.</summary>
    public SceneObject? SetArrowObj(SceneObject obj, bool leftPosition, bool overPosition)
    {
        if (!IsOn)
            return null;
        var arrow = NewArrow(obj);
        arrow.Transform.LocalPosition = new Vector2(leftPosition ? -50 : 50, overPosition ? 150 : -150);
        arrow.Transform.LocalScale = new Vector2(leftPosition ? -1 : 1, overPosition ? -1 : 1);
        return arrow;
    }

    static SceneObject NewArrow(SceneObject parent)
    {
        var arrow = Template.Load("Prefabs/Item/TutorialArrow").Instantiate(parent);
        arrow.Name = TutorialArrow.InstanceName;
        return arrow;
    }

    void PointAt(SceneObject target, bool left = false, bool over = false)
    {
        if (SetArrowObj(target, left, over) is { } arrow)
            pointers.Add(arrow);
    }

    /// <summary>Points from the tutorial's own canvas, where nothing around the target can cover or cut off the arrow.</summary>
    SceneObject HoldArrowAt(SceneObject target, bool over)
    {
        var holder = Owner.AddChild(new SceneObject(TutorialArrow.HolderName));
        holder.Transform.Position = target.Transform.WorldRect.Center;
        SetArrowObj(holder, leftPosition: false, over);
        pointers.Add(holder);
        return holder;
    }

    void RemovePointers()
    {
        pointers.ForEach(pointer => pointer.Destroy());
        pointers.Clear();
    }
}

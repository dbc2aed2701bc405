/*
 * Builds a tree of scene objects from a rig and keeps a pose for each part, with all arrays
 * indexed by the part's number in the rig. Strike sets the poses and derives the node transforms
 * from them; Paint, Hides and Sign read both, so the two must change together. Nodes are nested by
 * parent, yet painting follows the rig's order, with matrix and opacity gathered up the chain for
 * each part. Children that are not parts are drawn right after the part that carries them.
 */
namespace Ribbonfall.Platform;

/// <summary>The parts of one instance of a rig: a scene object each, posed by a clip and drawn in the rig's order.</summary>
sealed class Puppet
{
    readonly Rig rig;
    readonly SceneObject[] nodes;
    readonly HashSet<SceneObject> ownNodes;
    readonly Pose[] poses;
    readonly Cell?[] overrides;

    public Puppet(Rig rig, SceneObject root)
    {
        this.rig = rig;
        nodes = Array.ConvertAll(rig.Parts, part => new SceneObject(part.Name));
        ownNodes = [.. nodes];
        poses = new Pose[nodes.Length];
        overrides = new Cell?[nodes.Length];
        // All nodes exist by now, so a part may come before its parent in the rig.
        for (var i = 0; i < nodes.Length; i++)
            (rig.Parts[i].Parent is >= 0 and var parent ? nodes[parent] : root).AddChild(nodes[i]);
        Strike(clip: null, time: 0);
    }

    public void Override(int part, Cell cell) => overrides[part] = cell;

    Cell? CellOf(int part) => overrides[part] ?? poses[part].Cell;

    /// <summary>What the clip has no keys for is at rest.</summary>
    public void Strike(Clip? clip, float time)
    {
        // Every pose is reset first, so nothing lingers from the clip before; tracks then build on
        // one another in their order.
        for (var i = 0; i < poses.Length; i++)
            poses[i] = rig.Parts[i].Rest;
        foreach (var track in clip?.Tracks ?? [])
            poses[track.Part] = track.Apply(poses[track.Part], time, clip!.Seconds);

        for (var i = 0; i < poses.Length; i++)
        {
            var (part, pose, transform) = (rig.Parts[i], poses[i], nodes[i].Transform);
            // Places are measured from pivot to pivot: a pivot at (30, 50) under a parent's at
            // (10, 20), with X posed at 5, gives (25, 30), which becomes (25, -30) times the rig's
            // scale.
            var from = part.Parent < 0 ? rig.Origin : rig.Parts[part.Parent].Pivot;
            transform.AnchoredPosition = ToWorldUnits(part.Pivot - from + new Vector2(pose.X, pose.Y));
            // Art has y downward and the world upward, so a clockwise angle changes sign.
            transform.Rotation = -pose.Rotation;
            transform.LocalScale = new Vector2(pose.ScaleX, pose.ScaleY);
        }
    }

    public void Paint(Painter painter)
    {
        var (root, style) = (painter.Matrix, painter.Style);
        for (var i = 0; i < nodes.Length; i++)
        {
            var cell = CellOf(i);
            // A part without a cell is still visited if it has children, since pictures may hang
            // on it.
            if (!nodes[i].IsActiveInHierarchy || cell is null && nodes[i].Children.IsEmpty)
                continue;
            var (matrix, opacity) = Inherited(i);
            if (opacity <= 0 || matrix.GetDeterminant() == 0)
                continue;

            // Hangers use this matrix as it is, in the node's own space; only the cell needs the
            // step from art coordinates.
            matrix *= root;
            painter.Style = style with { Opacity = style.Opacity * opacity };
            painter.Place(ArtToPart(i) * matrix);
            cell?.Paint(painter);
            PaintHangers(painter, nodes[i], matrix);
        }
        painter.Style = style;
    }

    /// <summary>Whether one opaque part of it is over all of the drawing.</summary>
    public bool Hides(Painter painter, Matrix3x2 root)
    {
        for (var i = 0; i < nodes.Length; i++)
        {
            if (CellOf(i) is not { } cell || !nodes[i].IsActiveInHierarchy)
                continue;
            var (matrix, opacity) = Inherited(i);
            // Parts that cover the drawing only together do not count, so false may mean merely
            // that no single part does.
            if (opacity >= 1 && cell.Hides(painter, ArtToPart(i) * matrix * root))
                return true;
        }
        return false;
    }

    /// <summary>Each part's cell, place and opacity, and the pictures hung on it.</summary>
    public bool Sign(FilmSignature signature)
    {
        for (var i = 0; i < nodes.Length; i++)
        {
            var node = nodes[i];
            signature.Add(CellOf(i), node.Transform.LocalMatrix, new Vector4(poses[i].Opacity, node.IsActiveInHierarchy ? 1 : 0, 0, 0));
            foreach (var child in node.Children)
            {
                // Child parts are left out here because they are signed on their own turn in the
                // loop.
                if (child.Active && !ownNodes.Contains(child) && !Canvas.BeginsAt(child) && !UiPainter.Sign(signature, child))
                    return false;
            }
        }
        return true;
    }

    void PaintHangers(Painter painter, SceneObject node, Matrix3x2 matrix)
    {
        foreach (var child in node.Children)
        {
            if (child.Active && !ownNodes.Contains(child) && !Canvas.BeginsAt(child))
                UiPainter.Paint(painter, child, child.Transform.LocalMatrix * matrix);
        }
    }

    (Matrix3x2 Matrix, float Opacity) Inherited(int part)
    {
        var (matrix, opacity) = (Matrix3x2.Identity, 1f);
        for (; part >= 0; part = rig.Parts[part].Parent)
        {
            // Goes from the part up to the topmost one, and leaves out the root object. Opacities
            // multiply: 0.5 under 0.5 gives 0.25.
            matrix *= nodes[part].Transform.LocalMatrix;
            opacity *= Math.Clamp(poses[part].Opacity, 0, 1);
        }
        return (matrix, opacity);
    }

    /// <summary>
    /// Scales and flips nothing but size and place: the pivot lands on the node's origin, so that
    /// the part turns about it.
    /// </summary>
    Matrix3x2 ArtToPart(int part) =>
        Matrix3x2.CreateScale(rig.Scale) * Matrix3x2.CreateTranslation(-ToWorldUnits(rig.Parts[part].Pivot));

    Vector2 ToWorldUnits(Vector2 art) => new Vector2(art.X, -art.Y) * rig.Scale;
}

namespace Ribbonfall.Platform;

/// <summary>
/// The words in which templates are written. Each returns its object. The "At" words anchor an object to a side or
/// corner of its parent and measure inward from there to the object's centre.
/// </summary>
public static class Placement
{
    extension(SceneObject self)
    {
        public SceneObject With(Component component)
        {
            self.Add(component);
            return self;
        }

        public SceneObject With<T>() where T : Component, new() => self.With(new T());

        /// <summary>Adjusts a component that the object already has.</summary>
        public SceneObject Where<T>(Action<T> adjust) where T : Component
        {
            adjust(self.Get<T>());
            return self;
        }

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                self.AddChild(child);
            return self;
        }

        public SceneObject Hidden()
        {
            self.Active = false;
            return self;
        }

        public SceneObject Sized(float width, float height)
        {
            self.Transform.Size = new Vector2(width, height);
            return self;
        }

        public SceneObject Scaled(float scale)
        {
            self.Transform.LocalScale = new Vector2(scale);
            return self;
        }

        public SceneObject Turned(float degrees)
        {
            self.Transform.Rotation = degrees;
            return self;
        }

        public SceneObject Pivoted(float x, float y)
        {
            self.Transform.Pivot = new Vector2(x, y);
            return self;
        }

        public SceneObject At(float x = 0, float y = 0) => self.Anchored(0.5f, 0.5f, x, y);

        public SceneObject AtTop(float y, float x = 0) => self.Anchored(0.5f, 1, x, -y);

        public SceneObject AtBottom(float y, float x = 0) => self.Anchored(0.5f, 0, x, y);

        public SceneObject AtLeft(float x, float y = 0) => self.Anchored(0, 0.5f, x, y);

        public SceneObject AtRight(float x, float y = 0) => self.Anchored(1, 0.5f, -x, y);

        public SceneObject AtTopLeft(float x, float y) => self.Anchored(0, 1, x, -y);

        public SceneObject AtTopRight(float x, float y) => self.Anchored(1, 1, -x, -y);

        public SceneObject AtBottomLeft(float x, float y) => self.Anchored(0, 0, x, y);

        public SceneObject AtBottomRight(float x, float y) => self.Anchored(1, 0, -x, y);

        /// <summary>Stretches over the parent, less the margins.</summary>
        public SceneObject Fill(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            self.Stretched(Vector2.Zero, Vector2.One, new Vector2(left, bottom), new Vector2(-right, -top));

        public SceneObject Inset(float margin) => self.Fill(margin, margin, margin, margin);

        /// <summary>A strip as wide as the parent less <paramref name="sides"/>, hanging below its top edge.</summary>
        public SceneObject AcrossTop(float height, float top = 0, float sides = 0) =>
            self.Stretched(Vector2.UnitY, Vector2.One, new Vector2(sides, -top - height), new Vector2(-sides, -top));

        public SceneObject AcrossBottom(float height, float bottom = 0, float sides = 0) =>
            self.Stretched(Vector2.Zero, Vector2.UnitX, new Vector2(sides, bottom), new Vector2(-sides, bottom + height));

        /// <summary>Sets the anchors, and the offsets of the bottom left and top right corners from them.</summary>
        public SceneObject Stretched(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
        {
            var transform = self.Transform;
            (transform.AnchorMin, transform.AnchorMax) = (anchorMin, anchorMax);
            transform.SizeDelta = offsetMax - offsetMin;
            transform.AnchoredPosition = offsetMin + transform.SizeDelta * transform.Pivot;
            return self;
        }

        SceneObject Anchored(float anchorX, float anchorY, float x, float y)
        {
            self.Transform.AnchorMin = self.Transform.AnchorMax = new Vector2(anchorX, anchorY);
            self.Transform.AnchoredPosition = new Vector2(x, y);
            return self;
        }
    }
}

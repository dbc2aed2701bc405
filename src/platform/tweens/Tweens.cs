/*
 * Builds tweens that read and write a property through closures. Of, or TweenColor itself,
 * supplies the begin function that Tween calls when it first moves, so the start value is read
 * after any delay. The property string and the owner together decide which tweens compete: the
 * last to take the pair wins, so methods that write the same underlying value must share a string.
 */
namespace Ribbonfall.Platform;

/// <summary>The properties that can be tweened. A tween ends with the object or component that it moves.</summary>
public static class Tweens
{
    extension(Transform self)
    {
        public Tween TweenPosition(Vector2 to, float seconds, float delay = 0) =>
            Of(self.Owner, "position", () => self.Position, value => self.Position = value, to, seconds, delay);

        public Tween TweenLocalPosition(Vector2 to, float seconds, float delay = 0) =>
            Of(self.Owner, "position", () => self.LocalPosition, value => self.LocalPosition = value, to, seconds, delay);

        public Tween TweenAnchoredPosition(Vector2 to, float seconds, float delay = 0) =>
            Of(self.Owner, "position", () => self.AnchoredPosition, value => self.AnchoredPosition = value, to, seconds, delay);

        public Tween TweenScale(Vector2 to, float seconds, float delay = 0) =>
            Of(self.Owner, "scale", () => self.LocalScale, value => self.LocalScale = value, to, seconds, delay);

        public Tween TweenScale(float to, float seconds, float delay = 0) => self.TweenScale(new Vector2(to), seconds, delay);

        public Tween TweenSize(Vector2 to, float seconds, float delay = 0) =>
            Of(self.Owner, "size", () => self.SizeDelta, value => self.SizeDelta = value, to, seconds, delay);

        /// <summary>Turns through the whole difference, however many turns that is.</summary>
        public Tween TweenRotation(float degrees, float seconds, float delay = 0) =>
            Of(self.Owner, "rotation", () => self.Rotation, value => self.Rotation = value, degrees, seconds, delay);

        // The target is worked out inside the lambda, after Tween.Punch has put back an
        // interrupted punch. From scale 1 with 0.2 added, the target is 1.2, but the easing ends
        // at 0 and so at scale 1.
        public Tween PunchScale(Vector2 by, float seconds, int swings = 4) =>
            Tween.Punch(self.Owner, "scale", swings, () => self.TweenScale(self.LocalScale + by, seconds));

        public Tween PunchPosition(Vector2 by, float seconds, int swings = 4) =>
            Tween.Punch(self.Owner, "position", swings, () => self.TweenAnchoredPosition(self.AnchoredPosition + by, seconds));
    }

    public static Tween TweenOpacity(this Group group, float to, float seconds, float delay = 0) =>
        Of(group, "opacity", () => group.Opacity, value => group.Opacity = value, to, seconds, delay);

    /// <summary>
    /// Shares "color" with TweenColor, since both write alpha. Each write reads the colour afresh,
    /// so red, green and blue set meanwhile are kept.
    /// </summary>
    public static Tween TweenOpacity(this Visual visual, float to, float seconds, float delay = 0) =>
        Of(visual, "color", () => visual.Color.A, value => visual.Color = visual.Color.WithAlpha(value), to, seconds, delay);

    public static Tween TweenColor(this Visual visual, Color to, float seconds, float delay = 0) =>
        new(visual, "color", seconds, delay, () =>
        {
            var from = visual.Color;
            return t => visual.Color = Color.Lerp(from, to, t);
        });

    public static Tween TweenVolume(this AudioSource source, float to, float seconds) =>
        Of(source, "volume", () => source.Volume, value => source.Volume = value, to, seconds, 0);

    /// <summary>
    /// Carries the number in both halves of a vector and hands back only X, so one routine serves
    /// both kinds.
    /// </summary>
    static Tween Of(
        SceneElement owner, string property, Func<float> get, Action<float> set, float to, float seconds, float delay) =>
        Of(owner, property, () => new Vector2(get()), value => set(value.X), new Vector2(to), seconds, delay);

    static Tween Of(
        SceneElement owner, string property, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds, float delay) =>
        new(owner, property, seconds, delay, () =>
        {
            var from = get();
            // Progress of exactly 1 gives the target itself, free of rounding. Other progress is
            // not clamped, so easings can overshoot: from 0 to 100, OutBack at half time gives
            // 1.0875 and writes 108.75.
            return t => set(t == 1 ? to : from + (to - from) * t);
        });
}

namespace Ribbonfall.Game;

static class WheelPull
{
    const float RestSeconds = 1;

    /// <summary>
    /// Takes the wheel, turned on at an end, for a pull past that end; true is the top. A wheel goes on turning for a while,
    /// so one spin at the top counts once.
    /// </summary>
    public static void OnWheelPull(this ScrollView view, Action<bool> pull)
    {
        var restsUntil = 0.0;
        view.WheeledPastEnd += atTop =>
        {
            if (!atTop || Clock.Seconds >= restsUntil)
                pull(atTop);
            if (atTop)
                restsUntil = Clock.Seconds + RestSeconds;
        };
    }
}

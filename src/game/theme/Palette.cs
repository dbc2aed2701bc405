namespace Ribbonfall.Game;

public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x5B3A4E);
    public static readonly Color SoftInk = Color.Hex(0x96768A);
    public static readonly Color Cream = Color.Hex(0xFFF6EC);
    public static readonly Color Edge = Color.Hex(0xF7A8C0);
    public static readonly Color Pink = Color.Hex(0xF2557F);
    public static readonly Color DeepPink = Color.Hex(0xA82A55);
    public static readonly Color Mint = Color.Hex(0x3DBB96);
    public static readonly Color DeepMint = Color.Hex(0x1C7A62);

    /// <summary>Dims what lies behind a dialog.</summary>
    public static readonly Color Dusk = Color.Hex(0x3A2433);

    /// <summary>The five colours of the pieces: red, yellow, green, blue, purple.</summary>
    public static readonly Color[] Pieces =
        [Pink, Color.Hex(0xFFC233), Color.Hex(0x4FC46A), Color.Hex(0x3FA3F0), Color.Hex(0xA569EC)];
}

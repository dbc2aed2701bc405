namespace Ribbonfall.Game;

// A value's name is the name of its score under "Sounds/BGM/" or "Sounds/SE/".
public sealed partial class SoundManager
{
    public enum BGM_File { __None, BGM_1, BGM_2, BGM_3, BGM_4, BGM_5, BGM_6, BGM_7, BGM_8, __EnumEND }

    public enum SE_File
    {
        __None, Decision, Cancel,
        SE_1, SE_2, SE_3, SE_4, SE_5, SE_6, SE_7, SE_8, SE_9, SE_10,
        SE_11, SE_12, SE_13, SE_14, SE_15, SE_16, SE_17, SE_18, SE_19, SE_20,
        SE_21, SE_22, SE_23, SE_24, SE_25, SE_26, SE_27, SE_28, SE_29, SE_31, SE_32,
        __EnumEND,
    }
}

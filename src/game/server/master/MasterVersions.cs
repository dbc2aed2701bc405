namespace Ribbonfall.Game;

/// <summary>The version of each master table, as the server lists them and the file "MasterVer" holds them.</summary>
public sealed class MasterVersions
{
    public MVersion? supportItem, shopProduct;
    public MVersion? avatarItem, avatarItemResouce, avatarTab, avatarCategory, avatarPartsSet, avatarCategorySet;
    public MVersion? loginBonus, loginBonusItem;
    public MVersion? PuzzleContinue, PuzzleStage, PuzzleOrder;
    public MVersion? naviComment, homeBackground, resultCode, tutorial, puzzleTips;

    public List<MVersion?> GetMasterVersionList() =>
    [
        supportItem, shopProduct, avatarItem, avatarItemResouce, avatarTab, avatarCategory, avatarPartsSet, avatarCategorySet,
        loginBonus, loginBonusItem, PuzzleContinue, PuzzleStage, PuzzleOrder, naviComment, homeBackground, resultCode, tutorial,
        puzzleTips,
    ];

    public sealed class MVersion
    {
        public int id;
        public string name = "";

        /// <summary>Higher is newer.</summary>
        public int version;
    }
}

namespace Ribbonfall.LocalServer;

/// <summary>
/// A reply's "res_code". The game answers a negative one itself, as a rule by returning to the title; a positive one is a
/// refusal that the sending screen shows. Each has its text in master/result_code.json and in Data/ServerErrorCodeData.txt.
/// </summary>
enum ResultCode
{
    Success = 0,

    RequestError = -1,
    /// <summary>The game deletes its identity on this code, so nothing else may ever get it.</summary>
    UnknownIdentity = -20,
    AlreadyRegistered = -22,
    NotRegistered = -23,
    TakenOver = -25,
    SessionOver = -30,

    InvalidParameter = 1,

    InvalidName = 10,
    RefusedWord = 11,

    AvatarItemNotOwned = 15,

    WrongTransferCode = 20,
    TooManyTransferTries = 21,

    NotEnoughDiamonds = 30,
    NotEnoughItems = 31,
    NotEnoughLife = 32,
    LifeIsFull = 33,

    StageNotOpen = 40,
    UnknownPlay = 41,

    QuestNotComplete = 45,

    UserNotFound = 50,
    PostNotFound = 51,
    NotAllowed = 52,
    NotMutualFollowers = 53,
    BlankText = 54,
    TextTooLong = 55,
    NoSpareItem = 56,

    // The game gives a receipt up on 60 to 62, and sends it again at every login on any other code.
    ReceiptAlreadyCredited = 60,
    InvalidReceipt = 61,
    UnknownProduct = 62,
}

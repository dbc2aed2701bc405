using System.Text.Json.Serialization;

namespace Ribbonfall.LocalServer;

/// <summary>What quests, orders and rankings count. Stored by number; the rules give the name.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<Feat>))]
enum Feat
{
    Plays = 1,
    Clears = 2,
    Score = 3,
    Pieces = 4,
    SpecialPieces = 5,
    Outfits = 6,
    Pulls = 7,
    Posts = 8,
    Likes = 9,

    // These two are read from how things stand, so only an event quest can ask for them.
    StagesPassed = 20,
    Follows = 21,
}

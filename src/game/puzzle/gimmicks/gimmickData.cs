namespace Ribbonfall.Game;

/// <summary>The server's id, under which a gimmick is tallied when it goes.</summary>
public sealed class gimmickData(int gimmickID) : Component
{
    public int GetGimmickID() => gimmickID;

    public void SetGimmickID(int id) => gimmickID = id;

    internal static gimmickData Of(GimmickManager.GimmickType type, int variant) => new(OrderCodes.ServerID((int)type + variant));
}

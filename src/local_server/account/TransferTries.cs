/*
 * Limits transfer attempts by counting wrong ones in a sliding window. The caller asks AreLeft
 * before it redeems a code and calls CountWrong only after a failure.
 */
namespace Ribbonfall.LocalServer;

/// <summary>Limits guessing. Identities cost nothing, so a wrong try counts against the transfer id too.</summary>
static class TransferTries
{
    const int MaxWrongTries = 5;
    const int WindowSeconds = 10 * 60;

    /// <summary>
    /// A null transferId equals no row in SQL, so an unreadable id is limited by device alone.
    /// </summary>
    public static bool AreLeft(Call call, int? transferId) => call.Db.ExecuteScalar<int>(
        """
        SELECT count(*) FROM wrong_transfer_tries
        WHERE tried_at > @since AND (device_id = @DeviceId OR transfer_id = @transferId)
        """, new { since = call.Now - WindowSeconds, call.Session.DeviceId, transferId }) < MaxWrongTries;

    public static void CountWrong(Call call, int? transferId) => call.Db.Execute(
        """
        DELETE FROM wrong_transfer_tries WHERE tried_at <= @since;
        INSERT INTO wrong_transfer_tries VALUES (@DeviceId, @transferId, @Now)
        """, new { since = call.Now - WindowSeconds, call.Session.DeviceId, transferId, call.Now });
}

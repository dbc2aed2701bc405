namespace Ribbonfall.Game;

public sealed partial class ApiRequestManager
{
    bool isDataCheck;

    /// <summary>Queues the synchronisation that the last envelope calls for. True when several steps are to go.</summary>
    public bool ServerDataVersionCheck()
    {
        if (isDataCheck)
            return false;
        isDataCheck = true;
        var queue = Root.eventManager;
        if (queue.EventList.Count > 0)
            return false;

        void Queue(Action job, Observable<Unit> done) => queue.AddEvent(new EventModel(job, done, 0));

        var (tables, constants, catalog) = (Root.masterDataManager, Root.constDataManager, Root.dataDownloadManager);
        if (!tables.CheckMstDataVersion())
        {
            Queue(tables.getMasterVersion + (Action)tables.clearLists, tables.GetVersionOnComplete);
            Queue(tables.getMastarData, tables.GetDataOnComplete);
            Queue(() => tables.setMasterData(false), tables.SetDataOnComplete);
        }
        if (!constants.CheckConstDataVersion())
            Queue(constants.GetConstData, constants.OnComplete);

        // The job ends with the catalog's reply. No download follows by itself, so waiting for one would hold the queue for good.
        var unsaved = catalog.GetUnsavedParamID();
        if (!catalog.CheckAppDataVersion())
            Queue(() => catalog.SetAppDataRequest(""), catalog.OnUpdateAppDataComplete);
        else if (unsaved != "")
            Queue(() => catalog.SetAppDataRequest(unsaved), catalog.OnUpdateAppDataComplete);

        queue.AddEvent(new EventModel(() =>
        {
            isDataCheck = false;
            return Observable.ReturnUnit();
        }, 0));
        queue.PlayEvent();
        return queue.EventList.Count > 1;
    }
}

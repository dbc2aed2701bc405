namespace Ribbonfall.LocalServer;

/// <summary>The frame of every command: one transaction, the session check, the refusal, and the reply's envelope.</summary>
sealed class CommandRunner(ServerOptions options, Database database, ServedContent content)
{
    const int AppVersion = 1;

    // Only used inside a transaction, and those run one at a time.
    readonly Random random = options.Seed is { } seed ? new Random(seed) : new Random();

    public Reply Run(Parameters parameters, string? cookie) => InTransaction(parameters, call =>
        Answer(call, cookie).With(new
        {
            request_dttm = call.DateText(call.Now),
            last_app_ver = AppVersion,
            last_data_ver = call.Versions.MasterData,
            last_app_data_ver = call.Versions.Catalog,
            const_ver = call.Versions.Constants,
            ad_ver = 1,
            invit_ver = 1,
        }));

    /// <summary>Does work for the server's owner, with no request behind it.</summary>
    public T RunDirectly<T>(Func<Call, T> work) => InTransaction(Parameters.None, call => RunAndSave(call, work));

    T InTransaction<T>(Parameters parameters, Func<Call, T> work) => database.Transact(db => work(new Call(options)
    {
        Parameters = parameters,
        Db = db,
        Content = content,
        Versions = new ContentVersions(db, content),
        Random = random,
    }));

    Reply Answer(Call call, string? cookie)
    {
        try
        {
            var command = Command.Find(call.Parameters.Text("api")) ?? throw new Refusal(ResultCode.RequestError);
            if (command.Access != Access.Anyone)
                call.Session = Sessions.Resume(call, cookie);
            if (command.Access == Access.Registered)
                Refusal.Unless(call.Session.PlayerId != null, ResultCode.NotRegistered);
            return RunAndSave(call, command.Run);
        }
        catch (Refusal refusal)
        {
            return Reply.Refused(refusal.Code);
        }
        catch (Exception fault)
        {
            options.OnFault?.Invoke(fault);
            return Reply.Refused(ResultCode.RequestError);
        }
    }

    // Failed work is undone alone: the versions that its reply announces and the session check's writes must stay.
    T RunAndSave<T>(Call call, Func<Call, T> work) => database.UndoOnFailure(() =>
    {
        Residents.MoveIn(call);
        ResidentPosts.Seed(call);
        var result = work(call);
        call.Players.SaveChanges();
        return result;
    });
}
